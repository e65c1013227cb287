// The engine is a process-wide singleton, so tests that boot one run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
