// The game's state is static and lives on one thread, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
