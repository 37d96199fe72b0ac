// The engine keeps its world in statics, as the game code expects: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
