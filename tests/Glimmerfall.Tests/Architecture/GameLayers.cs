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
        new(1, "look", "Glimmerfall.Look"),
        new(2, "progress", "Glimmerfall.Progress"),
        new(3, "audio", "Glimmerfall.Audio"),
        new(4, "app", "Glimmerfall.App"),
        new(5, "ads", "Glimmerfall.Services.Ads"),
        new(6, "rating", "Glimmerfall.Rating"),
        new(7, "world map", "Glimmerfall.WorldMap"),
        new(8, "board", "Glimmerfall.Board"),
        new(9, "rules", "Glimmerfall.Rules"),
        new(10, "session", "Glimmerfall.Session"),
        new(11, "settings", "Glimmerfall.Settings"),
        new(12, "hints", "Glimmerfall.Hints"),
        new(13, "shell", "Glimmerfall.Shell"),
        new(14, "scenes", "Glimmerfall.Scenes"),
        new(15, "game", "Glimmerfall") { SubNamespaces = false },
        new(16, "hosting", "Glimmerfall.Hosting"),
        new(17, "replay", "Glimmerfall.Replay"),
    ]);

    /// <summary>
    /// Wrong-way references the game keeps on purpose, each from a type (its full name) to a type or a namespace,
    /// with the reason. One that no reference needs any more fails the check, so the list stays true.
    /// </summary>
    public static readonly LayerException[] Exceptions = [];
}
