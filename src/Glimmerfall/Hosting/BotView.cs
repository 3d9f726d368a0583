using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Hosting;

/// <summary>What every bot looks at before it acts, headless or in the window.</summary>
public static class BotView
{
    /// <summary>The player may move: the session is being played, nothing covers the board, no refill is
    /// due and no piece is falling.</summary>
    public static bool AtRest()
    {
        var action = GameController.action;
        return action.GameState == (int)Timer.GameState.PLAYING && action.isAllowMoveJewel &&
            !action.NoSelect.ActiveSelf && !action.drop.Enabled && !JewelSpawner.spawn.CheckIsJewelsMoving();
    }

    /// <summary>The button that closes a menu that came up by itself (the first levels' help, the rating
    /// prompt, the revive offer), when one is shown.</summary>
    public static GameObject? MenuButton()
    {
        var timer = Timer.timer;
        return Shown(timer.HelpUI, "Close") ?? Shown(timer.objRatePopup, "Later") ?? Shown(timer.ReviveMenuUI, "No");
    }

    private static GameObject? Shown(GameObject menu, string button) => menu.ActiveSelf ? menu.FindDeep(button) : null;
}
