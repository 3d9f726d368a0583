using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

/// <summary>A component that writes what happens to it into a shared journal.</summary>
internal sealed class Probe : Component
{
    /// <summary>When set, new probes made on this thread write here from their construction on, so Awake is
    /// journalled too.</summary>
    [ThreadStatic]
    public static List<string>? Sink;

    public List<string> Journal = Sink ?? new();
    public bool TrackUpdates;
    public string Tag = "";
    public GameObject? Partner;
    public Marker Record = new();

    protected override void Awake() => Journal.Add($"{Tag}:awake");
    protected override void Start() => Journal.Add($"{Tag}:start");
    protected override void Update()
    {
        if (TrackUpdates)
            Journal.Add($"{Tag}:update");
    }
    protected override void OnEnable() => Journal.Add($"{Tag}:enable");
    protected override void OnDisable() => Journal.Add($"{Tag}:disable");
    protected override void OnDestroy() => Journal.Add($"{Tag}:destroy");

    public void Ping() => Journal.Add($"{Tag}:ping");

    public IEnumerator Ticks(object? wait, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Journal.Add($"{Tag}:tick{i}@{Time.FrameCount}");
            yield return wait;
        }
        Journal.Add($"{Tag}:done@{Time.FrameCount}");
    }
}

[Serializable]
internal sealed class Marker
{
    public int Value;
}
