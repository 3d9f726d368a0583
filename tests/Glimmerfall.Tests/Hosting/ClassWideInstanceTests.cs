using Glimmerfall.Board;
using Glimmerfall.Hints;
using Glimmerfall.Hosting;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Tests.Hosting;

public class ClassWideInstanceTests
{
    private static Component?[] Instances() =>
    [
        GameController.action, JewelSpawner.spawn, GribManager.cell, EffectSpawner.effect, Timer.timer,
        Supporter.sp, TimerUpdate.Instance, PLayerInfo.Info,
    ];

    [Fact]
    public void A_disposed_host_leaves_no_instance_behind()
    {
        var host = new HeadlessHost();
        PlayBoard.Open(host, "1");
        Assert.All(Instances(), c => Assert.True(c.Exists()));

        host.Dispose();

        Assert.All(Instances(), Assert.Null);
    }

    [Fact]
    public void A_reloaded_scene_keeps_its_new_instances()
    {
        using var host = new HeadlessHost();
        PlayBoard.Open(host, "1");
        var first = Instances();

        PlayBoard.Open(host, "1");

        Assert.All(Instances().Zip(first), pair =>
        {
            Assert.True(pair.First.Exists());
            Assert.NotSame(pair.Second, pair.First);
        });
    }
}
