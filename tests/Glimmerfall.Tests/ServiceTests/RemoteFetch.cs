using System.Threading;
using Glimmerfall.Ads;
using Glimmerfall.Hosting;

namespace Glimmerfall.Tests.ServiceTests;

/// <summary>The advert manager's remote configuration waited out: its dependency check and its fetch end on the
/// thread pool, and on a machine busy with other tests frames alone may outrun them.</summary>
internal static class RemoteFetch
{
    /// <summary>Runs frames until the fetch has ended and the game has handled it.</summary>
    public static void Settle(HeadlessHost host)
    {
        var ads = AdmobManager.Instance!;
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (ads.RemoteFetch is null && DateTime.UtcNow < deadline)
        {
            host.Step();
            Thread.Sleep(1);
        }
        Assert.NotNull(ads.RemoteFetch);
        Task.WhenAny(ads.RemoteFetch!).Wait();
        host.Step(2);
    }
}
