using Glimmerfall.App;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Ads;

public sealed partial class AdmobManager
{
    /// <summary>Reports a won level, or a passed classic stage.</summary>
    public void AnalyticLogEvent_WIN(int level) => LevelEvent("AND_LevelComplete_WIN", "Win_level_" + level);

    /// <summary>Reports a lost level.</summary>
    public void AnalyticLogEvent_LOSE(int level) => LevelEvent("AND_LevelComplete_LOSE", "Lose_level_" + level);

    /// <summary>Reports the screen on view: the scene's name, and the level number in the play scene.</summary>
    public void AnalyticHitScreen()
    {
        string scene = Engine.Scenes.ActiveSceneName;
        string value = "AND_" + scene;
        if (scene.Contains(SceneNames.Play, StringComparison.Ordinal))
            value += "_Level_" + PLayerInfo.MapPlayer.Level;
        Engine.Services.Analytics.SetUserProperty("Player_Current_Screen", value);
    }

    private void LevelEvent(string name, string level) => Engine.Services.Analytics.LogEvent(name, new Dictionary<string, object>
    {
        ["Version"] = Configure.instance.strAppVersion_AND,
        ["Complete_Level"] = level,
        ["Devices_Model"] = Engine.Services.Device.DeviceModel,
    });
}
