namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A voice of the band: renders one note into a track.</summary>
public interface IInstrument
{
    /// <summary>Adds a note starting at sample <paramref name="start"/>, held for <paramref name="held"/>
    /// seconds; its sound must fall back to zero by its own end.</summary>
    void Play(LoopBuffer into, long start, double held, double hz, double velocity);
}
