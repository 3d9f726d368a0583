/*
 * Turns a replay's text into a ReplayFile in one pass: the magic line, the header lines up to
 * "events", then one event a line. Parse drives the pass and makes the checks that span lines.
 * Event judges a single line by itself and answers null for what it cannot read, which Parse turns
 * into an exception with the line's number. The ReplayFile is built only after every check has
 * passed, so a damaged replay never comes back half filled.
 */
using System.Globalization;
using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Replay;

/// <summary>Reads a replay's text strictly: a wrong first line, a missing or repeated header line, an unknown
/// event, a number that does not read, or frames running backwards make it refuse the whole file, naming
/// the line. A file cut short (no end line) still reads, up to its last whole line.</summary>
public static class ReplayReader
{
    public static ReplayFile Parse(string text, string name, IReadOnlyCollection<string> scenes)
    {
        var lines = text.Split('\n');
        // A cut-short file may end in half a line; a finished one ends with a line break.
        int count = lines.Length;
        // A text ending in a line break splits into one empty piece too many: "a\nb\n" gives three
        // pieces, and count drops to 2.
        bool cutMidLine = lines[^1].Length > 0;
        if (!cutMidLine)
            count--;
        if (count == 0 || lines[0].TrimEnd('\r') != ReplayFile.Magic)
            throw Bad(name, 1, $"not a replay of this version (the first line should be \"{ReplayFile.Magic}\")");

        var header = new Dictionary<string, string>();
        int at = 1;
        // Stops with at on the "events" line, so the events start at at + 1. Trimming '\r' lets
        // files with Windows line ends read too.
        for (; at < count && lines[at].TrimEnd('\r') != "events"; at++)
        {
            var line = lines[at].TrimEnd('\r');
            int space = line.IndexOf(' ');
            string key = space < 0 ? line : line[..space];
            // A known key without a space after it carries no value and is refused as well.
            if (key is not ("seed" or "start" or "debug" or "prefs") || space < 0)
                throw Bad(name, at + 1, $"unknown header line '{Clip(line)}'");
            // Only the first space divides, so "start session 1 12" keeps "session 1 12" whole for
            // ReplayStart.
            if (!header.TryAdd(key, line[(space + 1)..]))
                throw Bad(name, at + 1, $"the header gives '{key}' twice");
        }
        if (at >= count)
            throw Bad(name, at, "the header never ends (no \"events\" line)");
        // "debug" may be missing: without it, or with a value other than "1", Debug is false.
        foreach (var key in new[] { "seed", "start", "prefs" })
            if (!header.ContainsKey(key))
                throw Bad(name, at + 1, $"the header has no '{key}' line");

        if (!int.TryParse(header["seed"], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            throw Bad(name, 0, $"the seed '{Clip(header["seed"])}' is not a whole number");
        var start = ReplayStart.Parse(header["start"], scenes)
            ?? throw Bad(name, 0, $"the start '{Clip(header["start"])}' names no scene or level of this game");
        byte[] prefs;
        try
        {
            prefs = Convert.FromBase64String(header["prefs"]);
            // A trial load whose result is dropped: a bad snapshot is refused here and not when
            // playback starts.
            MemoryPreferences.FromSnapshot(prefs);
        }
        catch (FormatException ex)
        {
            throw Bad(name, 0, $"the saved preferences do not read ({ex.Message})");
        }

        var events = new List<ReplayEvent>();
        // The last line of a file cut mid-line is half a line: it is left out.
        int last = cutMidLine ? count - 1 : count;
        for (int i = at + 1; i < last; i++)
        {
            var e = Event(lines[i].TrimEnd('\r')) ?? throw Bad(name, i + 1, $"cannot read '{Clip(lines[i])}'");
            // Frames may repeat, since one frame can hold several events, but not fall: 7, 7, 9
            // reads and 7, 9, 8 is refused. ReplayPlayer walks the list forward only and relies on
            // this order.
            if (events.Count > 0 && (e.Frame < events[^1].Frame || events[^1].Kind == ReplayEventKind.End))
                throw Bad(name, i + 1, events[^1].Kind == ReplayEventKind.End ? "events after the end line" : $"frame {e.Frame} comes after frame {events[^1].Frame}");
            events.Add(e);
        }
        return new ReplayFile
        {
            Seed = seed, Start = start, Debug = header.GetValueOrDefault("debug") == "1", Preferences = prefs, Events = events,
        };
    }

    /// <summary>
    /// Null for a line that does not read. Frames count from 1, and NumberStyles.None refuses signs
    /// and blanks.
    /// </summary>
    private static ReplayEvent? Event(string line)
    {
        var words = line.Split(' ');
        if (words.Length < 2 || !long.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out long frame) || frame < 1)
            return null;
        // The word count is part of the match, so an extra word or a doubled space makes a line
        // unreadable.
        return (words[1], words.Length) switch
        {
            ("pointer", 5) when Float(words[2]) is { } x && Float(words[3]) is { } y && words[4] is "0" or "1" =>
                new ReplayEvent(frame, ReplayEventKind.Pointer, new Vector2(x, y), Held: words[4] == "1"),
            ("back", 2) => new ReplayEvent(frame, ReplayEventKind.Back),
            ("wheel", 3) when Float(words[2]) is { } notches => new ReplayEvent(frame, ReplayEventKind.Wheel, Wheel: notches),
            ("keys", 3) when words[2].All(char.IsAsciiLetterLower) => new ReplayEvent(frame, ReplayEventKind.Keys, Keys: words[2]),
            ("nav", 3) when Nav(words[2]) is { } nav => new ReplayEvent(frame, ReplayEventKind.Nav, Nav: nav),
            ("screen", 4) when Float(words[2]) is { } w and > 0 && Float(words[3]) is { } h and > 0 =>
                new ReplayEvent(frame, ReplayEventKind.Screen, new Vector2(w, h)),
            ("check", 3) when ulong.TryParse(words[2], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ulong hash) =>
                new ReplayEvent(frame, ReplayEventKind.Check, Hash: hash),
            ("end", 2) => new ReplayEvent(frame, ReplayEventKind.End),
            _ => null,
        };
    }

    /// <summary>
    /// TryParse accepts "NaN" and "Infinity", so the finite check keeps them out of positions and
    /// sizes.
    /// </summary>
    private static float? Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    /// <summary>
    /// Reads key names parted by commas into one set of flags; one bad name refuses the whole list.
    /// </summary>
    private static NavKeys? Nav(string text)
    {
        var keys = NavKeys.None;
        foreach (var part in text.Split(','))
        {
            // Enum.TryParse also takes numbers, so the digit test makes a key readable by its name
            // only.
            if (!Enum.TryParse<NavKey>(part, out var key) || !Enum.IsDefined(key) || part.Any(char.IsDigit))
                return null;
            // A key's enum value is its bit position: value 2 sets bit 4. A repeated key changes
            // nothing.
            keys |= (NavKeys)(1 << (int)key);
        }
        return keys == NavKeys.None ? null : keys;
    }

    /// <summary>
    /// Builds the exception without throwing it, so callers can also use it after ??.
    /// </summary>
    private static ReplayFormatException Bad(string name, int line, string why) =>
        new(line > 0 ? $"replay {name}, line {line}: {why}" : $"replay {name}: {why}");

    private static string Clip(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
