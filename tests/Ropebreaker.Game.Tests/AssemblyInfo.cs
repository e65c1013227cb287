// Every test here boots the engine or touches the game's static state, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
