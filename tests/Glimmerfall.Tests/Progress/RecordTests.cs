/*
 * Checks the operations that change progress records: winning, replaying, passing a level without
 * play, unlocking every level and storing a classic best. The constructor fills an in-memory
 * store, creates an engine and loads the list; a test then chooses a level with Play, applies a
 * score with Win and reads the stored text back through Data. A stored group reads locked, stars,
 * best score, background.
 */
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Tests.Progress;

/// <summary>The record operations on a progress list loaded from a store, as after a map visit.</summary>
public class RecordTests
{
    private readonly MemoryLog _log = new();
    private readonly MemoryPreferences _preferences;
    private readonly Services _services;

    public RecordTests()
    {
        // Levels 1 and 2 are already won, level 3 is open and unplayed, and level 500 is open
        // without its predecessor being won; the other levels keep the default text.
        _preferences = Stored.With(Stored.DefaultWith((1, "False,3,95000,0"), (2, "False,2,61000,0"), (3, "False,0,0,0"), (500, "False,0,0,2")));
        _services = new Services { Log = _log, Preferences = _preferences, Text = new MemoryTextResources(), Audio = new RecordingAudio() };
        // The progress list and the play context belong to an engine: this one, as in an app run.
        _ = new Engine(_services);
        ProgressList.Load(_services);
    }

    private string Data => PrefKeys.Data.Get(_preferences);

    /// <summary>
    /// Choose receives the record from the loaded list itself, found at level - 1, so the list must
    /// be loaded first.
    /// </summary>
    private void Play(int level) => PLayerInfo.Choose(1, DataLoader.MyData[level - 1]);

    // The win menu's order of calls.
    private (int Best, int Star) Win(int score)
    {
        int best = PLayerInfo.getBestScore(score);
        int star = PLayerInfo.getGameStar(score);
        PLayerInfo.SaveData(_services);
        return (best, star);
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: 59999 gives one star and 60000 two, 79999
    /// gives two and 80000 three. A win earns at least one star, even with a score of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(59999, 1)]
    [InlineData(60000, 2)]
    [InlineData(79999, 2)]
    [InlineData(80000, 3)]
    public void A_winning_score_earns_stars_from_its_thresholds(int score, int stars) => Assert.Equal(stars, PLayerInfo.StarsFor(score));

    [Fact]
    public void A_first_win_stores_the_record_and_opens_the_next_level()
    {
        Play(3);
        Assert.Equal((65000, 2), Win(65000));

        Assert.Equal("False,2,65000,0", Stored.Group(Data, 3));
        Assert.Equal("False,0,0,0", Stored.Group(Data, 4));
        // Only the direct successor opens; level 5 keeps its lock.
        Assert.Equal("True,0,0,0", Stored.Group(Data, 5));
        Assert.False(DataLoader.MyData[3].Locked);
    }

    [Theory]
    [InlineData(1, 65000, 95000, 2, 3)]
    [InlineData(2, 50000, 61000, 1, 2)]
    [InlineData(2, 62000, 62000, 2, 2)]
    public void A_replay_shows_what_it_earned_and_keeps_the_better_record(int level, int score, int best, int shown, int kept)
    {
        Play(level);
        Assert.Equal((best, shown), Win(score));
        Assert.Equal($"False,{kept},{best},0", Stored.Group(Data, level));
    }

    [Fact]
    public void Winning_level_500_changes_its_own_group_only()
    {
        string before = Data;
        Play(500);
        Win(81000);

        Assert.Equal("False,3,81000,2", Stored.Group(Data, 500));
        // The last group grows from 12 to 16 characters, so each text is cut by the length of its
        // own ending before the rest is compared.
        Assert.Equal(before[..^"False,0,0,2,".Length], Data[..^"False,3,81000,2,".Length]);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(500)]
    public void A_level_passed_without_play_counts_80000_and_two_stars_and_opens_the_next(int level)
    {
        Play(level);
        PLayerInfo.PassWithoutPlay(_services);

        Assert.Equal($"False,2,80000,{DefaultProgress.BackgroundOf(level)}", Stored.Group(Data, level));
        // Level 500 has no successor to open, so only its own group and the total number of pieces
        // are checked.
        if (level < Player.LevelCount)
            Assert.Equal("False", Stored.Group(Data, level + 1).Split(',')[0]);
        Assert.Equal(2001, Data.Split(',').Length);
    }

    [Fact]
    public void Unlocking_every_level_gives_each_two_stars_and_keeps_its_best_and_background()
    {
        DataLoader.UnlockToGetScreenshot(_services);

        var stored = Stored.Load(_preferences);
        Assert.All(stored, r => Assert.Equal((false, 2), (r.Locked, r.Stars)));
        Assert.Equal((95000, 0), (stored[0].HightScore, stored[0].Background));
        Assert.Equal((61000, 0), (stored[1].HightScore, stored[1].Background));
        // Index 24 is level 25, never played: it gets two stars while its best stays 0 and its
        // default background 3 is kept.
        Assert.Equal((0, 3), (stored[24].HightScore, stored[24].Background));
        Assert.Equal(2001, Data.Split(',').Length);
    }

    [Fact]
    public void A_win_before_any_map_visit_loads_the_stored_list_instead_of_writing_over_it()
    {
        // Progress belongs to the engine, so a new one starts without the list loaded in the
        // constructor. Saving must then read the stored text first; otherwise the 95000 of level 1
        // would be lost.
        _ = new Engine(_services);
        PLayerInfo.Choose(1, Player.ForLevel(2));
        Win(40000);

        // 40000 is worse than the stored 61000 and two stars, so the record of level 2 stays as it
        // was.
        Assert.Equal("False,2,61000,0", Stored.Group(Data, 2));
        Assert.Equal("False,3,95000,0", Stored.Group(Data, 1));
        Assert.Equal(500, DataLoader.MyData.Count);
    }

    [Theory]
    [InlineData(15000, 12000, 15000)]
    [InlineData(15000, 16000, 16000)]
    [InlineData(0, 0, 0)]
    public void A_classic_run_that_beats_the_best_stores_it(int stored, int score, int best)
    {
        // A stored value of 0 means the key is left unset, so the last row also covers a first run
        // that has no best yet.
        if (stored > 0)
            PLayerInfo.KEY_CLASSIC_HISCORE.Set(_preferences, stored);
        PLayerInfo.Choose(0, new Player { Level = 1, HightScore = PLayerInfo.KEY_CLASSIC_HISCORE.Get(_preferences) });

        Assert.Equal(best, PLayerInfo.getClassicBestScore(score, _preferences));
        Assert.Equal(best, PLayerInfo.MapPlayer.HightScore);
        Assert.Equal(best, _preferences.GetInt("classichightscore"));
    }
}
