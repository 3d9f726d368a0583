using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio.Effects;

/// <summary>The praise for long combos: bell jingles that grow longer, higher and louder with the praise.</summary>
public static class PraiseJingles
{
    // Notes of each jingle in hertz, run up from the bottom, then the chord they ring out on.
    private static readonly double[][] Runs =
    [
        [783.99, 1046.5],
        [659.26, 783.99, 1046.5],
        [523.25, 659.26, 783.99, 1046.5],
        [523.25, 659.26, 783.99, 1046.5, 1318.5, 1568.0],
    ];

    public static int Count => Runs.Length;

    /// <summary>The jingle of praise <paramref name="level"/>, from 0 (mild) to <see cref="Count"/> - 1.</summary>
    public static short[] Render(int level)
    {
        double[] run = Runs[level];
        const double step = 0.085;
        double end = run.Length * step;
        var mix = new Mix(end + 0.6 + 0.1 * level);
        for (int i = 0; i < run.Length; i++)
            Chime.Add(mix, i * step, run[i], Chime.Bell, 0.7);
        // The top note rings again with its fifth and octave, once the jingle is big enough for a chord.
        double top = run[^1];
        Chime.Add(mix, end, top, Chime.Bell, 0.6);
        if (level >= 2)
            Chime.Add(mix, end, top * 1.5, Chime.Bell, 0.35);
        if (level >= 3)
            Chime.Add(mix, end, top * 2, Chime.Bell, 0.25);
        if (level >= 1)
            Sparkles.Add(mix, end, 0.4 + 0.1 * level, 3 + 3 * level, 3000, 8000, 0.1 + 0.04 * level, (uint)(111 + level));
        // A step of 1 dB per level: the bigger praise is also the louder one.
        return mix.Finish(EffectLevel.PeakDb - (Count - 1 - level));
    }
}
