using Glimmerfall.Platform;

namespace Glimmerfall.Desktop.Audio;

/// <summary>Tells known clip names from unknown ones and logs each unknown name once, so a typo in a
/// scene shows in the log without flooding it every frame.</summary>
public sealed class UnknownClips(ILog log)
{
    private readonly HashSet<string> _reported = new();

    public bool Known(string clip)
    {
        if (ClipCatalog.Knows(clip))
            return true;
        if (_reported.Add(clip))
            log.Warn($"Unknown sound clip \"{clip}\": ignored");
        return false;
    }
}
