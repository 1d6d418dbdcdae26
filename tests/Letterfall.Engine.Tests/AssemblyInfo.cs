// Engine.Current and the atomic-write test hook are process-wide: run test classes one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
