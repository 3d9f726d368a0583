/*
 * Records bot sessions as replay text, plays them back, and checks the text format and its error
 * messages. Record attaches a ReplayRecorder as the engine's input tap, plays the session, and
 * returns the parsed file, the end report and the state hashes taken at check frames. The playback
 * tests give that file, as recorded or altered, to ReplayRun.Play and compare hashes and reports
 * with the session's own. The format tests need no playback: they pass events through ReplayFile
 * and ReplayReader, or hand the reader damaged text.
 */
using System.Numerics;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Replay;

namespace Glimmerfall.Tests.Replay;

public class ReplayTests
{
    /// <summary>
    /// The reader looks a start scene up in this list, so a header that names a scene outside it is
    /// refused.
    /// </summary>
    private static readonly IReadOnlyCollection<string> Scenes = GameApp.SceneList();

    // A bot session recorded as simulate --record does, and what the session itself ended on.
    private static (ReplayFile File, ReplayReport End, List<ulong> Hashes) Record(byte mode, int level, int seed, bool greedy)
    {
        using var session = new BotSession(seed, greedy);
        var host = session.Host;
        // The preferences are copied before play begins, because a playback has to start from the
        // settings and progress the session started with, not from what it left behind.
        var header = new ReplayFile
        {
            Seed = seed, Start = ReplayStart.OfSession(mode, level), Preferences = ((MemoryPreferences)host.Preferences).Snapshot(),
        };
        var text = new StringWriter();
        var hashes = new List<ulong>();
        // The playback tests use the same frame condition in their own callbacks, so entry i of
        // both lists belongs to the same frame and the lists can be compared directly.
        host.FrameEnded += () =>
        {
            if (host.Frame % ReplayFile.CheckFrames == 0)
                hashes.Add(StateHash.Of(host.Engine));
        };
        // The inner block disposes the recorder before the text is parsed below. The callers
        // expect a complete file, so the recording has to be finished by then.
        using (var recorder = new ReplayRecorder(text, header, "test", host.Log))
        {
            host.Engine.InputTap = recorder;
            session.Play(mode, level, seed, speed: true, cap: 60);
        }
        // The report is built from the live engine, before the session is disposed on return.
        return (ReplayReader.Parse(text.ToString(), "test", Scenes), ReplayRun.Report(host.Engine, null), hashes);
    }

    [Theory]
    [InlineData(1, 1, 1, true)]
    [InlineData(1, 12, 3, false)]
    [InlineData(1, 40, 2, true)]
    [InlineData(0, 1, 4, true)]
    public void A_replayed_bot_session_reaches_the_same_board_every_second_and_the_same_end(byte mode, int level, int seed, bool greedy)
    {
        var (file, end, hashes) = Record(mode, level, seed, greedy);
        // A recording counts as complete only with its end, so this fails if Record parses the
        // text too early.
        Assert.True(file.Complete);

        var replayed = new List<ulong>();
        var report = ReplayRun.Play(file, host =>
        {
            if (host.Frame % ReplayFile.CheckFrames == 0)
                replayed.Add(StateHash.Of(host.Engine));
        });

        Assert.Equal(hashes, replayed);
        Assert.True(report.Matches, $"left the recording at frame {report.Mismatch}");
        // Whole-number division: with a check interval of 60, a session of 150 frames has checks
        // at 60 and 120, so 2.
        Assert.Equal(end.Frames / ReplayFile.CheckFrames, report.Checks);
        // The session's own report compared nothing and has no checks, so the playback's count is
        // set to 0 and the remaining fields must agree.
        Assert.Equal(end, report with { Checks = 0 });
        Assert.NotNull(end.Score);
        Assert.True(end.Score > 0);
    }

