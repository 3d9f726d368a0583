using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.WorldMap;

/// <summary>The progress side of the world map's component: the class-wide progress list, the first-run
/// seeding and the unlock of every level. The map side calls <see cref="SeedFirstRun"/> on its first frame
/// and later loads the list with <see cref="LoadProgress"/>; <see cref="datadefaut"/> is set when the
/// component is made, so the map side has nothing to set.</summary>
public sealed partial class DataLoader : Component
{
    public static readonly StringKey KEY_DATA = PrefKeys.Data;
    public static readonly IntKey KEY_FRISTTIME = PrefKeys.FirstTime;

    private static readonly EngineLocal<List<Player>> MyDataSlot = new(() => []);

    /// <summary>The progress list: index i holds level i + 1. Empty until the first map visit of the app
    /// run, 500 records from then on; it outlives every scene.</summary>
    public static List<Player> MyData { get => MyDataSlot.Value; set => MyDataSlot.Value = value; }

    /// <summary>The progress a first run is seeded with.</summary>
    public string datadefaut = DefaultProgress.Text;

    /// <summary>On the first map visit ever, stores the default progress and raises the first-run flag.</summary>
    public void SeedFirstRun() => Seed(Engine.Services.Preferences, datadefaut);

    /// <summary>Replaces <see cref="MyData"/> with the stored list.</summary>
    public static void LoadProgress(Services services) =>
        MyData = new PlayerUtils(services.Preferences, services.Log).Load();

    /// <summary>Loads the list when no map visit has yet; a level played before the first map visit ever
    /// (opened straight from the command line) seeds the store first, so the map never seeds over its win.</summary>
    public static void EnsureProgress(Services services)
    {
        if (MyData.Count == Player.LevelCount)
            return;
        if (!KEY_DATA.Exists(services.Preferences))
            Seed(services.Preferences, DefaultProgress.Text);
        LoadProgress(services);
    }

    /// <summary>Opens every level with two stars, best scores and backgrounds kept, and saves the list.
    /// Works on the list in memory, which a map visit of this app run has filled.</summary>
    public static void UnlockToGetScreenshot(Services services)
    {
        EnsureProgress(services);
        foreach (var record in MyData)
        {
            record.Locked = false;
            record.Stars = 2;
        }
        new PlayerUtils(services.Preferences, services.Log).Save(MyData);
    }

    private static void Seed(IPreferences preferences, string text)
    {
        if (KEY_FRISTTIME.Get(preferences) != 0)
            return;
        KEY_DATA.Set(preferences, text);
        KEY_FRISTTIME.Set(preferences, 1);
    }
}
