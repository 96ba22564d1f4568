// A process runs one game at a time, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
