using System.Globalization;

namespace Glimmerfall.Progress;

/// <summary>One level's progress record.</summary>
public sealed class Player
{
    /// <summary>Levels in the level mode.</summary>
    public const int LevelCount = 500;

    public int Level;

    /// <summary>The decimal text of the level number; in the level mode it names the level file.</summary>
    public string Name = "";
    public bool Locked;
    public int Stars;
    public int HightScore;
    public int Background;

    /// <summary>A fresh record for a level number.</summary>
    public static Player ForLevel(int level) => new() { Level = level, Name = level.ToString(CultureInfo.InvariantCulture) };

    /// <summary>The record's stored group: the lock as "True" or "False", then stars, best score and
    /// background, each field followed by a comma.</summary>
    public string ToSaveString() => string.Create(CultureInfo.InvariantCulture, $"{Locked},{Stars},{HightScore},{Background},");
}
