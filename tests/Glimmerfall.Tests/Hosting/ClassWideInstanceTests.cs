/*
 * Checks that the game's class-wide members belong to an engine and not to the process. Reflection
 * gathers each static EngineLocal field of the game assembly, and the tests look up its value in a
 * given engine after scene changes, reloads and disposal. Reads through the game's static members
 * give the values of the engine current on the calling thread, so the last two tests run hosts on
 * two threads and then two hosts on one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Hosting;

public class ClassWideInstanceTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] GameTypes = typeof(GameController).Assembly.GetTypes();

    // Every class-wide member of the game, found in its assembly.
    private static readonly (string Name, EngineLocal Member)[] Members = GameTypes
        .SelectMany(t => t.GetFields(Statics))
        .Where(f => typeof(EngineLocal).IsAssignableFrom(f.FieldType))
        .Select(f => ($"{f.DeclaringType!.Name}.{f.Name}", (EngineLocal)f.GetValue(null)!))
        .ToArray();

    /// <summary>
    /// Reads the members anew at each call, so the result depends on which engine is current at
    /// that moment.
    /// </summary>
    private static Component?[] PlayInstances() =>
    [
        GameController.action, JewelSpawner.spawn, GribManager.cell, EffectSpawner.effect, Timer.timer,
        Supporter.sp, TimerUpdate.Instance, PLayerInfo.Info,
    ];

    // The members that still point at a destroyed component of an engine.
    private static string[] Dangling(Engine engine) => Members
        .Where(m => m.Member.ValueIn(engine) is Component c && !c.Exists())
        .Select(m => m.Name)
        .ToArray();

    [Fact]
    public void The_game_keeps_no_class_wide_value_outside_an_engine()
    {
        // Constants and readonly fields pass because they cannot be reassigned, and an EngineLocal
        // holder must therefore be readonly too. Types marked as compiler-generated are left out,
        // since the C# compiler keeps cached lambdas in writable static fields there.
        var plain = GameTypes
            .Where(t => !t.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(t => t.GetFields(Statics))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .Select(f => $"{f.DeclaringType!.Name}.{f.Name}");

        Assert.Empty(plain);
        // If reflection found no members, the checks over Members would pass without testing
        // anything, so one known name must be present.
        Assert.Contains(Members, m => m.Name == "CameraMovement.StarPointMoveIndexSlot");
    }

    [Fact]
    public void Every_scene_left_leaves_no_member_pointing_at_its_destroyed_components()
    {
        using var host = new HeadlessHost();
        var scenes = GameApp.SceneList().ToList();
        // Pairs each scene with the one after it and the last with the first: A, B, C gives A-B,
        // B-C and C-A. Each scene is thus left once.
        foreach (var (scene, next) in scenes.Zip(scenes.Skip(1).Append(scenes[0])))
        {
            host.LoadScene(scene);
            // Gives the scene's components time to start and set their members before it is left.
            host.RunFor(2);
            host.LoadScene(next);

            Assert.Empty(Dangling(host.Engine));
        }
    }

    [Fact]
    public void A_disposed_host_leaves_no_instance_behind_and_no_engine_running()
    {
        var host = new HeadlessHost();
        PlayBoard.Open(host, "1");
        // The instances must be there first, or finding them gone after disposal would prove
        // nothing.
        Assert.All(PlayInstances(), c => Assert.True(c.Exists()));

        host.Dispose();

        Assert.Null(Engine.Running);
        // No engine is running now, so the values are asked for by engine. Plain values may
        // remain; only a component counts as left behind.
        Assert.All(Members, m => Assert.IsNotAssignableFrom<Component>(m.Member.ValueIn(host.Engine)));
    }

    [Fact]
    public void A_reloaded_scene_keeps_its_new_instances()
    {
        using var host = new HeadlessHost();
        PlayBoard.Open(host, "1");
        // The array keeps the old objects themselves, so the new ones can be compared with them by
        // position after the reload.
        var first = PlayInstances();

        PlayBoard.Open(host, "1");

        Assert.All(PlayInstances().Zip(first), pair =>
        {
            Assert.True(pair.First.Exists());
            Assert.NotSame(pair.Second, pair.First);
        });
    }

    [Fact]
    public void Hosts_on_two_threads_each_see_their_own_members_frame_by_frame()
    {
        int[] levels = [12, 34];
        // Holds both threads at the start of each frame, so their steps interleave. Without it one
        // host could finish before the other began, and a shared value would go unnoticed.
        using var inStep = new Barrier(levels.Length);
        var players = levels.Select(level => Task.Factory.StartNew(() =>
        {
            var wrong = new List<string>();
            try
            {
                using var host = new HeadlessHost(seed: level);
                // Must come after the host is made, because the choice is stored in the engine
                // current on this thread.
                PLayerInfo.Choose(1, Player.ForLevel(level));
                host.LoadScene(SceneNames.Play);
                for (int frame = 0; frame < 120; frame++)
                {
                    inStep.SignalAndWait();
                    host.Step();
                    if (GameController.action.Engine != host.Engine || PLayerInfo.MapPlayer.Level != level)
                        wrong.Add($"frame {frame}: level {PLayerInfo.MapPlayer.Level}");
                }
            }
            finally
            {
                // A failed player must not leave the other waiting for it.
                inStep.RemoveParticipant();
            }
            return wrong;
        }, TaskCreationOptions.LongRunning)).ToArray();

        // Result waits for the player and rethrows its exception, so a crash on either thread
        // fails the test as well as a wrong frame does.
        Assert.All(players, player => Assert.Empty(player.Result));
    }

    [Fact]
    public void On_one_thread_the_members_are_those_of_the_engine_made_or_stepped_last()
    {
        using var first = new HeadlessHost();
        first.LoadScene(SceneNames.Home);
        PLayerInfo.m_iWinCount = 3;
        using var second = new HeadlessHost();
        // Making the second host made its engine current, so the count reads as its starting 0 and
        // not as the 3 set for the first.
        Assert.Equal(0, PLayerInfo.m_iWinCount);
        Assert.Equal(-1, CameraMovement.StarPointMoveIndex);

        // Stepping makes the first engine current again, and its 3 must still be there.
        first.Step();

        Assert.Equal(3, PLayerInfo.m_iWinCount);
    }
}
