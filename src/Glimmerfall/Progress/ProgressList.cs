using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>The progress list and what changes it as a whole: index i holds level i + 1. Empty until the
/// first map visit of the app run (or the first level played), 500 records from then on; it outlives every
/// scene. The map reaches it as <c>DataLoader.MyData</c>.</summary>
public static class ProgressList
{
    private static readonly EngineLocal<List<Player>> RecordsSlot = new(() => []);

    /// <summary>The records, in level order.</summary>
    public static List<Player> Records { get => RecordsSlot.Value; set => RecordsSlot.Value = value; }

    /// <summary>Replaces the list with the stored one.</summary>
    public static void Load(Services services) =>
        Records = new PlayerUtils(services.Preferences, services.Log).Load();

    /// <summary>Loads the list when no map visit has yet; a level played before the first map visit ever
    /// (opened straight from the command line) seeds the store first, so the map never seeds over its win.</summary>
    public static void Ensure(Services services)
    {
        if (Records.Count == Player.LevelCount)
            return;
        if (!PrefKeys.Data.Exists(services.Preferences))
            Seed(services.Preferences, DefaultProgress.Text);
        Load(services);
    }

    /// <summary>Opens every level with two stars, best scores and backgrounds kept, and saves the list.
    /// Works on the list in memory, which a map visit of this app run has filled.</summary>
    public static void UnlockAll(Services services)
    {
        Ensure(services);
        foreach (var record in Records)
        {
            record.Locked = false;
            record.Stars = 2;
        }
        new PlayerUtils(services.Preferences, services.Log).Save(Records);
    }

    /// <summary>On the first run ever, stores the given progress and raises the first-run flag.</summary>
    public static void Seed(IPreferences preferences, string text)
    {
        if (PrefKeys.FirstTime.Get(preferences) != 0)
            return;
        PrefKeys.Data.Set(preferences, text);
        PrefKeys.FirstTime.Set(preferences, 1);
    }
}
