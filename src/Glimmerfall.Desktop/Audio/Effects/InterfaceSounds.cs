using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Effects;

/// <summary>The sound of the menus.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft wooden tick: a short high blip with a quieter overtone, over in a few milliseconds.</summary>
    public static short[] Click()
    {
        var mix = new Mix(0.07);
        Tone.Add(mix, 0, 0.07, new Sweep(1500, 1150), Shape.Sine, t => Envelope.Strike(t, 0.001, 0.009), 1);
        Tone.Add(mix, 0, 0.04, new Sweep(3100, 2600), Shape.Sine, t => Envelope.Strike(t, 0.0008, 0.004), 0.25);
        NoiseBurst.Add(mix, 0, 0.015, Sweep.Fixed(4000), 1, Band.Pass, t => Envelope.Strike(t, 0.0005, 0.002), 0.3, 11);
        return mix.Finish(EffectLevel.PeakDb);
    }
}
