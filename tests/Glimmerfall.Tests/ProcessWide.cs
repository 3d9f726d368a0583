namespace Glimmerfall.Tests;

/// <summary>Tests that change what the whole process shares (environment variables, the console's streams), and
/// tests that count what one thread allocates, a count the runtime's own bookkeeping for the other tests'
/// threads can add to: they run alone, after the tests that run in parallel.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWide
{
    public const string Name = "process-wide";
}
