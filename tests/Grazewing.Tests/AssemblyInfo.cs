// The game keeps its state in statics, so only one test can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
