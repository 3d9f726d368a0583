/*
 * Builds the rating prompt and wires its parts into a MenuRate component, which supplies the
 * button handlers. The component is added before the buttons because they bind to its methods, and
 * the rate button before the star row, which takes it as an argument. The finished menu is handed
 * over through the timer's objRatePopup.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Rating;

namespace Glimmerfall.Session.Screens;

/// <summary>The play scene's rating prompt: the message picture, the star row to slide across, the thanks
/// that replace it, and the rate, review and later buttons.</summary>
public static class RateMenu
{
    private static readonly Vector2 Half = new(150, 60);

    public static void Build(Engine engine, GameObject panels, Timer timer)
    {
        var frame = UiKit.Menu(engine, panels, "RatePopup", "RateFrame", Sprites.Panel, new Vector2(380, 380), new Vector2(0, 10));
        var menu = frame.Parent!;
        UiKit.Title(engine, frame, "ENJOYING IT?", 155, 280);
        var prompt = menu.AddComponent<MenuRate>();
        prompt.arrSpriteText = [Sprites.RateAsk, Sprites.RateThanks];
        prompt.imgDes = UiKit.Picture(engine, frame, "Des", Sprites.RateAsk, new Vector2(0, 76), new Vector2(84, 84));

        var rate = UiKit.Button(engine, frame, "Rate", Sprites.ButtonGreen, "RATE", new Vector2(-86, -128), Half, prompt.OnClickBtnRate);
        prompt.btnRate = rate.GameObject;
        // Has the same position and size as the rate button, so the two overlap whenever both are
        // active; move one and the other must follow.
        prompt.btnReview = UiKit.Button(engine, frame, "Review", Sprites.ButtonGreen, "REVIEW", new Vector2(-86, -128), Half,
            prompt.OnClickBtnReview).GameObject;
        UiKit.Button(engine, frame, "Later", Sprites.ButtonBlue, "LATER", new Vector2(86, -128), Half, prompt.OnClickBtnClose);

        prompt.starChanging = StarRow.Build(engine, frame, new Vector2(0, -4), rate);
        // The hint line and the shine are children of the row, so hiding it hides them too. Their
        // offsets count from the row: the hint lands at -4 - 50 = -54 in the frame.
        var row = prompt.starChanging.GameObject;
        UiKit.Label(engine, row, "Ask", "Slide across the stars to rate the game", new Vector2(0, -50), 17, UiKit.Pale, 330, bold: false);
        prompt.objMask = UiKit.Picture(engine, row, "Shine", Sprites.Glow, Vector2.Zero, new Vector2(340, 90), UiKit.Gold.WithAlpha(0.25f)).GameObject;

        var thanks = UiKit.Label(engine, frame, "Des2", "Thank you! Would you tell others in a review?", new Vector2(0, -16), 20,
            UiKit.Pale, 320, bold: false);
        thanks.Wrap = true;
        thanks.Size = new Vector2(320, 64);
        prompt.objDes2 = thanks.GameObject;
        timer.objRatePopup = menu;
    }
}
