// The engine's stage and resources are static, so tests that build scenes take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
