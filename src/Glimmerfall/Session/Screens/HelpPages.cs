/*
 * Builds the pages that teach the game and binds them to a HelpMenuManager. Build makes the menu,
 * puts the manager on it, has Fill lay out the pages and hands the menu to the timer; Fill takes
 * any panel and manager. The list of texts sets the number of pages, and Picture draws the one
 * with the same index. Fill stacks the pages on one spot and hides none, so showing one at a time
 * is left to the manager, which gets them in parallel arrays.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Session.Screens;

/// <summary>The help pages: a page at a time, each a picture and a line of text, a dot per page and the
/// button to the next page; in the play scene's help menu and on the info screen.</summary>
public static class HelpPages
{
    /// <summary>
    /// Rows count upwards from the frame's centre. The text box, 60 tall around -30, covers 0 to
    /// -60; the dots, 22 tall around -92, cover -81 to -103; the buttons' tops are at -130. A
    /// picture can reach 70 below its own row before it touches the text.
    /// </summary>
    private const float PictureRow = 70;
    private const float TextRow = -30;
    private const float DotRow = -92;
    private const float DotSpacing = 28;

    private static readonly Vector2 Half = new(150, 60);

    /// <summary>
    /// The order is tied to the cases in Picture: a line put in the middle shifts the later texts
    /// onto the wrong pictures.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Swap two neighbouring jewels to line up three or more of one colour. Every colour has its own shape.",
        "Four in a row make lightning, five in an L or T a bomb, five in a line the magic jewel.",
        "Swap two special jewels together and their powers combine into one big blast.",
        "Every jewel removed on a stone plate breaks one layer. Clear them all!",
        "Then bring the star down to the bottom of its column before time runs out.",
    ];

    /// <summary>The play scene's help menu, shown by the session on the first levels.</summary>
    public static void Build(Engine engine, GameObject panels, Timer timer)
    {
        var frame = UiKit.Menu(engine, panels, "HelpUI", "HelpFrame", Sprites.Panel, new Vector2(400, 430), new Vector2(0, 10));
        // The manager sits on the frame's parent, the same object the timer gets, so switching it
        // takes the frame along. It must exist before Fill and the close button, which both bind
        // to it.
        var menu = frame.Parent!;
        var help = menu.AddComponent<HelpMenuManager>();
        UiKit.Title(engine, frame, "HOW TO PLAY", 175, 300);
        Fill(engine, frame, help);
        UiKit.Button(engine, frame, "Close", Sprites.ButtonGreen, "GOT IT", new Vector2(86, -160), Half, help.OnClickBtn_CloseHelp);
        timer.HelpUI = menu;
    }

    /// <summary>The pages, their dots and the next button, laid into a help panel; the close button is the
    /// panel's own, at the right of the bottom row.</summary>
    public static void Fill(Engine engine, GameObject frame, HelpMenuManager help)
    {
        int count = Texts.Length;
        help.arrImgGui = new GameObject[count];
        help.arrImgText = new GameObject[count];
        help.arrImgDot = new GameObject[count];
        // Lit picture first, unlit second; the dots below are made unlit, so none marks a page
        // yet.
        help.arrSpriteDot = [Sprites.StarOn, Sprites.StarOff];
        for (int i = 0; i < count; i++)
        {
            var picture = engine.CreateObject("Gui" + i, frame);
            picture.LocalPosition = new Vector3(0, PictureRow, 0);
            Picture(engine, picture, i);
            var text = UiKit.Label(engine, frame, "Text" + i, Texts[i], new Vector2(0, TextRow), 19, UiKit.Pale, 330, bold: false);
            text.Wrap = true;
            text.Size = new Vector2(330, 60);
            // Centres the row for odd and even counts: 5 pages give x from -56 to 56 in steps of
            // 28, and 4 would give -42, -14, 14 and 42.
            var dot = UiKit.Picture(engine, frame, "Dot" + i, Sprites.StarOff, new Vector2((i - (count - 1) / 2f) * DotSpacing, DotRow),
                new Vector2(22, 22));
            help.arrImgGui[i] = picture;
            help.arrImgText[i] = text.GameObject;
            help.arrImgDot[i] = dot.GameObject;
        }
        UiKit.Button(engine, frame, "Next", Sprites.ButtonBlue, "NEXT", new Vector2(-86, -160), Half, help.OnClickBtn_Next);
    }

    private static void Picture(Engine engine, GameObject page, int i)
    {
        var jewel = new Vector2(58, 58);
        switch (i)
        {
            case 0:
                // Three of a colour in a row, the middle one just swapped in.
                for (int k = 0; k < 3; k++)
                    UiKit.Picture(engine, page, "Jewel" + k, Sprites.Jewel(3), new Vector2((k - 1) * 64, k == 1 ? 8 : 0), jewel);
                UiKit.Picture(engine, page, "Arrow", Sprites.Arrow, new Vector2(0, -36), new Vector2(40, 20));
                break;
            case 1:
                UiKit.Picture(engine, page, "Lightning", Sprites.RowLightning(4), new Vector2(-90, 0), jewel);
                UiKit.Picture(engine, page, "Bomb", Sprites.Bomb(0), Vector2.Zero, jewel);
                UiKit.Picture(engine, page, "Magic", Sprites.Magic, new Vector2(90, 0), jewel);
                break;
            case 2:
                UiKit.Picture(engine, page, "Bomb", Sprites.Bomb(1), new Vector2(-70, 0), jewel);
                UiKit.Picture(engine, page, "Arrow", Sprites.Arrow, new Vector2(0, 0), new Vector2(40, 20));
                UiKit.Picture(engine, page, "Lightning", Sprites.ColumnLightning(5), new Vector2(70, 0), jewel);
                UiKit.Picture(engine, page, "Glow", Sprites.RingFlash, new Vector2(0, 0), new Vector2(150, 110), UiKit.Gold.WithAlpha(0.5f));
                break;
            case 3:
                // Before and after, left to right. The jewel is 52 wide on a plate of 70, so 9
                // units of the plate show on each side.
                UiKit.Picture(engine, page, "Layer", Sprites.Layer(2), new Vector2(-40, 0), new Vector2(70, 70));
                UiKit.Picture(engine, page, "Jewel", Sprites.Jewel(0), new Vector2(-40, 0), new Vector2(52, 52));
                UiKit.Picture(engine, page, "Arrow", Sprites.Arrow, new Vector2(18, 0), new Vector2(36, 18));
                UiKit.Picture(engine, page, "Plain", Sprites.Layer(1), new Vector2(72, 0), new Vector2(70, 70));
                break;
            // Page 4 lands here, and so would a later page without a case of its own.
            default:
                UiKit.Picture(engine, page, "Glow", Sprites.Glow, Vector2.Zero, new Vector2(120, 120), new Color(1, 0.9f, 0.5f, 0.7f));
                UiKit.Picture(engine, page, "Star", Sprites.Star, Vector2.Zero, new Vector2(72, 72));
                break;
        }
    }
}
