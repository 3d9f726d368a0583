using System.Numerics;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Replay;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Hosting;

/// <summary>
/// One whole session played by a <see cref="PlayBot"/> on a headless host, as a player would: it waits for the
/// board to come to rest, drags a piece with the pointer, closes the menus that come up, and declines the
/// revive offer. After every frame it checks the board's invariants and counts what the session did.
/// </summary>
public sealed class BotSession : IDisposable
{
    /// <summary>Seconds of game time after which a session is given up as a timeout.</summary>
    public const double DefaultCap = 400;

    // Without full speed the bot looks at a board at rest this long before it moves, as a player would.
    private const double ThinkSeconds = 0.5;

    // The log lines the rules write when two special pieces set off their combination, and when the star
    // has been delivered.
    private const string CombinationLine = "INFO ***********";
    private const string WinLine = "INFO WIN";

    private readonly HeadlessHost _host;
    private readonly bool _ownsHost;
    private readonly PlayBot _bot;
    private readonly HashSet<JewelObj> _seenSpecials = new();
    private readonly HashSet<(Vector2 From, Vector2 To)> _refused = new();
    private int _logRead, _swaps, _reshuffles, _specials, _combinations, _violations, _stages;
    private bool _shuffling, _delivered, _starLost;
    private PLayerInfo? _info;
    private int _banked, _lastScore;

    /// <summary>A session on a host of its own, disposed with it.</summary>
    public BotSession(int seed, bool greedy) : this(new HeadlessHost(seed), seed, greedy) => _ownsHost = true;

    /// <summary>A session on a host that outlives it (a campaign plays many levels on one host).</summary>
    public BotSession(HeadlessHost host, int seed, bool greedy)
    {
        _host = host;
        // Only what this session writes to the log is its own.
        _logRead = host.Log.Lines.Count;
        _host.FrameEnded += Watch;
        _bot = new PlayBot(greedy, seed);
    }

    public HeadlessHost Host => _host;

    /// <summary>Seconds the bot looks at a board at rest before its next swap, asked again after every
    /// accepted swap, so a player's pace can be drawn per move; none keeps the fixed half second (one
    /// frame with speed).</summary>
    public Func<double>? Think { get; set; }

    /// <summary>The first broken invariant or caught failure, for the developer.</summary>
    public string? FirstProblem { get; private set; }

    /// <summary>Plays a level of the level mode (mode 1), or a classic run from a stage (mode 0), until the
    /// session is won or lost or cap seconds of game time have passed. With speed the bot moves in the
    /// first frame the board is at rest.</summary>
    public SessionReport Play(byte mode, int level, int seed, bool speed, double cap = DefaultCap)
    {
        var start = Mark();
        ReplayStart.OfSession(mode, level).Apply(_host.Engine);
        _host.Step();
        return PlayLoaded(seed, speed, cap, start);
    }

    /// <summary>Where the host stands now: a session's seconds, frames and failures count from here.</summary>
    public SessionStart Mark() => new(_host.Engine.Clock.Time, _host.Frame, _host.Engine.Errors.Count);

    /// <summary>Plays the play scene already on the host, as <see cref="Play"/> does, counting from start.</summary>
    public SessionReport PlayLoaded(int seed, bool speed, double cap, SessionStart start)
    {
        byte mode = PLayerInfo.MODE;
        int think = ThinkFrames(speed);
        int rest = 0;
        string result;
        while (true)
        {
            int state = GameController.action.GameState;
            if (mode == 1 && state == (int)Timer.GameState.WIN)
            {
                result = "win";
                break;
            }
            if (state == (int)Timer.GameState.LOST)
            {
                result = "lost";
                break;
            }
            if (_host.Engine.Clock.Time - start.Time >= cap)
            {
                result = "timeout";
                break;
            }
            if (CloseMenu())
                continue;
            // A reshuffle during the end bonus uncovers the board; the bot leaves a won level alone all the same.
            rest = BotView.AtRest() && !_delivered ? rest + 1 : 0;
            if (rest >= think)
            {
                rest = 0;
                int swaps = _swaps;
                if (Move())
                {
                    if (_swaps > swaps && Think is not null)
                        think = ThinkFrames(speed);
                    continue;
                }
            }
            _host.Step();
        }

        var errors = _host.Engine.Errors;
        int failures = errors.Count - start.Errors;
        if (failures > 0)
            FirstProblem ??= errors[start.Errors];
        int score = _banked + _lastScore;
        return new SessionReport(mode == 1 ? "level" : "classic", PLayerInfo.MapPlayer.Level, seed, result, score,
            result == "win" ? SessionReport.StarsFor(score) : 0, Math.Round(_host.Engine.Clock.Time - start.Time, 2), _swaps,
            _reshuffles, _specials, _combinations, _stages, _violations, _starLost, failures, _host.Frame - start.Frame);
    }

