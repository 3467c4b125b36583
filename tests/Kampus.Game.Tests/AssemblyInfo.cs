// The game's two statics are shared by every engine in the process, so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
