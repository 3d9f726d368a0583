using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Session.Screens;

namespace Glimmerfall.Hints;

/// <summary>The hint button at the bottom right, under the pause button: a lit bulb on a round button,
/// with the hints left on a badge at its shoulder.</summary>
public static class HintButton
{
    private static readonly Vector2 At = new(192, -310);
    private static readonly Vector2 Size = new(62, 62);

    public static void Build(Engine engine, GameObject hud, Supporter supporter)
    {
        // The hint search waits afresh, so the hint shown is not stopped by the next search at once.
        var button = UiKit.Button(engine, hud.Find(PlayHud.Bottom)!, "Hint", Sprites.ButtonRound, "", At, Size,
            supporter.RefreshTime).GameObject;
        button.GetComponent<Button>()!.AddListener(supporter.PlaySuggestionAnim);
        UiKit.Picture(engine, button, "Bulb", Sprites.Hint, new Vector2(0, 3), new Vector2(44, 44));
        var badge = UiKit.Picture(engine, button, "Badge", Sprites.Badge, new Vector2(23, 22), new Vector2(28, 28)).GameObject;
        supporter.textHint = UiKit.Label(engine, badge, "Count", "", new Vector2(0, 1), 16, Color.White, 28);
    }
}
