using System.Numerics;
using Glimmerfall.App;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Settings;

namespace Glimmerfall.Session.Screens;

/// <summary>The menus of the play scene: pause, win, lose and the revive offer.
/// Each is a shade with a framed panel, hidden until the session shows it; the buttons call the session.</summary>
public static class PlayMenus
{
    private static readonly Vector2 Wide = new(220, 66);
    private static readonly Vector2 Half = new(150, 60);
    private static readonly Vector2 Third = new(112, 58);

    /// <summary>The pause menu: the music and sound switches under the title, then the ways on, and the
    /// settings panel that opens over it.</summary>
    public static void Pause(Engine engine, GameObject panels, Timer timer)
    {
        var frame = UiKit.Menu(engine, panels, "PauseUI", "PauseFrame", Sprites.PanelDark, new Vector2(340, 530), new Vector2(0, 20));
        frame.Parent!.AddComponent<PauseUI>();
        UiKit.Title(engine, frame, "PAUSED", 270, 260);
        var switches = frame.AddComponent<SoundMusicButtonControll>();
        var round = new Vector2(76, 76);
        var music = UiKit.Button(engine, frame, "Music", Sprites.MusicOn, "", new Vector2(-54, 170), round, switches.BMusic);
        var sound = UiKit.Button(engine, frame, "Sound", Sprites.SoundOn, "", new Vector2(54, 170), round, switches.BSound);
        switches.Music = music.GetComponent<Image>()!;
        switches.Sound = sound.GetComponent<Image>()!;
        UiKit.Button(engine, frame, "Resume", Sprites.ButtonGreen, "RESUME", new Vector2(0, 82), Wide, timer.Resume);
        var settings = UiKit.Button(engine, frame, "Settings", Sprites.ButtonBlue, "SETTINGS", new Vector2(0, 0), Wide, null);
        UiKit.Button(engine, frame, "Restart", Sprites.ButtonBlue, "RESTART", new Vector2(0, -82), Wide, () => timer.Restart("pause"));
        UiKit.Button(engine, frame, "Home", Sprites.ButtonOrange, "HOME", new Vector2(0, -164), Wide, () => timer.Home("pause"));
        timer.PauseUI = frame.Parent!;
        settings.AddListener(SettingsPanel.Build(engine, panels).Open);
    }

    /// <summary>The win menu: three star slots with their gold stars hidden, the score, the time bonus and
    /// the best score, and the ways on.</summary>
    public static void Win(Engine engine, GameObject panels, Timer timer)
    {
        var frame = UiKit.Menu(engine, panels, "WinUI", "WinFrame", Sprites.Panel, new Vector2(400, 440), new Vector2(0, 10));
        UiKit.Title(engine, frame, "LEVEL COMPLETE", 180, 320);
        var stars = engine.CreateObject("Stars", frame);
        stars.LocalPosition = new Vector3(0, 98, 0);
        var gold = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            bool middle = i == 1;
            var size = new Vector2(middle ? 88 : 72, middle ? 88 : 72);
            var slot = UiKit.Picture(engine, stars, "Star" + i, Sprites.StarOff, new Vector2((i - 1) * 96, middle ? 14 : 0), size).GameObject;
            gold[i] = UiKit.Picture(engine, slot, "Gold", Sprites.StarOn, Vector2.Zero, size).GameObject;
            gold[i].SetActive(false);
        }
        var summary = frame.Parent!.AddComponent<WinUI>();
        summary.Score = Row(engine, frame, "Score", "SCORE", 12);
        summary.TimeBonus = Row(engine, frame, "TimeBonus", "TIME BONUS", -26);
        summary.Best = Row(engine, frame, "Best", "BEST", -64);
        summary.Stargold = gold;
        UiKit.Button(engine, frame, "Replay", Sprites.ButtonBlue, "RETRY", new Vector2(-124, -158), Third, () => timer.Restart("win"));
        UiKit.Button(engine, frame, "Home", Sprites.ButtonOrange, "HOME", new Vector2(0, -158), Third, () => timer.Home("win"));
        UiKit.Button(engine, frame, "Next", Sprites.ButtonGreen, "NEXT", new Vector2(124, -158), Third, timer.Next);
        timer.WinFrame = frame;
        timer.WinUI = frame.Parent!;
    }

    /// <summary>The lose menu: the score and the best, the ways on, and under it a tip once a level was won.</summary>
    public static void Lose(Engine engine, GameObject panels, Timer timer)
    {
        var frame = UiKit.Menu(engine, panels, "LoseUI", "LoseFrame", Sprites.PanelDark, new Vector2(380, 390), new Vector2(0, 60));
        UiKit.Title(engine, frame, PLayerInfo.MODE == 1 ? "LEVEL FAILED" : "GAME OVER", 155, 300);
        UiKit.Picture(engine, frame, "Icon", PLayerInfo.MODE == 1 ? Sprites.Clock : Sprites.StarOff, new Vector2(0, 70),
            new Vector2(84, 84));
        var summary = frame.Parent!.AddComponent<LoseUI>();
        summary.Score = Row(engine, frame, "Score", "SCORE", -6);
        summary.Best = Row(engine, frame, "Best", "BEST", -44);
        UiKit.Button(engine, frame, "Replay", Sprites.ButtonBlue, "RETRY", new Vector2(-86, -134), Half, () => timer.Restart("lose"));
        UiKit.Button(engine, frame, "Home", Sprites.ButtonOrange, "HOME", new Vector2(86, -134), Half, () => timer.Home("lose"));
        TipsPanel.Build(engine, frame, new Vector2(0, -268));
        timer.LoseFrame = frame;
        timer.LoseUI = frame.Parent!;
    }

    /// <summary>The revive offer: more time for a video, or the end of the level.</summary>
    public static void Revive(Engine engine, GameObject panels, Timer timer)
    {
        var frame = UiKit.Menu(engine, panels, "ReviveMenuUI", "ReviveFrame", Sprites.PanelDark, new Vector2(380, 380), new Vector2(0, 10));
        var menu = frame.Parent!;
        var offer = menu.AddComponent<MenuReviveManager>();
        UiKit.Title(engine, frame, "OUT OF TIME", 150, 280);
        UiKit.Picture(engine, frame, "Clock", Sprites.Clock, new Vector2(0, 66), new Vector2(92, 92));
        UiKit.Label(engine, frame, "Bonus", $"+{GameController.ReviveSeconds} s", new Vector2(0, -4), 34, UiKit.Gold);
        UiKit.Label(engine, frame, "Offer", "Watch a short video to keep playing", new Vector2(0, -48), 18, UiKit.Pale, 320, bold: false);
        UiKit.Button(engine, frame, "Revive", Sprites.ButtonGreen, "CONTINUE", new Vector2(-86, -128), Half, offer.OnClickBtn_Revive);
        UiKit.Button(engine, frame, "No", Sprites.ButtonBlue, "NO THANKS", new Vector2(86, -128), Half, offer.OnClickBtn_No);
        UiKit.CloseButton(engine, frame, new Vector2(166, 166), offer.OnClickBtn_Close);
        timer.ReviveMenuUI = menu;
    }

    // A caption on the left and its value on the right; the value is the object named name.
    private static Text Row(Engine engine, GameObject frame, string name, string caption, float y)
    {
        UiKit.Label(engine, frame, name + "Caption", caption, new Vector2(-70, y), 20, UiKit.Pale, 170).Align = TextAlign.Left;
        var value = UiKit.Label(engine, frame, name, "", new Vector2(80, y), 26, UiKit.Gold, 150);
        value.Align = TextAlign.Right;
        return value;
    }
}
