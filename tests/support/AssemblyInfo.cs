// The game keeps its state in statics, so one process runs one test at a time. ./test runs several processes.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
