using System.Numerics;
using BenchmarkDotNet.Attributes;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Bench.Map;

/// <summary>
/// Two frames of the world map's logic: the heaviest frame of its build (five buttons made and shown, the
/// loading bar filled a step), measured against the baseline of a frame of the finished map at rest; and a
/// scroll frame of the finished map, the wheel moving the content and the camera following it.
/// A build frame happens once per map: before each one the map is built again up to the frame that makes
/// its last five buttons, the heaviest, as the scene holds the most objects then. The long warm-up lets
/// the once-a-frame code reach its optimised form, as it does within a player's first minute.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
[WarmupCount(300)]
public class MapFrameBench
{
    private HeadlessHost _host = null!;
    private float _notch = 1;

    [GlobalSetup(Targets = [nameof(AtRest), nameof(ScrollFrame)])]
    public void SetupBuilt()
    {
        _host = new HeadlessHost();
        _host.LoadScene(SceneNames.Map);
        _host.RunUntil(() => DataLoader.enableclick, 5);
        // In the middle of the map, so the wheel moves it both ways.
        _host.Wheel(Engine.ScreenSize / 2, -50);
    }

    [GlobalSetup(Target = nameof(BuildFrame))]
    public void SetupBuilding() => _host = new HeadlessHost();

    [IterationSetup(Target = nameof(BuildFrame))]
    public void ToLastBuildFrame()
    {
        _host.LoadScene(SceneNames.Map);
        _host.RunUntil(() => DataLoader.Data.listmap is [.., not null, null], 5);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void AtRest() => _host.Step();

    [Benchmark]
    public void BuildFrame() => _host.Step();

    [Benchmark]
    public void ScrollFrame()
    {
        _notch = -_notch;
        _host.Wheel(new Vector2(240, 400), _notch);
    }
}
