/*
 * Builds the dialog's objects under the panels and stores them in the supporter's fields, which
 * hold null until then, so Build has to run before the dialog is first asked for. Build itself
 * selects no state: the pictures share one area of the frame, and the supporter picks the picture
 * and the buttons to go with it. Button clicks go straight to the supporter's methods.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Hints;

/// <summary>The hint-time dialog: more hints for a video. One panel with four pictures (the offer, video
/// watched, video skipped, no video) and two sets of buttons; the hints' owner shows the state it needs.
/// The session is paused while the dialog is shown.</summary>
public static class HintDialog
{
    private static readonly Vector2 Half = new(150, 60);
    private static readonly Vector2 Wide = new(220, 66);
    /// <summary>
    /// Size of the video picture, shared by the offer and both failure pictures.
    /// </summary>
    private static readonly Vector2 Screen = new(128, 96);
    private const float ButtonRow = -142;

    public static void Build(Engine engine, GameObject panels, Supporter supporter)
    {
        var frame = UiKit.Menu(engine, panels, "RequestHintTable", "HintFrame", Sprites.Panel, new Vector2(380, 410), new Vector2(0, 10));
        // The menu root, not the frame, stands for the whole dialog: it carries the pause
        // component and is what the supporter receives.
        var menu = frame.Parent!;
        UiKit.Title(engine, frame, "HINTS", 163, 240);

        supporter.ObjImgContent = Offer(engine, frame);
        supporter.ObjImgSuccess = Success(engine, frame);
        supporter.ObjImgSkiped = Result(engine, frame, "ImgSkiped", Sprites.Video, "Video skipped", "Watch it to the end to earn your hints.");
        supporter.ObjImgFalse = Result(engine, frame, "ImgFalse", Sprites.VideoOff, "No video right now", "Please try again a little later.");

        // Close, NO THANKS and OK share one handler, so every way out takes the same path; only
        // WATCH asks for a video.
        supporter.btnClose1 = UiKit.CloseButton(engine, frame, new Vector2(166, 182), supporter.closeRequestHintTable);
        supporter.btnNo1 = UiKit.Button(engine, frame, "No", Sprites.ButtonBlue, "NO THANKS", new Vector2(-86, ButtonRow), Half,
            supporter.closeRequestHintTable).GameObject;
        supporter.btnYes1 = UiKit.Button(engine, frame, "Yes", Sprites.ButtonGreen, "WATCH", new Vector2(86, ButtonRow), Half,
            supporter.ShowPartnerAdsToGetHintTime).GameObject;
        // OK spans -110 to 110 on the same row where No spans -161 to -11 and Yes 11 to 161, so it
        // overlaps both and the two sets must not be shown together.
        supporter.btnOK2 = UiKit.Button(engine, frame, "OK", Sprites.ButtonGreen, "OK", new Vector2(0, ButtonRow), Wide,
            supporter.closeRequestHintTable).GameObject;

        // Pausing follows the active state of the object this sits on. Hiding the menu resumes
        // play; hiding only the frame would leave the session paused.
        menu.AddComponent<MenuHintManager>();
        supporter.objRequestHintTable = menu;
    }

    // A video screen beside the bulb and its reward, then the ask.
    private static GameObject Offer(Engine engine, GameObject frame)
    {
        var offer = engine.CreateObject("ImgContent", frame);
        UiKit.Picture(engine, offer, "Video", Sprites.Video, new Vector2(-64, 62), Screen);
        UiKit.Picture(engine, offer, "Glow", Sprites.Glow, new Vector2(78, 70), new Vector2(130, 130), UiKit.Gold.WithAlpha(0.55f));
        UiKit.Picture(engine, offer, "Bulb", Sprites.Hint, new Vector2(78, 76), new Vector2(64, 64));
        // The 10 is fixed text here, in the line below and in the success picture; a changed
        // reward needs all three edited.
        UiKit.Label(engine, offer, "Reward", "+10", new Vector2(78, 26), 32, UiKit.Gold, 120);
        UiKit.Label(engine, offer, "Ask", "Out of hints!", new Vector2(0, -24), 28, UiKit.Gold, 340);
        UiKit.Label(engine, offer, "More", "Watch a short video for 10 more.", new Vector2(0, -62), 19, UiKit.Pale, 340, bold: false);
        return offer;
    }

    // Three lit bulbs fanned out in a glow, and the reward.
    private static GameObject Success(Engine engine, GameObject frame)
    {
        var success = engine.CreateObject("ImgSuccess", frame);
        UiKit.Picture(engine, success, "Glow", Sprites.Glow, new Vector2(0, 68), new Vector2(280, 170), UiKit.Gold.WithAlpha(0.6f));
        // Each entry is x, y, size and turn; the side bulbs mirror each other at 72 either way,
        // turned 16 in opposite senses.
        foreach (var (x, y, size, turn) in new[] { (-72f, 56f, 62f, 16f), (72f, 56f, 62f, -16f), (0f, 72f, 86f, 0f) })
            UiKit.Picture(engine, success, "Bulb", Sprites.Hint, new Vector2(x, y), new Vector2(size, size)).GameObject.LocalRotation = turn;
        UiKit.Label(engine, success, "Reward", "+10 HINTS!", new Vector2(0, -22), 36, UiKit.Gold, 340);
        UiKit.Label(engine, success, "Thanks", "Thanks for watching. Happy hunting!", new Vector2(0, -62), 19, UiKit.Pale, 340, bold: false);
        return success;
    }

    // A screen picture with a headline and a line of explanation.
    private static GameObject Result(Engine engine, GameObject frame, string name, string screen, string headline, string line)
    {
        // The screen parameter names the sprite, while Screen is the size it is drawn at.
        var result = engine.CreateObject(name, frame);
        UiKit.Picture(engine, result, "Video", screen, new Vector2(0, 62), Screen);
        UiKit.Label(engine, result, "Headline", headline, new Vector2(0, -24), 28, UiKit.Gold, 340);
        UiKit.Label(engine, result, "Line", line, new Vector2(0, -62), 19, UiKit.Pale, 340, bold: false);
        return result;
    }
}
