// Every test here plays the one game world of the process, so they take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
