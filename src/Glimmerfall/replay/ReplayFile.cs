using System.Globalization;
using System.Text;

namespace Glimmerfall;

/// <summary>
/// A recorded run: its seed, how it started, the preferences it started on, and its input frame by frame,
/// with a hash of the state every second to check a playback against. Small text: a header, then one line
/// per input event, each led by its frame.
/// </summary>
public sealed class ReplayFile
{
    /// <summary>The first line of every replay of this version.</summary>
    public const string Magic = "glimmerfall replay 1";

    /// <summary>Frames between two state checks: one second.</summary>
    public const int CheckFrames = 60;

    public required int Seed { get; init; }
    public required ReplayStart Start { get; init; }
    public bool Debug { get; init; }

    /// <summary>The preferences the run started on, as their file holds them.</summary>
    public required byte[] Preferences { get; init; }

    public List<ReplayEvent> Events { get; init; } = new();

    /// <summary>The last frame recorded: the end line's, or the last event's when the recording was cut short.</summary>
    public long LastFrame => Events.Count == 0 ? 0 : Events[^1].Frame;

    /// <summary>False when the file stops without its end line: the game did not close normally.</summary>
    public bool Complete => Events.Count > 0 && Events[^1].Kind == ReplayEventKind.End;

    /// <summary>The header's lines, ending with "events".</summary>
    public string Header() =>
        string.Join('\n', Magic, $"seed {Seed.ToString(CultureInfo.InvariantCulture)}", $"start {Start}",
            $"debug {(Debug ? 1 : 0)}", $"prefs {Convert.ToBase64String(Preferences)}", "events") + "\n";

    /// <summary>One event's line, without its line break.</summary>
    public static string Line(ReplayEvent e)
    {
        Span<char> buffer = stackalloc char[128];
        while (true)
        {
            if (TryFormat(e, buffer, out int written))
                return new string(buffer[..written]);
            buffer = new char[buffer.Length * 4];
        }
    }

    /// <summary>An event's line, without its newline, written into the buffer: the recorder writes one a
    /// pointer move and makes no string for it. False when the buffer is too short.</summary>
    public static bool TryFormat(ReplayEvent e, Span<char> into, out int written)
    {
        var c = CultureInfo.InvariantCulture;
        // R round-trips a float exactly: a pointer a hair off can miss a button the recording hit.
        return e.Kind switch
        {
            ReplayEventKind.Pointer => into.TryWrite(c, $"{e.Frame} pointer {e.Point.X:R} {e.Point.Y:R} {(e.Held ? 1 : 0)}", out written),
            ReplayEventKind.Back => into.TryWrite(c, $"{e.Frame} back", out written),
            ReplayEventKind.Wheel => into.TryWrite(c, $"{e.Frame} wheel {e.Wheel:R}", out written),
            ReplayEventKind.Keys => into.TryWrite(c, $"{e.Frame} keys {e.Keys}", out written),
            ReplayEventKind.Nav => into.TryWrite(c, $"{e.Frame} nav {e.Nav.ToString().Replace(" ", "", StringComparison.Ordinal)}", out written),
            ReplayEventKind.Screen => into.TryWrite(c, $"{e.Frame} screen {e.Point.X:R} {e.Point.Y:R}", out written),
            ReplayEventKind.Check => TryFormatCheck(e.Frame, e.Hash, into, out written),
            _ => into.TryWrite(c, $"{e.Frame} end", out written),
        };
    }

    // The check line goes out once a second from the start: an interpolated hole boxes its number until the
    // JIT has optimised the formatting, which a line this rare waits half a minute for, so it is written
    // with the numbers' own formatting.
    private static bool TryFormatCheck(long frame, ulong hash, Span<char> into, out int written)
    {
        const string Word = " check ";
        written = 0;
        if (!frame.TryFormat(into, out int digits, provider: CultureInfo.InvariantCulture) ||
            !Word.TryCopyTo(into[digits..]) ||
            !hash.TryFormat(into[(digits + Word.Length)..], out int hex, "x16", CultureInfo.InvariantCulture))
            return false;
        written = digits + Word.Length + hex;
        return true;
    }

    /// <summary>The whole file's text.</summary>
    public string ToText()
    {
        var text = new StringBuilder(Header());
        foreach (var e in Events)
            text.Append(Line(e)).Append('\n');
        return text.ToString();
    }

    /// <summary>Reads a replay file from disk; anything wrong with it throws <see cref="ReplayFormatException"/>
    /// saying where and what.</summary>
    public static ReplayFile Load(string path, IReadOnlyCollection<string> scenes)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new ReplayFormatException($"cannot read the replay {path}: {ex.Message}");
        }
        return ReplayReader.Parse(text, path, scenes);
    }
}
