namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>Which output of the filter a noise layer takes.</summary>
public enum Band
{
    Low,
    Pass,
}
