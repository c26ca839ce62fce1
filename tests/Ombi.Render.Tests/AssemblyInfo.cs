// One window per process: two crash the test host, so window tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
