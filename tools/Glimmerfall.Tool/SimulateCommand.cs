/*
 * Checks the simulate options and sends the run down one of four paths: playing back a replay, a
 * campaign, recording one session, or a batch of independent sessions. The order of the checks
 * decides which path wins when several options are given. Session lines and summaries go to
 * standard output, complaints and timing to standard error. Options that cannot be used end the
 * command with 2 before anything is played; otherwise the exit code comes from the path taken, and
 * for a batch it is 1 as soon as one session failed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Glimmerfall.Hosting;
using Glimmerfall.Tool.Simulation;

namespace Glimmerfall.Tool;

/// <summary>simulate: a bot plays whole sessions through the headless host and the pointer, one JSON line each.</summary>
internal static class SimulateCommand
{
    public static Command Build()
    {
        var levels = new Option<string>("--levels") { Description = "levels to play: \"1-20\", \"1,5,9-12\" or \"classic\"", DefaultValueFactory = _ => "1-20" };
        var seeds = new Option<int>("--seeds") { Description = "sessions per level, seeded 1 to N", DefaultValueFactory = _ => 1 };
        var bot = new Option<string>("--bot") { Description = "greedy: the swap worth most; random: any accepted swap", DefaultValueFactory = _ => "greedy" };
        bot.AcceptOnlyFromAmong("greedy", "random");
        var speed = new Option<bool>("--speed") { Description = "move in the first frame the board is at rest, instead of looking at it for half a second of game time" };
        var think = new Option<string?>("--think") { Description = "seconds the bot looks at a board at rest before each swap: \"2.5\", or \"1.5-4\" for a time drawn per move from that range (a player's pace)" };
        var cap = new Option<double>("--cap") { Description = "seconds of game time after which a session is a timeout", DefaultValueFactory = _ => BotSession.DefaultCap };
        var campaign = new Option<int?>("--campaign") { Description = "play the next N levels of the saved progress through the loading scene, home, the map and the win panel's NEXT, with a preferences file in --data-dir" };
        var dataDir = new Option<string?>("--data-dir") { Description = "with --campaign: the folder of the campaign's prefs.json (made if missing)" };
        var record = new Option<string?>("--record") { Description = "record the session (one level, one seed) to this replay file" };
        var replay = new Option<string?>("--replay") { Description = "play a replay file back headless and check it against its recording" };
        var command = new Command("simulate", "Let a bot play whole sessions through the headless host, dragging pieces with the pointer.")
        {
            levels, seeds, bot, speed, think, cap, campaign, dataDir, record, replay,
        };
        command.SetAction(result =>
        {
            // A replay needs only its path, so this returns before the other options are looked
            // at; even a bad --cap goes unreported here.
            if (result.GetValue(replay) is { } replayPath)
                return ReplayCommands.Replay(replayPath);
            // Stands ahead of the campaign, the recording and the batch because all three play to
            // this cap.
            if (CapError(result.GetValue(cap)) is { } capError)
            {
                Console.Error.WriteLine("simulate: " + capError);
                return 2;
            }
            ThinkTime? pace = null;
            if (result.GetValue(think) is { } thinkText)
            {
                // Parse gives either a pace or an error text. The ??= lines after it keep the
                // first error, so a malformed time is reported before a clash with --speed or
                // --campaign.
                pace = ThinkTime.Parse(thinkText, out var thinkError);
                thinkError ??= result.GetValue(speed) ? "--think and --speed set the pace both; give one" : null;
                thinkError ??= result.GetValue(campaign) is not null ? "--think does not go with --campaign" : null;
                if (thinkError is not null)
                {
                    Console.Error.WriteLine("simulate: " + thinkError);
                    return 2;
                }
            }
            // A campaign takes its levels from the saved progress, so --levels, --seeds and
            // --record are not read on this path. A missing --data-dir or a count below 1 is
            // turned down inside CampaignSimulation.Run.
            if (result.GetValue(campaign) is { } campaignLevels)
                return CampaignSimulation.Run(campaignLevels, result.GetValue(dataDir), result.GetValue(bot) == "greedy",
                    result.GetValue(speed), result.GetValue(cap), Console.Out, Console.Error);
            if (result.GetValue(dataDir) is not null)
            {
                Console.Error.WriteLine("simulate: --data-dir goes with --campaign");
                return 2;
            }
            var list = LevelList.Parse(result.GetValue(levels) ?? "", out var error);
            int count = result.GetValue(seeds);
            // Keeps an error from the level list if there is one, so only the first problem is
            // printed.
            error ??= count < 1 ? "--seeds must be at least 1" : null;
            if (error is not null)
            {
                Console.Error.WriteLine("simulate: " + error);
                return 2;
            }
            if (result.GetValue(record) is { } recordPath)
            {
                // Counts entries, not distinct levels: "5-5" passes as one, "5,5" is refused as
                // two, and "classic" passes because its list holds the single level 1.
                if (list.Levels.Count != 1 || count != 1)
                {
                    Console.Error.WriteLine("simulate: --record records one session: give one level and --seeds 1");
                    return 2;
                }
                // Mode 0 is classic and 1 is a numbered level, the same choice Run makes; the seed
                // is 1 because a count of 1 allows no other.
                return ReplayCommands.Record(recordPath, list.Classic ? (byte)0 : (byte)1, list.Levels[0], 1,
                    result.GetValue(bot) == "greedy", result.GetValue(speed), result.GetValue(cap));
            }
            return Run(list, count, result.GetValue(bot) == "greedy", result.GetValue(speed), pace, result.GetValue(cap));
        });
        return command;
    }

    /// <summary>Why a cap cannot bound a session, or null: NaN never ends one, infinity is no cap, and a
    /// session under a second of game time has not left the board build.</summary>
    public static string? CapError(double cap) =>
        double.IsFinite(cap) && cap >= 1 ? null : $"--cap must be a number of seconds, at least 1 (not {cap.ToString(System.Globalization.CultureInfo.InvariantCulture)})";

    /// <summary>
    /// Plays every seed of one level before the next level: "1-2" with 3 seeds gives six sessions,
    /// level 1 with seeds 1 to 3, then level 2 with the same seeds.
    /// </summary>
    private static int Run(LevelList list, int seeds, bool greedy, bool speed, ThinkTime? pace, double cap)
    {
        int sessions = 0, won = 0, lost = 0, timeouts = 0, errors = 0;
        long frames = 0;
        var clock = Stopwatch.StartNew();
        foreach (int level in list.Levels)
        {
            for (int seed = 1; seed <= seeds; seed++)
            {
                // A new session and a new think-time generator for each seed, so a seed's draws do
                // not depend on how many sessions ran before it.
                using var session = new BotSession(seed, greedy) { Think = pace?.Draws(seed) };
                var report = session.Play(list.Classic ? (byte)0 : (byte)1, level, seed, speed, cap);
                Console.WriteLine(Json(report));
                sessions++;
                frames += report.Frames;
                // Any result other than "win" or "lost" lands in timeouts, so the three counts add
                // up to sessions. Errors are counted apart: a failed session is also in one of the
                // three.
                if (report.Result == "win")
                    won++;
                else if (report.Result == "lost")
                    lost++;
                else
                    timeouts++;
                if (report.Failed)
                {
                    errors++;
                    Console.Error.WriteLine($"level {report.Level} seed {seed}: {session.FirstProblem}");
                }
            }
        }
        // Wall-clock figures differ from run to run, so keeping them on standard error leaves
        // standard output free of them.
        Console.Error.WriteLine($"host: {frames} frames in {clock.Elapsed.TotalSeconds:0.0} s, {frames / clock.Elapsed.TotalSeconds:0} frames a second");
        Console.WriteLine($"sessions: {sessions}, won: {won}, lost: {lost}, timeouts: {timeouts}, errors: {errors}");
        return errors == 0 ? 0 : 1;
    }

    /// <summary>One session as the JSON line simulate prints.</summary>
    public static string Json(SessionReport report) =>
        JsonSerializer.Serialize(SessionLine.Of(report), SessionLineJson.Default.SessionLine);
}
