/*
 * Builds the interface for two actions on the whole progress and wires it to one
 * ManagerUnlockAllLevel component. Build creates that component first, because the buttons take
 * its methods as handlers, and then stores the finished dialogs in its fields. Each action gets a
 * question made by Ask and a result made from Dialog, Line and Ok. No progress is changed here: a
 * click only calls the manager.
 */
using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Shell;

/// <summary>The info screen's unlock-all and reset buttons, and their four dialogs.</summary>
public static class UnlockDialogs
{
    /// <summary>
    /// The two buttons stand at x -98 and 98, so 196 apart; at 180 wide that leaves a gap of 16.
    /// </summary>
    private static readonly Vector2 Small = new(180, 52);
    private static readonly Vector2 Half = new(150, 60);
    private static readonly Vector2 DialogSize = new(380, 300);
    private const float ButtonRow = -90;

    /// <summary>The two buttons on the panel at a row; the dialogs over the whole screen.</summary>
    public static ManagerUnlockAllLevel Build(Engine engine, GameObject panel, GameObject screen, float row)
    {
        var manager = engine.CreateObject("ManagerUnlockAllLevel").AddComponent<ManagerUnlockAllLevel>();
        // Handlers are passed here, not called, so the dialog fields can be filled further down;
        // all of them are set once Build returns.
        manager.BtnUnlock = UiKit.Button(engine, panel, "BtnUnlock", Sprites.ButtonBlue, "UNLOCK ALL", new Vector2(-98, row), Small,
            manager.OnClickButton_ShowMenuUnlockAll);
        UiKit.Button(engine, panel, "BtnRestone", Sprites.ButtonOrange, "RESET", new Vector2(98, row), Small,
            manager.OnClickButton_ShowMenuRestone);

        manager.objRequest_MenuUnlock = Ask(engine, screen, manager, "Request_MenuUnlock", "UNLOCK ALL",
            "Watch a short video to open all 500 levels with two stars each.", "BtnOKUnlockAll", "WATCH", manager.OnClickButton_OKUnlockAll);
        var unlockResult = Dialog(engine, screen, "Result_MenuUnlock", "UNLOCK ALL", out var unlockFrame);
        // The manager keeps this Text so its wording can change; the reset result's line is fixed
        // and its Text is not kept.
        manager.txUnlockContain = Line(engine, unlockFrame, "");
        Ok(engine, unlockFrame, manager, unlockResult);
        manager.objResult_MenuUnlock = unlockResult;

        manager.objRequest_MenuRestone = Ask(engine, screen, manager, "Request_MenuRestone", "RESET",
            "Delete all progress and settings? This cannot be undone.", "BtnOKRestone", "DELETE", manager.OnClickButton_OKRestone);
        var resetResult = Dialog(engine, screen, "Result_MenuRestone", "RESET", out var resetFrame);
        Line(engine, resetFrame, "All saved data has been deleted.");
        Ok(engine, resetFrame, manager, resetResult);
        manager.objResult_MenuRestone = resetResult;
        return manager;
    }

    private static GameObject Ask(Engine engine, GameObject screen, ManagerUnlockAllLevel manager, string name, string title,
        string question, string yesName, string yes, Action onYes)
    {
        // The dialog must exist before its buttons, since CANCEL captures it as the menu to close.
        // onYes receives no menu.
        var menu = Dialog(engine, screen, name, title, out var frame);
        Line(engine, frame, question);
        UiKit.Button(engine, frame, "No", Sprites.ButtonBlue, "CANCEL", new Vector2(-86, ButtonRow), Half,
            () => manager.OnClickButton_CloseMenu(menu));
        UiKit.Button(engine, frame, yesName, Sprites.ButtonGreen, yes, new Vector2(86, ButtonRow), Half, onYes);
        return menu;
    }

    private static GameObject Dialog(Engine engine, GameObject screen, string name, string title, out GameObject frame)
    {
        frame = UiKit.Menu(engine, screen, name, "Frame", Sprites.Panel, DialogSize, new Vector2(0, 10));
        UiKit.Title(engine, frame, title, 118, 260);
        // Callers put content in the frame, but the object to store and close is the frame's
        // parent, which holds the whole dialog.
        return frame.Parent!;
    }

    private static Text Line(Engine engine, GameObject frame, string value)
    {
        var text = UiKit.Label(engine, frame, "Text", value, new Vector2(0, 20), 21, UiKit.Pale, 320, bold: false);
        text.Wrap = true;
        // A width of 320 in the 380 wide dialog leaves 60 for the side margins.
        text.Size = new Vector2(320, 100);
        return text;
    }

    private static void Ok(Engine engine, GameObject frame, ManagerUnlockAllLevel manager, GameObject menu) =>
        UiKit.Button(engine, frame, "OK", Sprites.ButtonGreen, "OK", new Vector2(0, ButtonRow), new Vector2(200, 60),
            () => manager.OnClickButton_CloseMenu(menu));
}
