namespace Glimmerfall.Platform;

/// <summary>The one source of random numbers, seedable so a seeded run repeats exactly.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>Starts the sequence again from a seed.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>An integer drawn uniformly from [min, max); min itself when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    /// <summary>A float drawn from the closed range [min, max].</summary>
    public float Range(float min, float max) => min + (float)(_random.NextDouble() * (max - min));

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
