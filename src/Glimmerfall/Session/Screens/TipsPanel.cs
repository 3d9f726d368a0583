/*
 * Lays the tips over one another in a single panel and gives their objects to a TipsManager, in
 * two arrays where the same index holds the picture and the line of one tip. No tip is chosen or
 * hidden while building. The strip is a child of the given parent, so it moves and hides with it.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Session.Screens;

/// <summary>A strip of one tip under a menu: a picture and a line, one of several picked at random.</summary>
public static class TipsPanel
{
    /// <summary>
    /// The arrays and the loop take their length from this table, so a new tip needs only a new
    /// entry.
    /// </summary>
    private static readonly (string Sprite, string Text)[] Tips =
    [
        (Sprites.RowLightning(4), "Four in a row make a lightning jewel: it clears its whole row or column."),
        (Sprites.Bomb(0), "Five in an L or a T make a bomb. Swap two special jewels together for a bigger blast."),
        (Sprites.Magic, "Five in a line make the magic jewel: swap it with a jewel to clear every one of that colour."),
        (Sprites.Star, "Keep the star's column moving: the level is won when the star reaches the bottom."),
        (Sprites.Hint, "Stuck? Tap the bulb for a hint: it shows a swap that makes a match."),
    ];

    public static void Build(Engine engine, GameObject parent, Vector2 at)
    {
        var panel = UiKit.Picture(engine, parent, "Tips", Sprites.PanelDark, at, new Vector2(380, 104)).GameObject;
        var tips = panel.AddComponent<TipsManager>();
        UiKit.Label(engine, panel, "Caption", "TIP", new Vector2(-150, 30), 16, UiKit.Gold, 60);
        tips.arrImgTips = new GameObject[Tips.Length];
        tips.arrTextTips = new GameObject[Tips.Length];
        for (int i = 0; i < Tips.Length; i++)
        {
            var (sprite, line) = Tips[i];
            tips.arrImgTips[i] = UiKit.Picture(engine, panel, "Img" + i, sprite, new Vector2(-140, -8), new Vector2(56, 56)).GameObject;
            // Centred at 36 and 280 wide, the line starts at -104, just clear of the picture's
            // right edge at -140 + 28 = -112.
            var text = UiKit.Label(engine, panel, "Text" + i, line, new Vector2(36, 0), 16, UiKit.Pale, 280, bold: false);
            text.Wrap = true;
            text.Size = new Vector2(280, 80);
            text.Align = TextAlign.Left;
            tips.arrTextTips[i] = text.GameObject;
        }
    }
}
