// The stage and the game live in statics, so the tests of one process take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
