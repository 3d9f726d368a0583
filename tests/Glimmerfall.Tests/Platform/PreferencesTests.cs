/*
 * Exercises JsonFilePreferences against real files, and the engine's part in saving. The store
 * reads its file when constructed and writes it on Save, so many tests open a second store on the
 * same path to see what reached the disk. Damaged content is copied aside before anything is
 * written over it, and failed saves are retried after pauses measured on a ManualTime that moves
 * only when a test moves it. Engine tests check when a save is attempted and that a failing store
 * does not stop a frame or the exit.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// A fresh GUID gives each test instance its own folder, so tests cannot see each other's
    /// files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-prefs-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_folder, "prefs.json");

    /// <summary>
    /// The folder may not exist, as some tests never write to disk, and deleting a missing one
    /// would throw.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Values_round_trip_through_the_file_with_their_kinds()
    {
        var log = new MemoryLog();
        var prefs = new JsonFilePreferences(PrefsPath, log);
        prefs.SetInt("SOUND", 1);
        prefs.SetFloat("VOLUME", 0.25f);
        prefs.SetString("DATA", "1,2,3\n\"quoted\" ünïcode");
        prefs.SetInt("GONE", 5);
        prefs.DeleteKey("GONE");
        prefs.Save();

        var again = new JsonFilePreferences(PrefsPath, log);
        Assert.Equal(1, again.GetInt("SOUND"));
        Assert.Equal(0.25f, again.GetFloat("VOLUME"));
        Assert.Equal("1,2,3\n\"quoted\" ünïcode", again.GetString("DATA"));
        Assert.False(again.HasKey("GONE"));
        Assert.Equal(9, again.GetInt("MISSING", 9));
        // DATA holds a string, so reading it as an int gives the caller's default, not a
        // conversion or an error.
        Assert.Equal(3, again.GetInt("DATA", 3));
        Assert.Empty(log.Lines);

        again.DeleteAll();
        again.Save();
        // DeleteAll reaches the disk only through the Save after it, which a new store confirms.
        Assert.False(new JsonFilePreferences(PrefsPath, log).HasKey("SOUND"));
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_leaves_the_old_file_readable()
    {
        var log = new MemoryLog();
        var prefs = new JsonFilePreferences(PrefsPath, log);
        prefs.SetString("DATA", "old progress");
        prefs.Save();
        // What a crash mid-save leaves: a half-written temporary file beside the intact one.
        File.WriteAllText(PrefsPath + ".tmp", "{\"DATA\": \"new prog");

        var reopened = new JsonFilePreferences(PrefsPath, log);

        Assert.Equal("old progress", reopened.GetString("DATA"));
        // Opening the store also clears away the leftover temporary file, and does so without a
        // log line.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The cases are text that breaks off, valid JSON whose root is an array instead of an object,
    /// and text made of NUL characters.
    /// </summary>
    [Theory]
    [InlineData("{\"DATA\": \"trunc")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\0\0\0\0")]
    public void An_unreadable_file_is_kept_aside_with_a_log_line_and_the_store_starts_fresh(string damaged)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsPath, damaged);
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(PrefsPath, log);

        Assert.False(prefs.HasKey("DATA"));
        // The copy must match the damaged text exactly, so that whatever it still holds can be
        // recovered by hand.
        Assert.Equal(damaged, File.ReadAllText(prefs.CorruptPath));
        Assert.Single(log.Lines);
        Assert.Contains("prefs.json", log.Lines[0]);
        // Keeping the file aside worked, so saving is not blocked and the new value below reaches
        // the disk.
        Assert.Null(prefs.SaveFailure);
        prefs.SetInt("LEVEL", 2);
        prefs.Save();
        Assert.Equal(2, new JsonFilePreferences(PrefsPath, log).GetInt("LEVEL"));
    }

    /// <summary>
    /// Each entry is valid JSON with an unusable value: 1e39 exceeds the largest float, about
    /// 3.4e38, and 99999999999 exceeds the largest int, 2147483647. A float is stored inside an
    /// object with a "float" member, so a bare 1.121 is refused as well.
    /// </summary>
    [Theory]
    [InlineData("\"LASTPOS\": {\"float\": 1e39}", "LASTPOS")]
    [InlineData("\"LASTPOS\": {\"float\": \"high\"}", "LASTPOS")]
    [InlineData("\"LASTPOSX\": 1.121", "LASTPOSX")]
    [InlineData("\"one\": 99999999999", "one")]
    [InlineData("\"MUSIC\": null", "MUSIC")]
    [InlineData("\"A\": true", "A")]
    public void One_damaged_value_is_set_aside_and_every_other_key_is_kept(string damagedEntry, string damagedKey)
    {
        Directory.CreateDirectory(_folder);
        // The damaged entry sits between two good ones, so reading must carry on past it to reach
        // Version.
        string text = $"{{\"DATA\": \"1,2,3,\", {damagedEntry}, \"Version\": {{\"float\": 2.9}}}}";
        File.WriteAllText(PrefsPath, text);
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(PrefsPath, log);

        Assert.Equal("1,2,3,", prefs.GetString("DATA"));
        Assert.Equal(2.9f, prefs.GetFloat("Version"));
        Assert.False(prefs.HasKey(damagedKey));
        // A dropped key behaves like one never set: the caller's default comes back.
        Assert.Equal(-2.284f, prefs.GetFloat(damagedKey, -2.284f));
        // The copy holds the whole file as it was, not just the entry that was dropped.
        Assert.Equal(text, File.ReadAllText(prefs.CorruptPath));
        Assert.Contains(damagedKey, Assert.Single(log.Lines));

        // The file was rewritten without the damaged value: the next start reads it cleanly, and saves go on.
        var again = new JsonFilePreferences(PrefsPath, log);
        Assert.Single(log.Lines);
        again.SetFloat("LASTPOS", 3.5f);
        again.Save();
        Assert.Equal(3.5f, new JsonFilePreferences(PrefsPath, log).GetFloat("LASTPOS"));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_byte_order_mark_before_the_text_is_no_damage()
    {
        Directory.CreateDirectory(_folder);
        // This encoding makes WriteAllText put the bytes EF BB BF before the JSON.
        File.WriteAllText(PrefsPath, "{\"DATA\": \"progress\"}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(PrefsPath, log);

        Assert.Equal("progress", prefs.GetString("DATA"));
        Assert.False(File.Exists(prefs.CorruptPath));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Each_damaged_start_keeps_its_own_copy_and_only_the_oldest_beyond_five_is_dropped()
    {
        Directory.CreateDirectory(_folder);
        var log = new MemoryLog();
        // Nothing is saved between rounds; each write simply damages the file again, and each
        // constructor call keeps one more copy.
        for (int start = 1; start <= 6; start++)
        {
            File.WriteAllText(PrefsPath, $"damaged start {start}");
            _ = new JsonFilePreferences(PrefsPath, log);
        }

        Assert.Equal("damaged start 6", File.ReadAllText(PrefsPath + ".corrupt"));
        // The newest copy has no number and older ones count upwards: .corrupt.1 holds start 5 and
        // .corrupt.4 holds start 2. Start 1 would have been .corrupt.5 and is gone.
        for (int age = 1; age <= 4; age++)
            Assert.Equal($"damaged start {6 - age}", File.ReadAllText($"{PrefsPath}.corrupt.{age}"));
        Assert.False(File.Exists(PrefsPath + ".corrupt.5"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_kept_aside_is_never_written_over()
    {
        Directory.CreateDirectory(_folder);
        // One good and one damaged value: the good one must be readable even though the file
        // cannot be replaced.
        string text = "{\"DATA\": \"progress\", \"MUSIC\": null}";
        File.WriteAllText(PrefsPath, text);
        // What stops the copy here: its name is taken by a folder (a read-only data folder does the same to
        // other users; the tests run as root, whom permission bits do not stop).
        Directory.CreateDirectory(Path.Combine(PrefsPath + ".corrupt", "taken"));
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(PrefsPath, log);
        prefs.SetInt("MUSIC", 1);
        // Even a save that skips the retry pause must not touch the file, because it is the only
        // copy of the damaged value.
        prefs.Save(retryNow: true);

        Assert.Equal("progress", prefs.GetString("DATA"));
        // The new value lives in memory, so the running program still sees it although nothing is
        // written.
        Assert.Equal(1, prefs.GetInt("MUSIC"));
        Assert.Equal(text, File.ReadAllText(PrefsPath));
        Assert.Contains("not saved", prefs.SaveFailure);
        Assert.Contains("nor kept aside", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("fifo")]
    [InlineData("folder")]
    public async Task A_preferences_path_that_is_not_a_regular_file_is_refused_without_reading_it(string kind)
    {
        Directory.CreateDirectory(_folder);
        if (kind == "fifo")
            MakeFifo(PrefsPath);
        else
            Directory.CreateDirectory(PrefsPath);
        var log = new MemoryLog();

        // Opening a named pipe for reading waits for a writer: guard the test run against that.
        var opening = Task.Run(() => new JsonFilePreferences(PrefsPath, log));
        // If the constructor did block on the pipe, this throws a TimeoutException after ten
        // seconds instead of hanging the run.
        var prefs = await opening.WaitAsync(TimeSpan.FromSeconds(10));
        prefs.SetInt("SOUND", 1);
        prefs.Save(retryNow: true);

        Assert.Contains("not a regular file", Assert.Single(log.Lines));
        Assert.NotNull(prefs.SaveFailure);
        // The store still works in memory while SaveFailure reports that nothing reaches the disk.
        Assert.Equal(1, prefs.GetInt("SOUND"));
        // A folder must still be a folder, and the pipe must not have been replaced by one.
        Assert.Equal(kind == "folder", Directory.Exists(PrefsPath));
        Assert.False(File.Exists(PrefsPath + ".corrupt"));
    }

    [Theory]
    [InlineData("the data folder is a file")]
    [InlineData("the temporary file's name is a folder")]
    public void A_failing_save_is_logged_once_and_retried_after_a_growing_pause(string fault)
    {
        var time = new ManualTime();
        var log = new MemoryLog();
        string path = PrefsPath;
        Directory.CreateDirectory(_folder);
        string blocker;
        // The two faults stop a save at different steps: with a file in place of the data folder
        // nothing can be created below it, while a folder named like the temporary file stops that
        // file from being written.
        if (fault == "the data folder is a file")
        {
            blocker = Path.Combine(_folder, "data");
            File.WriteAllText(blocker, "");
            path = Path.Combine(blocker, "prefs.json");
        }
        else
        {
            blocker = PrefsPath + ".tmp";
            // The inner folder keeps the blocker from being empty, so it cannot be removed by a
            // plain delete.
            Directory.CreateDirectory(Path.Combine(blocker, "taken"));
        }
        var prefs = new JsonFilePreferences(path, log, time);
        var engine = EngineWith(prefs, log);

        prefs.SetInt("SOUND", 1);
        // The manual clock stands still through these 120 frames, so the pause never ends and one
        // failure gives one log line, not 120.
        for (int i = 0; i < 120; i++)
            engine.Step(1f / 60);
        Assert.NotNull(prefs.SaveFailure);
        Assert.Contains("Could not save preferences", Assert.Single(log.Lines));

        // The fault goes away; the store notices at its next try, one second after the failure, not before.
        if (File.Exists(blocker))
            File.Delete(blocker);
        else
            Directory.Delete(blocker, recursive: true);
        // 0.9 s is short of the one-second pause, so this step must not save; the 0.1 s added
        // below completes it.
        time.Now += TimeSpan.FromSeconds(0.9);
        engine.Step(1f / 60);
        Assert.False(File.Exists(path));
        time.Now += TimeSpan.FromSeconds(0.1);
        engine.Step(1f / 60);
        Assert.Equal(1, new JsonFilePreferences(path, new MemoryLog()).GetInt("SOUND"));
        Assert.Null(prefs.SaveFailure);
        // The first line reports the failure; the second was added after the fault went away.
        Assert.Equal(2, log.Lines.Count);
    }

    [Theory]
    [InlineData(0.5, 1.0)]
    [InlineData(3.5, 7.0)]
    [InlineData(250, 303)]
    public void The_pause_after_each_failed_save_doubles_up_to_a_minute(double faultEndsAt, double savedAt)
    {
        // Tries at 0 s, then 1, 3, 7, 15, 31, 63, 123 (the pause stops growing at a minute), 183, 243, 303.
        var time = new ManualTime();
        Directory.CreateDirectory(_folder);
        string blocker = Path.Combine(_folder, "data");
        File.WriteAllText(blocker, "");
        string path = Path.Combine(blocker, "prefs.json");
        var prefs = new JsonFilePreferences(path, new MemoryLog(), time);
        prefs.SetInt("SOUND", 1);

        // Save is called every half second, but only calls that fall after the pause try the disk.
        // With the fault gone at 3.5 s, the tries at 0, 1 and 3 s have failed and the next is due
        // at 7 s; at 250 s the last failure was at 243 s, so the file appears at 303 s.
        for (double now = 0; now <= 400; now += 0.5)
        {
            time.Now = TimeSpan.FromSeconds(now);
            // Steps of 0.5 are exact in binary, so comparing doubles for equality is reliable
            // here.
            if (now == faultEndsAt)
                File.Delete(blocker);
            prefs.Save();
            if (File.Exists(path))
            {
                Assert.Equal(savedAt, now);
                return;
            }
        }
        Assert.Fail("never saved");
    }

    [Fact]
    public void The_exit_tries_to_save_at_once_even_during_a_pause()
    {
        var time = new ManualTime();
        Directory.CreateDirectory(_folder);
        string blocker = Path.Combine(_folder, "data");
        File.WriteAllText(blocker, "");
        string path = Path.Combine(blocker, "prefs.json");
        var prefs = new JsonFilePreferences(path, new MemoryLog(), time);
        var engine = EngineWith(prefs, new MemoryLog());
        prefs.SetInt("SOUND", 1);
        // This frame's save fails and starts the pause. The clock is not moved afterwards, so an
        // ordinary save would still be held back when Shutdown runs.
        engine.Step(1f / 60);

        File.Delete(blocker);
        engine.Shutdown();

        Assert.Equal(1, new JsonFilePreferences(path, new MemoryLog()).GetInt("SOUND"));
    }

    [Fact]
    public void A_float_that_is_not_finite_is_refused_and_saving_goes_on()
    {
        var log = new MemoryLog();
        var prefs = new JsonFilePreferences(PrefsPath, log);
        prefs.SetFloat("LASTPOS", 4f);
        // The refused value must leave the earlier 4 in place, while the NaN below must not create
        // its key at all.
        prefs.SetFloat("LASTPOS", float.PositiveInfinity);
        prefs.SetFloat("LASTPOSX", float.NaN);
        prefs.Save();

        var again = new JsonFilePreferences(PrefsPath, new MemoryLog());
        Assert.Equal(4f, again.GetFloat("LASTPOS"));
        Assert.False(again.HasKey("LASTPOSX"));
        // One line for each refused value, and none for the save itself.
        Assert.Equal(2, log.Lines.Count);
        Assert.All(log.Lines, line => Assert.Contains("not a finite number", line));
    }

    [Fact]
    public void A_store_that_throws_costs_neither_a_frame_nor_the_exit()
    {
        var log = new MemoryLog();
        var engine = EngineWith(new ThrowingPreferences(), log);

        engine.Step(1f / 60);
        engine.Shutdown();

        // One failure comes from the frame and one from the shutdown; the engine catches and logs
        // both.
        Assert.Equal(2, log.Lines.Count(l => l.Contains("Could not save preferences: IOException")));
    }

    [Fact]
    public void The_engine_writes_changed_preferences_once_at_the_end_of_a_frame()
    {
        var prefs = new MemoryPreferences();
        var engine = new Engine(new Services
        {
            Log = new MemoryLog(), Preferences = prefs, Text = new MemoryTextResources(), Audio = new RecordingAudio(),
        });
        prefs.SetInt("A", 1);
        prefs.SetInt("B", 2);
        engine.Step(Clock.FixedStep);
        engine.Step(Clock.FixedStep);
        // Two changes in one frame share a single write, and the second frame has nothing new to
        // save.
        Assert.Equal(1, prefs.SaveCount);
    }

    private static Engine EngineWith(IPreferences prefs, MemoryLog log) => new(new Services
    {
        Log = log, Preferences = prefs, Text = new MemoryTextResources(), Audio = new RecordingAudio(),
    });

    /// <summary>
    /// Runs the system's mkfifo command, so it needs a Unix-like platform that has it. The exit
    /// code is checked so that a failed setup is not mistaken for a result of the test.
    /// </summary>
    private static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// A clock that tests set by hand. Timestamps are Now's ticks and the frequency is ticks per
    /// second, so an elapsed time worked out from two timestamps equals the difference in Now
    /// exactly.
    /// </summary>
    private sealed class ManualTime : TimeProvider
    {
        public TimeSpan Now;
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;
        public override long GetTimestamp() => Now.Ticks;
    }

    /// <summary>
    /// IPreferences is listed again so that this Save takes over the interface's slot. With "new"
    /// alone, a call through the interface would still reach the base class's Save and nothing
    /// would throw.
    /// </summary>
    private sealed class ThrowingPreferences : MemoryPreferences, IPreferences
    {
        public new void Save(bool retryNow = false) => throw new IOException("disk gone");
    }
}
