/*
 * Plays through the loading, home, map and play scenes in one host, then opens the map in a second
 * host over the same store. Taps move between the scenes, a greedy bot wins the level, and the
 * static map and player objects are read to check each stage. Each RunUntil waits for a scene or a
 * flag, because the next tap works only once that stage is ready.
 */
using System.Numerics;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.WorldMap;
using Glimmerfall.WorldMap.Screens;

namespace Glimmerfall.Tests.Shell;

/// <summary>The game as a player first meets it, through the pointer only: from the loading scene to a won
/// first level and back on the map, and a second start on the same store.</summary>
public class WholeFlowTests
{
    [Fact]
    public void A_first_level_won_from_the_loading_scene_is_on_the_map_again_at_the_next_start()
    {
        // Outlives the first host and carries the progress over to the second one.
        var store = new MemoryPreferences();
        using (var host = new HeadlessHost(seed: 1, preferences: store))
        {
            host.LoadScene(SceneNames.Loading);
            Assert.True(host.RunUntil(() => Scene(host) == SceneNames.Home, 10));
            Assert.False(PrefKeys.Data.Exists(store));

            host.TapOverlay(host.Engine.Find("Play")!);
            // The scene's name alone is not enough: the map takes taps on its levels only once
            // enableclick is set.
            Assert.True(host.RunUntil(() => Scene(host) == SceneNames.Map && DataLoader.enableclick, 10));
            Assert.Equal(0, Camera().LocalPosition.Y, 3);
            Assert.Equal(new Vector2(1.121f, -2.284f), Flat(CameraMovement.mcamera.StarPoint.LocalPosition));
            Assert.Equal(["1"], TappableLevels());

            // Level buttons stand in the world and are tapped by world position; the popup and
            // menu buttons are overlay objects and go through TapOverlay.
            host.Tap(Flat(DataLoader.Data.listmap[0].WorldPosition));
            Assert.True(CameraMovement.mcamera.isPopup);
            host.TapOverlay(CameraMovement.mcamera.PopUp.Find(MapUi.PlayButton)!);
            Assert.True(host.RunUntil(() => Scene(host) == SceneNames.Play, 1));
            Assert.Same(DataLoader.MyData[0], PLayerInfo.MapPlayer);

            // The bot takes over the host and the scene already loaded, and the host stays in use
            // after the bot is disposed.
            using (var session = new BotSession(host, seed: 1, greedy: true))
                Assert.Equal("win", session.PlayLoaded(seed: 1, speed: true, BotSession.DefaultCap, session.Mark()).Result);
            var next = Timer.timer.WinFrame.Find("Next")!;
            Assert.True(host.RunUntil(() => next.ActiveInHierarchy, 20));
            // The win panel records the win on its first frame.
            host.Step();
            int score = PLayerInfo.Info.Score;
            int stars = PLayerInfo.StarsFor(score);
            // The text reads as groups of four values. Level 1 has its stars and score, level 2
            // now starts with False like level 1, and level 3 still starts with True, which fits
            // levels 1 and 2 being the tappable ones below.
            string saved = $"False,{stars},{score},0,False,0,0,0,True,0,0,0,";
            Assert.Equal(saved, PrefKeys.Data.Get(store)[..saved.Length]);
            // With a comma after each value, Split adds an empty last piece: 500 groups of four
            // make 2000 values and 2001 pieces.
            Assert.Equal(2001, PrefKeys.Data.Get(store).Split(',').Length);

            host.TapOverlay(next);
            Assert.True(host.RunUntil(() => Scene(host) == SceneNames.Map, 5));
            // After a win the map opens the popup of the next level by itself, without a tap.
            Assert.True(host.RunUntil(() => CameraMovement.mcamera.isPopup, 10));
            var level2 = Flat(DataLoader.Data.listmap[1].LocalPosition);
            Assert.Equal(level2, Flat(CameraMovement.mcamera.StarPoint.LocalPosition), Near);
            Assert.Equal("02", PopUpLevel());
            Assert.Equal(level2.Y, PrefKeys.LastPos.Get(store));
        }

        using var again = new HeadlessHost(seed: 2, preferences: store);
        again.LoadScene(SceneNames.Map);
        Assert.True(again.RunUntil(() => DataLoader.enableclick, 10));
        // At a fresh start the popup stays shut until a level is tapped, unlike the return from a
        // win.
        Assert.False(CameraMovement.mcamera.isPopup);
        Assert.Equal(["1", "2"], TappableLevels());
        Assert.True(DataLoader.MyData[0].Stars >= 1);
        var button1 = DataLoader.Data.listmap[0];
        // The star pictures follow the button's first two children: one star shows child 2, three
        // stars show child 4.
        Assert.True(button1.GetChild(1 + DataLoader.MyData[0].Stars).ActiveSelf);
        Assert.Equal(Flat(DataLoader.Data.listmap[1].LocalPosition), Flat(CameraMovement.mcamera.StarPoint.LocalPosition), Near);
    }

    /// <summary>
    /// Treats points less than 0.001 apart as equal, to absorb float rounding. The hash is constant
    /// because points that count as equal must not hash differently.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 1e-3f, v => 0);

    private static string Scene(HeadlessHost host) => host.Engine.Scenes.ActiveSceneName;

    private static GameObject Camera() => CameraMovement.mcamera.GameObject;

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// Depends on the popup's child order: the level number is the text at index 5.
    /// </summary>
    private static string PopUpLevel() => CameraMovement.mcamera.PopUp.GetChild(5).GetComponent<Text>()!.Value;

    /// <summary>
    /// A level counts as tappable when its collider is enabled.
    /// </summary>
    private static string[] TappableLevels() =>
        DataLoader.Data.listmap.Where(b => b.GetComponent<Collider2D>()!.Enabled).Select(b => b.Name).ToArray();
}
