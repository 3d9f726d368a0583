using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>The changes a finished level makes to <see cref="MapPlayer"/>, each saved at once.</summary>
public sealed partial class PLayerInfo
{
    /// <summary>Winning scores from which two and three stars are earned.</summary>
    public const int TwoStarScore = 60000;
    public const int ThreeStarScore = 80000;

    // What a level passed without play is worth.
    private const int PassedScore = 80000;
    private const int PassedStars = 2;

    /// <summary>Stars a winning score earns: 1, 2 from 60000, 3 from 80000.</summary>
    public static int StarsFor(int score) => score >= ThreeStarScore ? 3 : score >= TwoStarScore ? 2 : 1;

    /// <summary>Raises the record's best score to score when it is higher; returns the best.</summary>
    public static int getBestScore(int score)
    {
        if (score > MapPlayer.HightScore)
            MapPlayer.HightScore = score;
        return MapPlayer.HightScore;
    }

    /// <summary>Returns the stars the winning score earns; the record keeps the more of that and its own.</summary>
    public static int getGameStar(int score)
    {
        int earned = StarsFor(score);
        MapPlayer.Stars = Math.Max(MapPlayer.Stars, earned);
        return earned;
    }

    /// <summary>Puts the record in the progress list, opens the next level and saves the list.</summary>
    public static void SaveData(Services services)
    {
        int index = MapPlayer.Level - 1;
        if (index < 0 || index >= Player.LevelCount)
        {
            services.Log.Error($"Level {MapPlayer.Level} has no progress record; nothing saved");
            return;
        }
        // A level opened without a map visit leaves the list empty; saving it as it is would wipe the rest.
        ProgressList.Ensure(services);
        var list = ProgressList.Records;
        KeepStoredBest(list[index]);
        list[index] = MapPlayer;
        if (MapPlayer.Level < Player.LevelCount)
            list[MapPlayer.Level].Locked = false;
        new PlayerUtils(services.Preferences, services.Log).Save(list);
    }

    /// <summary>The level's board cannot be made: it counts as won with 80000 and two stars, and the next
    /// level opens.</summary>
    public static void PassWithoutPlay(Services services)
    {
        MapPlayer.HightScore = PassedScore;
        MapPlayer.Stars = PassedStars;
        MapPlayer.Locked = false;
        SaveData(services);
    }

    /// <summary>The classic best at the end of a run: a higher score becomes the record's best and is
    /// stored; returns the best.</summary>
    public static int getClassicBestScore(int score, IPreferences preferences)
    {
        if (score > MapPlayer.HightScore)
        {
            MapPlayer.HightScore = score;
            KEY_CLASSIC_HISCORE.Set(preferences, score);
        }
        return MapPlayer.HightScore;
    }

    // The play scene is normally handed the list's own record. A stand-in record (a level opened straight
    // from the command line) must not undo what the stored one had earned.
    private static void KeepStoredBest(Player stored)
    {
        if (ReferenceEquals(stored, MapPlayer))
            return;
        MapPlayer.Stars = Math.Max(MapPlayer.Stars, stored.Stars);
        MapPlayer.HightScore = Math.Max(MapPlayer.HightScore, stored.HightScore);
        MapPlayer.Background = stored.Background;
    }
}
