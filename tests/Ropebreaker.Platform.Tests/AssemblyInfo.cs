// Every engine owns its state, so tests run in parallel, each on engines of its own.
[assembly: CollectionBehavior(DisableTestParallelization = false)]
