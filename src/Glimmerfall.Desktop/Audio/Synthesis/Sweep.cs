namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>A frequency that glides from one value to another on an exponential path, as the ear hears pitch.</summary>
public readonly record struct Sweep(double From, double To)
{
    public static Sweep Fixed(double hz) => new(hz, hz);

    /// <summary>The frequency at <paramref name="x"/>, from 0 (start) to 1 (end).</summary>
    public double At(double x) => From * Math.Pow(To / From, Math.Clamp(x, 0, 1));
}
