namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>Attack, decay, sustain and release, in seconds, for a note held for a given time. Every
/// shape starts and ends at zero, so a note never clicks on or off.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck sound: a short rise, then an exponential fall with time constant <paramref name="tau"/>.</summary>
    public static double Strike(double t, double attack, double tau)
    {
        if (t < 0)
            return 0;
        return t < attack ? t / attack : Math.Exp(-(t - attack) / tau);
    }

    /// <summary>The level at time <paramref name="t"/> of a note released at <paramref name="held"/>.</summary>
    public double At(double t, double held)
    {
        if (t < 0)
            return 0;
        if (t >= held)
        {
            double rest = t - held;
            return rest >= Release ? 0 : Held(held) * (1 - rest / Release) * (1 - rest / Release);
        }
        return Held(t);
    }

    /// <summary>How long the note sounds in all, its release included.</summary>
    public double Length(double held) => held + Release;

    private double Held(double t)
    {
        if (t < Attack)
            return Smooth(t / Attack);
        double d = t - Attack;
        return d < Decay ? 1 - (1 - Sustain) * Smooth(d / Decay) : Sustain;
    }

    private static double Smooth(double x) => x * x * (3 - 2 * x);
}
