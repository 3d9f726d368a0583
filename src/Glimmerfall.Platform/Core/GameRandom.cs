namespace Glimmerfall.Platform;

/// <summary>The one source of random numbers, seedable so a seeded run repeats exactly.</summary>
public sealed class GameRandom
{
    private Random _random;
    private Queue<int>? _scripted;

    public GameRandom(int seed) => _random = new Random(seed);

    /// <summary>Starts the sequence again from a seed.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>Integer draws to hand out, in order, before the seeded sequence takes over again; for a test
    /// that needs one exact draw. The seeded sequence does not move while they are used.</summary>
    public void Script(params int[] draws)
    {
        _scripted ??= new Queue<int>();
        foreach (int draw in draws)
            _scripted.Enqueue(draw);
    }

    /// <summary>An integer drawn uniformly from [min, max); min itself when the range is empty. A scripted
    /// draw outside the range is a broken script and throws.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        if (_scripted is not { Count: > 0 })
            return _random.Next(min, max);
        int draw = _scripted.Dequeue();
        return draw >= min && draw < max
            ? draw
            : throw new InvalidOperationException($"scripted draw {draw} is outside [{min}, {max})");
    }

    /// <summary>A float drawn from the closed range [min, max].</summary>
    public float Range(float min, float max) => min + (float)(_random.NextDouble() * (max - min));

    /// <summary>A float in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
