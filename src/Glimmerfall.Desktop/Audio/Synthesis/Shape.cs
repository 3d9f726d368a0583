namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>The oscillator a tone layer uses.</summary>
public enum Shape
{
    Sine,
    Triangle,
    Saw,
}
