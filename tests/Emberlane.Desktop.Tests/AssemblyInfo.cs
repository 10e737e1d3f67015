// There is one engine and one display, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
