// A process holds one game at a time, so only the test projects run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
