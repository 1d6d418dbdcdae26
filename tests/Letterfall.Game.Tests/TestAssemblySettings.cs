// The game's managers are reached through static instances, as the game reaches them; tests that set them
// must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
