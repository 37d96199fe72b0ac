// The engine keeps its world in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
