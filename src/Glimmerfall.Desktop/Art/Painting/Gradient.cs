using System.Numerics;
using System.Runtime.CompilerServices;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>Colour stops along 0..1, blended linearly between stops and held beyond the ends.</summary>
public sealed class Gradient
{
    private readonly float[] _at;
    private readonly Vector4[] _colours;

    /// <summary>A gradient through stops at positions in 0..1, in any order.</summary>
    public Gradient(params (float At, Vector4 Colour)[] stops)
    {
        if (stops.Length == 0)
            throw new ArgumentException("A gradient needs a stop.", nameof(stops));
        var sorted = stops.OrderBy(s => s.At).ToArray();
        _at = sorted.Select(s => s.At).ToArray();
        _colours = sorted.Select(s => s.Colour).ToArray();
    }

    /// <summary>An even spread of colours from 0 to 1.</summary>
    public static Gradient Of(params Vector4[] colours) =>
        new(colours.Select((c, i) => (colours.Length == 1 ? 0f : i / (float)(colours.Length - 1), c)).ToArray());

    /// <summary>The colour at a position.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(float t)
    {
        if (t <= _at[0])
            return _colours[0];
        for (int i = 1; i < _at.Length; i++)
        {
            if (t <= _at[i])
                return Vector4.Lerp(_colours[i - 1], _colours[i], (t - _at[i - 1]) / MathF.Max(_at[i] - _at[i - 1], 1e-6f));
        }
        return _colours[^1];
    }
}
