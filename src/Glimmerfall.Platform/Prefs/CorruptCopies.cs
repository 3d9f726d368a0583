namespace Glimmerfall.Platform;

/// <summary>The copies of damaged preferences files, kept for the player: "prefs.json.corrupt" is the
/// newest, "prefs.json.corrupt.1" the one before, and so on; a damaged start never overwrites an older copy.</summary>
internal static class CorruptCopies
{
    /// <summary>How many damaged files are kept, the newest first.</summary>
    public const int Kept = 5;

    public static string Slot(string path, int age) => age == 0 ? path + ".corrupt" : $"{path}.corrupt.{age}";

    /// <summary>Keeps the text as the newest copy, moving older copies down and dropping the oldest;
    /// returns where it went. Throws when a copy cannot be moved or written.</summary>
    public static string Keep(string path, byte[] text)
    {
        string oldest = Slot(path, Kept - 1);
        if (File.Exists(oldest))
            File.Delete(oldest);
        for (int age = Kept - 2; age >= 0; age--)
        {
            string slot = Slot(path, age);
            if (File.Exists(slot))
                File.Move(slot, Slot(path, age + 1));
        }
        string newest = Slot(path, 0);
        AtomicFile.Write(newest, text);
        return newest;
    }
}
