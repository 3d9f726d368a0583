namespace Glimmerfall.Desktop.Audio.Synthesis;

/// <summary>Seeded white noise and random choices, so every start-up renders the same sounds.</summary>
public struct Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A sample in -1..1.</summary>
    public double Next() => NextUnit() * 2 - 1;

    /// <summary>A value in 0..1.</summary>
    public double NextUnit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 4294967296.0;
    }

    public double Between(double low, double high) => low + (high - low) * NextUnit();
}
