using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "glimmerfall-prefs-" + Guid.NewGuid().ToString("N"));
    private string PrefsPath => Path.Combine(_folder, "prefs.json");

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
        Assert.Equal(3, again.GetInt("DATA", 3));
        Assert.Empty(log.Lines);

        again.DeleteAll();
        again.Save();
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
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("{\"DATA\": \"trunc")]
    [InlineData("[1, 2, 3]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"A\": true}")]
    public void A_damaged_file_is_kept_aside_with_a_log_line_and_the_store_starts_fresh(string damaged)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(PrefsPath, damaged);
        var log = new MemoryLog();

        var prefs = new JsonFilePreferences(PrefsPath, log);

        Assert.False(prefs.HasKey("DATA"));
        Assert.Equal(damaged, File.ReadAllText(prefs.CorruptPath));
        Assert.Single(log.Lines);
        Assert.Contains("prefs.json", log.Lines[0]);
        prefs.SetInt("LEVEL", 2);
        prefs.Save();
        Assert.Equal(2, new JsonFilePreferences(PrefsPath, log).GetInt("LEVEL"));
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
        Assert.Equal(1, prefs.SaveCount);
    }
}
