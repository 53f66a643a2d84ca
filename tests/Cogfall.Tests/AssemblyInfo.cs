// The engine runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
