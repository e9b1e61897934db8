// The game keeps static state, so one process plays one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
