namespace Glimmerfall.Kit;

/// <summary>The names of every sound the game plays; the host makes the sounds.</summary>
public static class Clips
{
    /// <summary>The sound effects, in the order of the sound controller's clip list.</summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        "sfx/click", "sfx/jewel_crash", "sfx/lock_crash", "sfx/ice_crash", "sfx/win", "sfx/lose",
        "sfx/star_in", "sfx/fire", "sfx/gun", "sfx/boom", "sfx/cell_throw",
    ];

    /// <summary>Praise voices for long combos, one per praise banner.</summary>
    public static readonly IReadOnlyList<string> Praise = ["gratz/0", "gratz/1", "gratz/2", "gratz/3"];

    /// <summary>Music tracks: 0 the menus, 1 the world map, 2 play.</summary>
    public static readonly IReadOnlyList<string> Music = ["music/menu", "music/map", "music/play"];
}
