using System.Text;

namespace Glimmerfall.Progress;

/// <summary>The progress a first run starts from: level 1 open, every other level locked, and each
/// level's background picture from the table of level ranges.</summary>
public static class DefaultProgress
{
    // The last level of each run of levels sharing a background, with that background.
    private static readonly (int LastLevel, int Background)[] Backgrounds =
    [
        (24, 0), (46, 3), (48, 1), (85, 2), (101, 0), (121, 1),
        (140, 2), (181, 3), (223, 2), (241, 1), (279, 0), (500, 2),
    ];

    /// <summary>The default stored text: 500 groups.</summary>
    public static readonly string Text = Build();

    /// <summary>The background index a level has in the default progress.</summary>
    public static int BackgroundOf(int level)
    {
        foreach (var (last, background) in Backgrounds)
            if (level <= last)
                return background;
        throw new ArgumentOutOfRangeException(nameof(level), level, "levels run from 1 to " + Player.LevelCount);
    }

    private static string Build()
    {
        var text = new StringBuilder();
        for (int level = 1; level <= Player.LevelCount; level++)
        {
            var record = Player.ForLevel(level);
            record.Locked = level > 1;
            record.Background = BackgroundOf(level);
            text.Append(record.ToSaveString());
        }
        return text.ToString();
    }
}
