using Glimmerfall.Board;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Scenes;

namespace Glimmerfall.Tool.Levels;

/// <summary>
/// Checks a level file the way the game meets it: the game's own reader decodes it, a headless play
/// scene builds it, and the real first fill runs on it again with many seeds. A level must read, carry
/// at least one layered cell (the classic board none), and never make the fill give up.
/// </summary>
internal static class LevelChecker
{
    public const string Classic = "classic";

    /// <summary>More boards thrown away than this in one fill and a level is too close to giving up.</summary>
    public const int MostRefills = 10;

    public static LevelReport Check(ITextResources content, string name, int seeds)
    {
        string path = LevelFile.PathOf(name);
        var text = content.Load(path);
        int[,] map;
        try
        {
            map = LevelFile.Parse(path, text, PlayScene.CellPictures.Length);
        }
        catch (LevelFileException failure)
        {
            return new LevelReport(path) { Failure = failure.Detail };
        }
        var report = Count(path, map) with { Warnings = LevelLayout.Warnings(text!) };
        bool classic = name == Classic;
        int layered = report.Layered.Sum();
        if (!classic && layered == 0)
            return report with { Failure = "no layered cell, so the star would never come" };
        if (classic && layered > 0)
            return report with { Failure = $"the classic board has {layered} layered cells" };
        return Fill(report, content, name, classic, seeds);
    }

    private static LevelReport Count(string path, int[,] map)
    {
        int cells = 0, locks = 0, ice = 0;
        var layered = new int[3];
        foreach (int value in map)
        {
            if (value < 1)
                continue;
            cells++;
            var (cellType, effect) = LevelFile.Decode(value);
            if (cellType is >= 2 and <= 4)
                layered[cellType - 2]++;
            locks += effect == BoardCodes.Lock ? 1 : 0;
            ice += effect == BoardCodes.Ice ? 1 : 0;
        }
        return new LevelReport(path) { Cells = cells, Holes = map.Length - cells, Layered = layered, Locks = locks, Ice = ice };
    }

    private static LevelReport Fill(LevelReport report, ITextResources content, string name, bool classic, int seeds)
    {
        using var host = new HeadlessHost(seed: 1, content: content);
        int level = int.TryParse(name, out int number) ? number : 1;
        PLayerInfo.Choose(classic ? (byte)0 : (byte)1, new Player { Level = level, Name = name });
        // The counter is class-wide: a give-up left in it by an earlier level must not end this wait at once.
        GribManager.iCountReCreate = 0;
        host.LoadScene(SceneNames.Play);
        host.RunUntil(() => GribManager.iCountReCreate > GribManager.MaxReCreate || !GameController.action.NoSelect.ActiveSelf,
            PlayBoard.ReadySeconds * 2);
        int worst = GribManager.iCountReCreate;
        string? failure = Problem(host, 1);
        for (int seed = 2; seed <= seeds && failure is null; seed++)
        {
            host.Engine.Random.Reseed(seed);
            GribManager.iCountReCreate = 0;
            JewelSpawner.spawn.RemakeGrib();
            JewelSpawner.spawn.JewelMapCreate(GribManager.cell.Map);
            worst = Math.Max(worst, GribManager.iCountReCreate);
            failure = Problem(host, seed);
            host.Step();
        }
        return report with { WorstRefills = worst, Failure = failure };
    }

    private static string? Problem(HeadlessHost host, int seed)
    {
        int refills = GribManager.iCountReCreate;
        if (refills > GribManager.MaxReCreate)
            return $"the first fill gave up after {GribManager.MaxReCreate + 1} boards without a move (seed {seed})";
        if (refills > MostRefills)
            return $"the first fill threw away {refills} boards (seed {seed}), too close to giving up at {GribManager.MaxReCreate + 1}";
        if (host.Log.Lines.FirstOrDefault(l => l.StartsWith("ERROR", StringComparison.Ordinal)) is { } error)
            return error;
        var broken = BoardInvariants.Check(host.Engine);
        return broken.Count > 0 ? $"seed {seed}: {broken[0]}" : null;
    }
}
