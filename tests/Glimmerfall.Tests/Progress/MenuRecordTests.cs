/*
 * Plays sessions to their win or lose menu and checks what the menu shows and what reaches the
 * preferences. Each test sets the score on the shared PLayerInfo, ends the session with Win or
 * Lost, runs until the menu is active and steps once more before reading results. The last test
 * leaves the menus out and calls the record operations itself, to follow a save into a JSON file.
 */
using System.Text.Json;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;
using Glimmerfall.Tests.Session;

namespace Glimmerfall.Tests.Progress;

/// <summary>The win and lose menus of a played session record the result in the store.</summary>
public sealed class MenuRecordTests : IDisposable
{
    /// <summary>
    /// A new name for each test instance keeps runs apart. Only the test with the file store uses
    /// the folder, so Dispose first checks that it exists.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-progress-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    private static GameObject Menu(string name) => SessionHost.Session.Engine.Find(name)!;

    private static string Shown(string menu, string row) => Menu(menu).FindDeep(row)!.GetComponent<Text>()!.Value;

    [Fact]
    public void A_won_level_shows_its_stars_one_by_one_and_saves_the_list_with_the_next_level_open()
    {
        using var session = new SessionHost(level: 5);
        PLayerInfo.Info.Score = 30000;
        SessionHost.Session.GameTime = 80;
        SessionHost.Session.Win();
        Assert.True(session.Host.RunUntil(() => SessionHost.Session.WinUI.ActiveSelf, 20));
        // Nothing is stored at the moment the menu turns active; the record is written during the
        // next frame, hence the extra step.
        Assert.False(PrefKeys.Data.Exists(session.Host.Preferences));
        session.Host.Step();

        string data = session.Host.Preferences.GetString("DATA");
        // The fields are locked, stars, best score and background. The score 30000 with a GameTime
        // of 80 became 70000, which is 40000 more, or 500 per unit, and lies in the two-star range
        // from 60000 to 79999. Level 6 opens and level 7 stays locked.
        Assert.Equal("False,2,70000,0", Stored.Group(data, 5));
        Assert.Equal("False,0,0,0", Stored.Group(data, 6));
        Assert.Equal("True,0,0,0", Stored.Group(data, 7));
        Assert.Equal(("70000", "70000"), (Shown("WinUI", "Score"), Shown("WinUI", "Best")));
        Assert.Equal(1, PLayerInfo.m_iWinCount);

        var gold = Menu("WinUI").GetComponent<WinUI>()!.Stargold;
        // The first star is lit at once and the second within 0.7 seconds; the third must stay
        // dark however long the menu is shown, as only two were earned.
        Assert.Equal([true, false, false], gold.Select(g => g.ActiveSelf));
        session.Host.RunFor(0.7);
        Assert.Equal([true, true, false], gold.Select(g => g.ActiveSelf));
        session.Host.RunFor(2);
        Assert.Equal([true, true, false], gold.Select(g => g.ActiveSelf));
    }

    [Theory]
    [InlineData(15000, 4200, "14200", "15000", 15000)]
    [InlineData(15000, 6000, "16000", "16000", 16000)]
    public void A_lost_classic_run_keeps_the_better_best(int best, int score, string shownScore, string shownBest, int stored)
    {
        // Mode 0 is the classic run. The menu shows 10000 more than the score set here, and that
        // total is what competes with the best: 14200 loses to 15000, 16000 replaces it. The level
        // list is not written.
        using var session = new SessionHost(mode: 0, level: 3);
        PrefKeys.ClassicHighScore.Set(session.Host.Preferences, best);
        PLayerInfo.MapPlayer.HightScore = best;
        PLayerInfo.Info.Score = score;
        SessionHost.Session.Lost();
        Assert.True(session.Host.RunUntil(() => SessionHost.Session.LoseUI.ActiveSelf, 5));
        session.Host.Step();

        Assert.Equal((shownScore, shownBest), (Shown("LoseUI", "Score"), Shown("LoseUI", "Best")));
        Assert.Equal(stored, session.Host.Preferences.GetInt("classichightscore"));
        Assert.False(PrefKeys.Data.Exists(session.Host.Preferences));
    }

    [Fact]
    public void A_lost_level_changes_no_record()
    {
        using var session = new SessionHost(level: 5);
        PLayerInfo.MapPlayer.HightScore = 20000;
        // The score is far above the best on purpose: a lost level shows it unchanged but must
        // neither raise the best nor write either key.
        PLayerInfo.Info.Score = 90000;
        SessionHost.Session.Lost();
        Assert.True(session.Host.RunUntil(() => SessionHost.Session.LoseUI.ActiveSelf, 5));
        session.Host.Step();

        Assert.Equal(("90000", "20000"), (Shown("LoseUI", "Score"), Shown("LoseUI", "Best")));
        Assert.Equal(20000, PLayerInfo.MapPlayer.HightScore);
        Assert.False(session.Host.Preferences.HasKey("DATA"));
        Assert.False(session.Host.Preferences.HasKey("classichightscore"));
    }

    [Fact]
    public void A_saved_win_reaches_the_preferences_file_by_the_end_of_the_frame()
    {
        string path = Path.Combine(_folder, "prefs.json");
        using (var host = new HeadlessHost(preferences: new JsonFilePreferences(path, new MemoryLog())))
        {
            // The calls keep the order best score, stars, save, since saving stores what the first
            // two worked out.
            PLayerInfo.Choose(1, Player.ForLevel(3));
            PLayerInfo.getBestScore(81000);
            PLayerInfo.getGameStar(81000);
            PLayerInfo.SaveData(host.Engine.Services);
            host.Step();
        }

        using var file = JsonDocument.Parse(File.ReadAllText(path));
        string data = file.RootElement.GetProperty("DATA").GetString()!;
        Assert.Equal("False,3,81000,0", Stored.Group(data, 3));
        // 500 groups of four fields, each followed by a comma, split into 2000 pieces and an empty
        // last one.
        Assert.Equal(2001, data.Split(',').Length);
        Assert.Equal(1, file.RootElement.GetProperty("one").GetInt32());
    }
}
