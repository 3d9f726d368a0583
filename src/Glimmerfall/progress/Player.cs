namespace Glimmerfall;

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
    public static Player ForLevel(int level) => new() { Level = level, Name = level.ToString(System.Globalization.CultureInfo.InvariantCulture) };
}
