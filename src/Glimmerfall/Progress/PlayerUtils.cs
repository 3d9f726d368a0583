using System.Globalization;
using System.Text;
using Glimmerfall.Platform;

namespace Glimmerfall.Progress;

/// <summary>Writes the progress list to "DATA" and reads it back. A fresh one is made for every save
/// and every load.</summary>
public sealed class PlayerUtils(IPreferences preferences, ILog log)
{
    public static readonly StringKey KEY_DATA = PrefKeys.Data;

    /// <summary>The stored text being written, or the one last read.</summary>
    public string data = "";

    /// <summary>The pieces of the last loaded text.</summary>
    public string[] dataSplit = [];

    /// <summary>The record being built.</summary>
    public Player p = null!;

    // The load rule's values for a missing field; a stored field is read only where the text is long enough.
    private const bool MissingLocked = true;
    private const int MissingBackground = 2;
    private const int MaxStars = 3;
    private const int LastBackground = 3;

    /// <summary>Writes every record's group, in list order, to "DATA".</summary>
    public void Save(IReadOnlyList<Player> list)
    {
        var text = new StringBuilder();
        foreach (var record in list)
            text.Append(record.ToSaveString());
        data = text.ToString();
        KEY_DATA.Set(preferences, data);
    }

    /// <summary>Exactly 500 records from "DATA". Missing groups and empty fields take the load rule's
    /// defaults; a level whose predecessor has a star is open whatever is stored.</summary>
    public List<Player> Load()
    {
        data = KEY_DATA.Get(preferences);
        dataSplit = data.Split(',');
        int n = (dataSplit.Length - 1) / 4;
        var list = new List<Player>(Player.LevelCount);
        Player? previous = null;
        for (int i = 0; i < Player.LevelCount; i++)
        {
            p = Player.ForLevel(i + 1);
            p.Locked = previous is { Stars: >= 1 } ? false : i <= n ? ReadLocked(4 * i) : MissingLocked;
            p.Stars = i < n ? ReadInt(4 * i + 1, nameof(Player.Stars), 0, MaxStars, 0) : 0;
            p.HightScore = i < n ? ReadInt(4 * i + 2, nameof(Player.HightScore), 0, int.MaxValue, 0) : 0;
            p.Background = i < n ? ReadInt(4 * i + 3, nameof(Player.Background), 0, LastBackground, MissingBackground) : MissingBackground;
            list.Add(p);
            previous = p;
        }
        return list;
    }

    private bool ReadLocked(int index)
    {
        string piece = dataSplit[index];
        if (piece.Length == 0)
            return MissingLocked;
        if (bool.TryParse(piece, out bool locked))
            return locked;
        Damaged(nameof(Player.Locked), piece, MissingLocked.ToString());
        return MissingLocked;
    }

    // Only outside damage makes a field unreadable: that field takes its default and the rest still loads.
    // Stars and background out of their range count as damaged too, since the map and play scene index by them.
    private int ReadInt(int index, string field, int min, int max, int fallback)
    {
        string piece = dataSplit[index];
        if (piece.Length == 0)
            return fallback;
        if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max)
            return value;
        Damaged(field, piece, fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    private void Damaged(string field, string piece, string fallback) =>
        log.Warn($"Saved progress of level {p.Level}: {field} \"{piece}\" is not readable; using {fallback}");
}
