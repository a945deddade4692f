// There is one stage in a process, and every test boots it afresh.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
