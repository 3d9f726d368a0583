using System.Globalization;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Replay;

/// <summary>How a recorded run opened, the one thing besides its seed and its input that fixes it: the first
/// scene, a scene by name, a level with its saved record (the window's --level), or a bot's session of a mode
/// and level on a record of its own.</summary>
public sealed record ReplayStart(string Kind, string Argument)
{
    public const string First = "first";
    public const string Scene = "scene";
    public const string Level = "level";
    public const string Session = "session";

    public static ReplayStart FirstScene() => new(First, "");

    public static ReplayStart OfScene(string name) => new(Scene, name);

    public static ReplayStart OfLevel(int level) => new(Level, level.ToString(CultureInfo.InvariantCulture));

    /// <summary>A session as a bot plays it: mode 1 a level, mode 0 a classic run from a stage.</summary>
    public static ReplayStart OfSession(byte mode, int level) =>
        new(Session, $"{mode} {level.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>Asks for the run's first scene; the next frame builds it.</summary>
    public void Apply(Engine engine)
    {
        // The play context it chooses is the engine's own.
        engine.Enter();
        switch (Kind)
        {
            case Scene:
                engine.Scenes.Load(Argument);
                break;
            case Level:
                engine.Services.Log.Info($"Opening level {Argument}");
                GameApp.PlayLevel(engine, int.Parse(Argument, CultureInfo.InvariantCulture));
                break;
            case Session:
                var (mode, level) = SessionParts();
                PLayerInfo.Choose(mode, mode == 1 ? Player.ForLevel(level) : new Player { Level = level });
                engine.Scenes.Load(SceneNames.Play);
                break;
            default:
                engine.Scenes.Load(GameApp.FirstScene);
                break;
        }
    }

    /// <summary>The start as its line's words after "start".</summary>
    public override string ToString() => Argument.Length == 0 ? Kind : $"{Kind} {Argument}";

    /// <summary>Reads the words after "start"; null when they name no start the game knows.</summary>
    public static ReplayStart? Parse(string text, IReadOnlyCollection<string> scenes)
    {
        var words = text.Split(' ');
        return words switch
        {
            [First] => FirstScene(),
            [Scene, var name] when scenes.Contains(name) => OfScene(name),
            [Level, var n] when Number(n, 1, Player.LevelCount) is { } level => OfLevel(level),
            [Session, "0" or "1", var n] when Number(n, 1, words[1] == "1" ? Player.LevelCount : int.MaxValue) is { } level => OfSession(byte.Parse(words[1], CultureInfo.InvariantCulture), level),
            _ => null,
        };
    }

    private (byte Mode, int Level) SessionParts()
    {
        var words = Argument.Split(' ');
        return (byte.Parse(words[0], CultureInfo.InvariantCulture), int.Parse(words[1], CultureInfo.InvariantCulture));
    }

    private static int? Number(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= min && n <= max ? n : null;
}
