namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>A state-variable filter (trapezoidal form), stable while its cutoff moves, for sweeps.</summary>
public struct Filter
{
    private double _g, _k, _a1, _a2, _a3;
    private double _ic1, _ic2;

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    /// <summary>Sets the cutoff in hertz and the resonance (0.5 gentle, a few units a narrow band).</summary>
    public void Tune(double hz, double q)
    {
        _g = Math.Tan(Math.PI * Math.Min(hz, Pcm16.SampleRate * 0.45) / Pcm16.SampleRate);
        _k = 1 / q;
        _a1 = 1 / (1 + _g * (_g + _k));
        _a2 = _g * _a1;
        _a3 = _g * _a2;
    }

    public void Feed(double x)
    {
        double v3 = x - _ic2;
        double v1 = _a1 * _ic1 + _a2 * v3;
        double v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        Low = v2;
        Band = v1;
        High = x - _k * v1 - v2;
    }
}
