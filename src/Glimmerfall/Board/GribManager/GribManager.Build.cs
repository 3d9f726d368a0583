using System.Collections;
using Glimmerfall.Ads;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

public sealed partial class GribManager
{
    /// <summary>More thrown-away boards than this and the first fill has given up.</summary>
    public const int MaxReCreate = 30;

    // The next level opens this long after the level-error path has recorded the pass.
    private const float NextLevelDelay = 0.2f;

    /// <summary>The board build, spread over frames: read, cells, frame, then after a second the first fill.</summary>
    public IEnumerator GribMapCreate(string MapName)
    {
        iCountReCreate = 0;
        GribCell = new GameObject?[BoardCodes.Width, BoardCodes.Height];
        arrObjMaskCell = new GameObject?[BoardCodes.Width, BoardCodes.Height];
        if (!TryReadMap(MapName))
            yield break;
        yield return Wait.EndOfFrame;
        GribCreate(Map);
        yield return Wait.EndOfFrame;
        BorderCreate(Map);
        yield return Wait.Seconds(1.0f);
        JewelSpawner.spawn.JewelMapCreate(Map);
        yield return Wait.EndOfFrame;
        if (iCountReCreate > MaxReCreate)
            LevelError();
        else
            JewelSpawner.spawn.EnableAllJewel();
        AdmobManager.Instance?.AnalyticHitScreen();
    }

    private bool TryReadMap(string mapName)
    {
        try
        {
            Map = MapReader(mapName);
            return true;
        }
        catch (LevelFileException failure)
        {
            Log.Error("Level file " + failure.Message);
            return false;
        }
    }

    // A board without a move after every re-fill: the level counts as passed and the next one opens.
    // The classic run has no entry in the level list, so it builds its board again instead.
    private void LevelError()
    {
        if (PLayerInfo.MODE != 1)
        {
            StartRoutine(IEBuildAgain());
            return;
        }
        Engine.Services.GameAnalytics.DesignEvent("LEVEL_ERROR_LOG:Level_" + PLayerInfo.MapPlayer.Level);
        PLayerInfo.PassWithoutPlay(Engine.Services);
        StartRoutine(IENextLevel());
    }

    public IEnumerator IENextLevel()
    {
        yield return Wait.Seconds(NextLevelDelay);
        Timer.timer.NextLevel_PlayScene();
    }

    private IEnumerator IEBuildAgain()
    {
        yield return Wait.Seconds(NextLevelDelay);
        Engine.Scenes.Load(SceneNames.Play);
    }
}