    public void Dispose()
    {
        _host.FrameEnded -= Watch;
        if (_ownsHost)
            _host.Dispose();
    }

    private int ThinkFrames(bool speed) =>
        Think is { } next ? Math.Max(1, HeadlessHost.FramesIn(next())) : speed ? 1 : HeadlessHost.FramesIn(ThinkSeconds);

    // A swap the game refuses swings back and leaves the board as it was; the bot then tries another.
    private bool Move()
    {
        if (_bot.Choose(_refused) is not { } move)
            return false;
        var grid = JewelSpawner.spawn.JewelGribScript;
        var (ax, ay) = BoardCodes.CellOf(move.From);
        var (bx, by) = BoardCodes.CellOf(move.To);
        var a = grid[ax, ay]!;
        var b = grid[bx, by]!;
        _host.Drag(move.From, move.To);
        if (a.jewel.JewelPosition == move.To && b.jewel.JewelPosition == move.From)
        {
            _swaps++;
            _refused.Clear();
        }
        else
            _refused.Add((move.From, move.To));
        return true;
    }

    // The menus that come up by themselves: the first levels' help, the rating prompt, the revive offer.
    private bool CloseMenu()
    {
        if (BotView.MenuButton() is not { } target)
            return false;
        _host.TapOverlay(target);
        return true;
    }

    private void Watch()
    {
        var engine = _host.Engine;
        var broken = BoardInvariants.Check(engine);
        if (broken.Count > 0)
        {
            _violations++;
            FirstProblem ??= $"frame {_host.Frame}: {broken[0]}";
        }
        if (Timer.timer.Exists() && Timer.timer.Engine == engine)
        {
            bool shuffling = Timer.timer.Nomove.ActiveSelf;
            if (shuffling && !_shuffling)
                _reshuffles++;
            _shuffling = shuffling;
        }
        CountSpecials(engine);
        var lines = _host.Log.Lines;
        for (; _logRead < lines.Count; _logRead++)
        {
            if (lines[_logRead].StartsWith(CombinationLine, StringComparison.Ordinal))
                _combinations++;
            else if (lines[_logRead] == WinLine)
                _delivered = true;
        }
        WatchStar(engine);
        KeepScore(engine);
    }

    // Once out, the star stays on the board until it is delivered: a level whose star went otherwise can
    // no longer be won.
    private void WatchStar(Engine engine)
    {
        var action = GameController.action;
        if (_starLost || _delivered || !action.Exists() || action.Engine != engine || !action.isStar || action.JewelStar.Exists())
            return;
        _starLost = true;
        FirstProblem ??= $"frame {_host.Frame}: the star left the board without being delivered";
    }

    private void CountSpecials(Engine engine)
    {
        var spawner = JewelSpawner.spawn;
        if (!spawner.Exists() || spawner.Engine != engine)
            return;
        foreach (var piece in spawner.JewelGribScript)
            if (piece.Exists() && piece.jewel.JewelPower is >= 1 and <= 3 or (int)GameController.Power.MAGIC &&
                _seenSpecials.Add(piece))
                _specials++;
    }

    // Every classic stage opens a play scene of its own with its own score; the run's score is their sum.
    private void KeepScore(Engine engine)
    {
        var info = PLayerInfo.Info;
        if (!info.Exists() || info.Engine != engine)
            return;
        if (info != _info)
        {
            if (_info is not null)
            {
                _banked += _lastScore;
                _stages++;
            }
            _info = info;
        }
        _lastScore = info.Score;
    }
}
