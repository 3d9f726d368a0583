// The game's components reach each other through class-wide members, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
