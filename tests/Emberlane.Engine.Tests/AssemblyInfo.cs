// The engine's state is static, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
