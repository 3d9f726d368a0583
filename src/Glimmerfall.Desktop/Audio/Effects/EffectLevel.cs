namespace Glimmerfall.Desktop.Audio.Effects;

/// <summary>How loud the effects are rendered.</summary>
public static class EffectLevel
{
    /// <summary>The peak of every effect: 3 dB under full scale leaves room for a few to overlap.</summary>
    public const double PeakDb = -3;
}
