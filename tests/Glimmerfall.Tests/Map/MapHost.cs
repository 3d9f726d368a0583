using System.Numerics;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.Map;

/// <summary>The world map on the headless host, opened on a store set up beforehand and built to the end
/// of its loading bar. The home and play scenes are stand-ins that only record being opened.</summary>
internal sealed class MapHost : IDisposable
{
    public MapHost(int glideTo = -1, Action<IPreferences>? store = null)
    {
        Host = new HeadlessHost();
        CameraMovement.StarPointMoveIndex = glideTo;
        Host.Engine.Scenes.Register(SceneNames.Home, _ => { });
        store?.Invoke(Host.Preferences);
        Open();
    }

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public static DataLoader Loader => DataLoader.Data;
    public static CameraMovement View => CameraMovement.mcamera;

    public float CameraY => View.GameObject.LocalPosition.Y;
    public bool PopUpOpen => View.PopUp.Parent!.ActiveSelf;
    public string PopUpLevel => View.PopUp.GetChild(5).GetComponent<Text>()!.Value;

    /// <summary>Opens the map again and runs until its loading bar is gone.</summary>
    public void Open()
    {
        Host.LoadScene(SceneNames.Map);
        if (!Host.RunUntil(() => !Loader.processbar.GameObject.Parent!.ActiveSelf, 5))
            throw new InvalidOperationException("the map did not finish building");
    }

    public GameObject Button(int level) => Loader.listmap[level - 1];

    public Vector2 At(int level) => new(Button(level).LocalPosition.X, Button(level).LocalPosition.Y);

    /// <summary>A stored progress text: levels up to won are won with the given stars, the next one open.</summary>
    public static Action<IPreferences> Won(int upTo, int stars = 1) => preferences =>
    {
        PrefKeys.FirstTime.Set(preferences, 1);
        var records = Enumerable.Range(1, Player.LevelCount).Select(level => new Player
        {
            Level = level,
            Locked = level > upTo + 1,
            Stars = level <= upTo ? stars : 0,
            HightScore = level <= upTo ? 61000 : 0,
        }).ToList();
        new PlayerUtils(preferences, new MemoryLog()).Save(records);
    };

    public void Dispose() => Host.Dispose();
}