    [Fact]
    public void Every_event_kind_has_its_line_and_the_recorder_writes_the_lines_of_what_it_records()
    {
        // Fixes the written form per kind: a pointer's held flag is 1, flags are joined by a comma
        // without a space, a hash is padded to 16 lower-case hex digits, and 300 keys stay on one
        // line.
        var events = new (ReplayEvent Event, string Line)[]
        {
            (new(7, ReplayEventKind.Pointer, new Vector2(0.1f, -240.5f), true), "7 pointer 0.1 -240.5 1"),
            (new(8, ReplayEventKind.Back), "8 back"),
            (new(9, ReplayEventKind.Wheel, Wheel: -1.25f), "9 wheel -1.25"),
            (new(10, ReplayEventKind.Keys, Keys: "m"), "10 keys m"),
            (new(11, ReplayEventKind.Keys, Keys: new string('k', 300)), "11 keys " + new string('k', 300)),
            (new(12, ReplayEventKind.Nav, Nav: NavKeys.Up | NavKeys.Left), "12 nav Up,Left"),
            (new(13, ReplayEventKind.Screen, new Vector2(720, 1000)), "13 screen 720 1000"),
            (new(60, ReplayEventKind.Check, Hash: 0xabcdefUL), "60 check 0000000000abcdef"),
        };
        Assert.Equal(events.Select(e => e.Line), events.Select(e => ReplayFile.Line(e.Event)));

        // What the recorder writes line by line is the text of the events it recorded.
        using var session = new BotSession(2, greedy: true);
        var header = new ReplayFile
        {
            Seed = 2, Start = ReplayStart.OfSession(1, 3), Preferences = ((MemoryPreferences)session.Host.Preferences).Snapshot(),
        };
        var text = new StringWriter();
        using (var recorder = new ReplayRecorder(text, header, "lines", session.Host.Log))
        {
            session.Host.Engine.InputTap = recorder;
            session.Play(1, 3, 2, speed: true, cap: 20);
        }
        var read = ReplayReader.Parse(text.ToString(), "lines", Scenes);
        // Without this, a recording that caught no input would also pass the comparison below.
        Assert.Contains(read.Events, e => e.Kind == ReplayEventKind.Pointer);
        // Writing the parsed file again must give the recorder's text character for character,
        // which ties recorder, reader and ToText to one format.
        Assert.Equal(read.ToText(), text.ToString());
    }

    [Fact]
    public void A_recording_played_with_every_setting_changed_reaches_the_same_boards_and_end()
    {
        var (file, end, hashes) = Record(1, 12, 3, greedy: true);
        // Starting from the recorded snapshot keeps the saved progress, so the boards can differ
        // only through the five settings changed below.
        var prefs = MemoryPreferences.FromSnapshot(file.Preferences);
        foreach (var key in new[] { PrefKeys.ReducedFlashing, PrefKeys.ClockSeconds, PrefKeys.LargeText })
            key.Set(prefs, 1);
        PrefKeys.SoundVolume.Set(prefs, 0.2f);
        PrefKeys.MusicVolume.Set(prefs, 0f);
        // The events bring the recorded check hashes along, so this playback is still measured
        // against boards reached under the old settings.
        var changed = new ReplayFile { Seed = file.Seed, Start = file.Start, Preferences = prefs.Snapshot(), Events = file.Events };

        var replayed = new List<ulong>();
        var report = ReplayRun.Play(changed, host =>
        {
            if (host.Frame % ReplayFile.CheckFrames == 0)
                replayed.Add(StateHash.Of(host.Engine));
        });

        Assert.Equal(hashes, replayed);
        Assert.Equal(end, report with { Checks = 0 });
    }

    [Fact]
    public void A_playback_that_leaves_the_recording_says_at_which_check()
    {
        var (file, _, _) = Record(1, 5, 1, greedy: true);
        // Without the first drag's press the board stays as it was while the recording's changed.
        int press = file.Events.FindIndex(e => e is { Kind: ReplayEventKind.Pointer, Held: true });
        long pressFrame = file.Events[press].Frame;
        // Removes the press, the release and what lies between: with the press at index 4 and the
        // release at 9, that is 9 - 4 + 1 = 6 events. A check between them goes too.
        file.Events.RemoveRange(press, file.Events.FindIndex(press, e => e is { Kind: ReplayEventKind.Pointer, Held: false }) - press + 1);

        var report = ReplayRun.Play(file);

        Assert.False(report.Matches);
        // Two intervals are allowed because a check inside the removed drag can no longer report.
        // With an interval of 60 and a press at frame 130, the range is 130 to 250, and the next
        // assertion leaves 180 or 240.
        Assert.InRange(report.Mismatch!.Value, pressFrame, pressFrame + 2 * ReplayFile.CheckFrames);
        Assert.Equal(0, report.Mismatch.Value % ReplayFile.CheckFrames);
    }

