/*
 * Builds the help pages stacked at the same place in a given frame, so that only their active
 * flags decide which one is seen. Build makes one page per entry of Texts and calls Picture to
 * fill it with sprites chosen by the same index. No reference is kept or returned: the objects are
 * reachable only through the frame.
 */
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The help menu's pages: a picture and a line of text each, and a dot per page; the first
/// page is shown.</summary>
public static class HelpPages
{
    private const float PictureRow = 70;
    private const float TextRow = -30;
    private const float DotRow = -95;

    /// <summary>
    /// The length sets the page count, and the order must match the cases in Picture.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Swap two neighbouring jewels to line up three or more of one colour.",
        "Every jewel removed on a stone plate breaks one layer. Clear them all!",
        "Then bring the star down to the bottom of its column before time runs out.",
    ];

    public static void Build(Engine engine, GameObject frame)
    {
        for (int i = 0; i < Texts.Length; i++)
        {
            // An empty parent for the page's sprites, so one SetActive hides them together.
            var picture = engine.CreateObject("Gui" + i, frame);
            picture.LocalPosition = new Vector3(0, PictureRow, 0);
            Picture(engine, picture, i);
            var text = UiKit.Label(engine, frame, "Text" + i, Texts[i], new Vector2(0, TextRow), 19, UiKit.Pale, 330, bold: false);
            text.Wrap = true;
            text.Size = new Vector2(330, 60);
            // Index 1 is the middle of three, giving x = -26, 0, 26; a fourth dot at 52 would
            // leave the row off centre.
            UiKit.Picture(engine, frame, "Dot" + i, Sprites.ButtonRound, new Vector2((i - 1) * 26, DotRow),
                new Vector2(16, 16), i == 0 ? Color.White : new Color(1, 1, 1, 0.35f));
            // The text hangs on the frame, not on the picture, so both need switching.
            picture.SetActive(i == 0);
            text.GameObject.SetActive(i == 0);
        }
    }

    private static void Picture(Engine engine, GameObject page, int i)
    {
        switch (i)
        {
            case 0:
                // Three of a colour in a row, the middle one just swapped in.
                for (int k = 0; k < 3; k++)
                    UiKit.Picture(engine, page, "Jewel" + k, Sprites.Jewel(3), new Vector2((k - 1) * 64, k == 1 ? 8 : 0), new Vector2(58, 58));
                UiKit.Picture(engine, page, "Arrow", Sprites.Arrow, new Vector2(0, -36), new Vector2(40, 20));
                break;
            case 1:
                // Two layers under a jewel on the left become one bare layer on the right.
                UiKit.Picture(engine, page, "Layer", Sprites.Layer(2), new Vector2(-40, 0), new Vector2(70, 70));
                UiKit.Picture(engine, page, "Jewel", Sprites.Jewel(0), new Vector2(-40, 0), new Vector2(52, 52));
                UiKit.Picture(engine, page, "Arrow", Sprites.Arrow, new Vector2(18, 0), new Vector2(36, 18));
                UiKit.Picture(engine, page, "Plain", Sprites.Layer(1), new Vector2(72, 0), new Vector2(70, 70));
                break;
            // Takes index 2 and above, so a fourth text without its own case would show the star
            // again.
            default:
                UiKit.Picture(engine, page, "Glow", Sprites.Glow, Vector2.Zero, new Vector2(120, 120), new Color(1, 0.9f, 0.5f, 0.7f));
                UiKit.Picture(engine, page, "Star", Sprites.Star, Vector2.Zero, new Vector2(72, 72));
                break;
        }
    }
}
