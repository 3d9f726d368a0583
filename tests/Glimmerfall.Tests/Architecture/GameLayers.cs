namespace Glimmerfall.Tests.Architecture;

/// <summary>The game's layers, bottom first, and the wrong-way references it allows.</summary>
internal static class GameLayers
{
    /// <summary>
    /// The pieces every feature calls (sprite ids and the UI kit, progress, audio) at the bottom, the scene roots
    /// at the top, and the hosting and replay tools, which drive the whole game, above it.
    /// </summary>
    public static readonly LayerTable Table = new(
    [
        new(0, "runtime", "Glimmerfall.Platform"),
        new(1, "kit", "Glimmerfall.Kit"),
        new(1, "progress", "Glimmerfall.Progress"),
        new(1, "audio", "Glimmerfall.Audio"),
        new(2, "app", "Glimmerfall.App"),
        new(3, "ads", "Glimmerfall.Ads"),
        new(3, "promotion", "Glimmerfall.Promo"),
        new(3, "review", "Glimmerfall.Review"),
        new(3, "rating", "Glimmerfall.Rating"),
        new(4, "world map", "Glimmerfall.WorldMap"),
        new(5, "board", "Glimmerfall.Board"),
        new(5, "rules", "Glimmerfall.Rules"),
        new(5, "session", "Glimmerfall.Session"),
        new(5, "settings", "Glimmerfall.Settings"),
        new(5, "hints", "Glimmerfall.Hints"),
        new(6, "shell", "Glimmerfall.Shell"),
        new(7, "scenes", "Glimmerfall.Scenes"),
        new(8, "game", "Glimmerfall") { SubNamespaces = false },
        new(9, "hosting", "Glimmerfall.Hosting"),
        new(9, "replay", "Glimmerfall.Replay"),
    ]);

    /// <summary>
    /// Wrong-way references the game keeps on purpose, each from a type (its full name) to a type or a namespace,
    /// with the reason. One that no reference needs any more fails the check, so the list stays true.
    /// </summary>
    public static readonly LayerException[] Exceptions =
    [
        new("Glimmerfall.Progress.PLayerInfo", "Glimmerfall.Session.EffectSpawner",
            "the play context's first frame tells the score display the level and a score of 0; the play context " +
            "itself is read by the layers below the session (adverts, scene changes, the map)"),
        new("Glimmerfall.WorldMap.DataLoader", "Glimmerfall.Board.Ulti",
            "the map's star pointer glides with the board's linear move, Ulti.MoveTo, which shares its class with " +
            "the board's fall"),
    ];
}
