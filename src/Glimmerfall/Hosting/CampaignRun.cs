using System.Numerics;
using Glimmerfall.Ads.House;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.WorldMap;
using Glimmerfall.WorldMap.Screens;

namespace Glimmerfall.Hosting;

/// <summary>
/// A bot that goes through the game the way a player does, on one host and one store: the loading scene,
/// the home screen, the world map, a level's popup, the level, and the win panel's NEXT back to the map,
/// where the pointer glides on and the next popup opens; a full-screen advert on the way is closed. A lost
/// level is left through its HOME button and tried again from the map. It plays the next levels of the
/// saved progress, so a second campaign on the same store goes on where the first stopped.
/// </summary>
public sealed class CampaignRun(HeadlessHost host, int seed, bool greedy, bool speed, double cap = BotSession.DefaultCap)
{
    // Generous limits for the screens between levels: none of them takes more than a few seconds.
    private const double ScreenTimeout = 20;

    /// <summary>Plays this many levels (a lost one counts too), reporting each as it ends.</summary>
    public IEnumerable<SessionReport> Play(int levels)
    {
        host.LoadScene(SceneNames.Loading);
        Expect(() => Scene == SceneNames.Home, "the loading scene did not open the home screen");
        host.TapOverlay(Named("Play"));
        for (int i = 0; i < levels; i++)
        {
            OpenNextPopup();
            host.TapOverlay(CameraMovement.mcamera.PopUp.Find(MapUi.PlayButton)!);
            Expect(() => Scene == SceneNames.Play, "the popup's play button did not open the level");
            using var session = new BotSession(host, seed, greedy);
            var report = session.PlayLoaded(seed, speed, cap, session.Mark());
            Problem = session.FirstProblem ?? Problem;
            report = LeaveLevel(report);
            yield return report;
        }
    }

    /// <summary>The first broken invariant or caught failure of any level, for the developer.</summary>
    public string? Problem { get; private set; }

    private string Scene => host.Engine.Scenes.ActiveSceneName;

    // On the map: after a win the pointer glides and the next popup opens by itself; otherwise the bot
    // scrolls to the first open level without a star and taps it.
    private void OpenNextPopup()
    {
        Expect(() => Scene == SceneNames.Map && MapBuilt &&
                     (CameraMovement.mcamera.isPopup || DataLoader.enableclick && !Gliding), "the map did not finish building");
        if (CameraMovement.mcamera.isPopup)
            return;
        int index = DataLoader.MyData.FindIndex(record => !record.Locked && record.Stars == 0);
        if (index < 0)
            index = DataLoader.MyData.FindLastIndex(record => !record.Locked);
        var button = DataLoader.Data.listmap[index];
        ScrollTo(button.WorldPosition.Y);
        var at = button.WorldPosition;
        host.Tap(new Vector2(at.X, at.Y));
        Expect(() => CameraMovement.mcamera.isPopup, $"level {index + 1}'s button did not open its popup");
    }

    // The loading bar goes once the last button is made.
    private static bool MapBuilt => DataLoader.Data.Exists() && !DataLoader.Data.processbar.GameObject.Parent!.ActiveSelf;

    // Once a level has been won in this run, every build of the map glides the pointer and opens the popup
    // by itself; the bot waits for that instead of tapping.
    private static bool Gliding => CameraMovement.StarPointMoveIndex is >= 0 and < Player.LevelCount;

    // The wheel over the middle of the screen, a notch at a time, until the camera is within a cell of the
    // button's height or the map will scroll no further that way.
    private void ScrollTo(float y)
    {
        var camera = CameraMovement.mcamera.GameObject;
        var middle = host.Engine.Screen.Size / 2;
        for (int notch = 0; notch < 2000 && MathF.Abs(camera.LocalPosition.Y - y) > 1; notch++)
        {
            float before = camera.LocalPosition.Y;
            // A wheel turned towards the player scrolls the map down, as in every list on the desktop.
            host.Wheel(middle, camera.LocalPosition.Y < y ? 1 : -1);
            if (camera.LocalPosition.Y == before)
                return;
        }
    }

    // A won level waits for its win panel and takes NEXT; a lost one takes HOME from the lose panel; a
    // session still running at the cap is paused and left through the pause menu.
    private SessionReport LeaveLevel(SessionReport report)
    {
        var timer = Timer.timer;
        switch (report.Result)
        {
            case "win":
                var next = timer.WinFrame.Find("Next")!;
                Expect(() => next.ActiveInHierarchy && Settled(timer.WinFrame), "the win panel did not open");
                // The panel's score is the level's final one, end bonus included.
                report = report with
                {
                    Score = PLayerInfo.Info.Score,
                    Stars = PLayerInfo.StarsFor(PLayerInfo.Info.Score),
                };
                host.TapOverlay(next);
                break;
            case "lost":
                Expect(() => timer.LoseUI.ActiveSelf && Settled(timer.LoseFrame), "the lose panel did not open");
                host.TapOverlay(timer.LoseFrame.Find("Home")!);
                break;
            default:
                host.Engine.Input.PressBack();
                host.Step();
                Expect(() => timer.PauseUI.ActiveSelf, "the pause menu did not open");
                host.TapOverlay(timer.PauseUI.FindDeep("Home")!);
                break;
        }
        Expect(() => Scene == SceneNames.Map, "the level did not go back to the map");
        return report;
    }

    // A panel pops in with a clip; a player taps its buttons once they stand still.
    private static bool Settled(GameObject frame) =>
        frame.GetComponent<Animation>() is not { } clips || !clips.IsPlaying(PanelClips.MenuInClip);

    private GameObject Named(string name) =>
        host.Engine.Find(name) ?? throw new InvalidOperationException($"no object '{name}' in {Scene}");

    // Waits on a screen as a player does: a full-screen advert covers everything until it is closed,
    // once its close button shows.
    private void Expect(Func<bool> condition, string failure)
    {
        int limit = HeadlessHost.FramesIn(ScreenTimeout);
        for (int frame = 0; Advert() is { } || !condition(); frame++)
        {
            if (frame >= limit)
                throw new InvalidOperationException(failure);
            if (Advert() is { CloseButton.ActiveInHierarchy: true } advert)
                host.TapOverlay(advert.CloseButton);
            else
                host.Step();
        }
    }

    private static HouseAdView? Advert() =>
        HouseAdView.Instance is { Fullscreen.ActiveSelf: true } adverts ? adverts : null;
}
