using System.Reflection;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Promo;

/// <summary>The stored promotion list and its version, and the built-in list that covers the first run and
/// a run without the promotion server. App-wide.</summary>
public sealed class DataManager : Component
{
    /// <summary>The version of the built-in list.</summary>
    public const float fDefaultVersion = 2.9f;

    /// <summary>The built-in list: 17 apps of the studio, the last 4 promoted and shown as native promotions.</summary>
    public static readonly string strDefaultData = ReadDefaultList();

    private static readonly EngineLocal<DataManager?> InstanceSlot = new();

    private static DataManager? m_instance => InstanceSlot.Value;

    public static DataManager? Instance => m_instance.Exists() ? m_instance : null;

    private IPreferences Prefs => Engine.Services.Preferences;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    public void SaveDefaultDataListApp()
    {
        PrefKeys.Version.Set(Prefs, fDefaultVersion);
        PrefKeys.DataListApp.Set(Prefs, strDefaultData);
    }

    /// <summary>Whether the server's list is newer than the stored one.</summary>
    public bool CompareVersionApp(float serverVersion) => PrefKeys.Version.Get(Prefs) < serverVersion;

    public void SaveServerData2Client(float serverVersion, string text)
    {
        PrefKeys.Version.Set(Prefs, serverVersion);
        PrefKeys.DataListApp.Set(Prefs, text);
    }

    public string GetClientDataListApp() => PrefKeys.DataListApp.Get(Prefs);

    /// <summary>The stored list's version, 0 when none is stored.</summary>
    public float GetClientVersion() => PrefKeys.VersionMoreGames.Get(Prefs);

    private static string ReadDefaultList()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("DefaultListApp.json")
            ?? throw new InvalidOperationException("the built-in promotion list is not in the game's assembly");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