    [Fact]
    public void Every_kind_of_input_survives_the_text_exactly()
    {
        // The values are ones a careless format would lose: a negative seed, a float with many
        // digits, two events on one frame, combined flags and the largest hash.
        var file = new ReplayFile
        {
            Seed = -7, Start = ReplayStart.OfLevel(42), Debug = true, Preferences = new MemoryPreferences().Snapshot(),
            Events =
            [
                new(1, ReplayEventKind.Screen, new Vector2(720, 1000)),
                new(1, ReplayEventKind.Pointer, new Vector2(179.39394f, 0.1f), Held: true),
                new(2, ReplayEventKind.Back),
                new(3, ReplayEventKind.Wheel, Wheel: -1.5f),
                new(3, ReplayEventKind.Keys, Keys: "dl"),
                new(4, ReplayEventKind.Nav, Nav: NavKeys.Up | NavKeys.Confirm),
                new(60, ReplayEventKind.Check, Hash: ulong.MaxValue),
                new(61, ReplayEventKind.End),
            ],
        };

        var read = ReplayReader.Parse(file.ToText(), "test", Scenes);

        // Events are compared by value and in order, with no tolerance for the floats.
        Assert.Equal(file.Events, read.Events);
        Assert.Equal((-7, "level 42", true), (read.Seed, read.Start.ToString(), read.Debug));
    }

    private const string Head = "glimmerfall replay 1\nseed 1\nstart scene HomeScene\ndebug 0\nprefs e30=\nevents\n";

    /// <summary>
    /// The header cases leave out the debug line and are still refused for another reason, so a
    /// missing debug line is not an error in itself. In the event cases, order matters as well as
    /// form: frames may not go back, and nothing may follow the end.
    /// </summary>
    [Theory]
    [InlineData("", "line 1: not a replay")]
    [InlineData("glimmerfall replay 2\n", "line 1: not a replay")]
    [InlineData("glimmerfall replay 1\nseed 1\nstart first\nevents\n", "no 'prefs' line")]
    [InlineData("glimmerfall replay 1\nseed 1\nseed 2\n", "line 3: the header gives 'seed' twice")]
    [InlineData("glimmerfall replay 1\nseed x\nstart first\nprefs e30=\nevents\n", "the seed 'x' is not a whole number")]
    [InlineData("glimmerfall replay 1\nseed 1\nstart scene Nowhere\nprefs e30=\nevents\n", "the start 'scene Nowhere' names no scene")]
    [InlineData("glimmerfall replay 1\nseed 1\nstart level 501\nprefs e30=\nevents\n", "names no scene or level")]
    [InlineData("glimmerfall replay 1\nseed 1\nstart first\nprefs !!\nevents\n", "the saved preferences do not read")]
    [InlineData("glimmerfall replay 1\nseed 1\nstart first\nprefs bm90IGpzb24=\nevents\n", "the saved preferences do not read")]
    [InlineData(Head + "5 pointer 1 2 1\n4 back\n", "line 8: frame 4 comes after frame 5")]
    [InlineData(Head + "5 pointer 1 nan 1\n", "line 7: cannot read '5 pointer 1 nan 1'")]
    [InlineData(Head + "5 nav Up,7\n", "line 7: cannot read")]
    [InlineData(Head + "0 back\n", "line 7: cannot read")]
    [InlineData(Head + "5 jump\n", "line 7: cannot read")]
    [InlineData(Head + "5 end\n6 back\n", "line 8: events after the end line")]
    public void A_damaged_replay_is_refused_with_the_line_and_the_reason(string text, string message)
    {
        var ex = Assert.Throws<ReplayFormatException>(() => ReplayReader.Parse(text, "bad.replay", Scenes));
        // The name handed to the reader has to appear in the message, so that a user can tell
        // which replay was refused.
        Assert.Contains("replay bad.replay", ex.Message);
        Assert.Contains(message, ex.Message);
    }

    [Fact]
    public void A_replay_cut_short_reads_up_to_its_last_whole_line()
    {
        // The last line has no line break, so it is dropped as unfinished; the same kind of
        // unreadable text with a line break is refused in the cases above. Frame 9 is then the
        // last one, and without an end line the file is not complete.
        var read = ReplayReader.Parse(Head + "5 pointer 1 2 1\n9 pointer 3 4 0\n12 poi", "cut.replay", Scenes);

        Assert.False(read.Complete);
        Assert.Equal(9, read.LastFrame);
    }
}
