using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Songs;

/// <summary>A looping track: a tempo, a length in bars and the parts that play over it.</summary>
public sealed record Song(double Bpm, int Bars, IReadOnlyList<Part> Parts)
{
    /// <summary>The peak of every track, well under the effects, so the music sits behind them.</summary>
    public const double PeakDb = -10;

    // How far past the downbeat the track may start, looking for a quiet zero crossing: 20 ms.
    private const int StartSearch = Pcm16.SampleRate / 50;

    /// <summary>A whole number of samples a beat, so the loop is exactly the bars it holds.</summary>
    public int SamplesPerBeat => (int)Math.Round(60 / Bpm * Pcm16.SampleRate);

    public int LoopSamples => Bars * Comping.BeatsPerBar * SamplesPerBeat;

    /// <summary>Renders the parts side by side, each into its own ring, then mixes them.</summary>
    public short[] Render()
    {
        int beat = SamplesPerBeat;
        var rings = new LoopBuffer[Parts.Count];
        Parallel.For(0, Parts.Count, p =>
        {
            var part = Parts[p];
            var ring = new LoopBuffer(LoopSamples);
            foreach (var note in part.Notes)
            {
                long start = (long)Math.Round(note.Beat * beat);
                double held = note.Beats * beat / Pcm16.SampleRate;
                part.Instrument.Play(ring, start, held, Pitch.Hz(note.Midi), note.Velocity * part.Gain);
            }
            rings[p] = ring;
        });
        var mix = new LoopBuffer(LoopSamples);
        foreach (var ring in rings)
            ring.MixInto(mix);
        return Pcm16.Normalise(mix.FromQuietZeroCrossing(StartSearch), PeakDb);
    }
}
