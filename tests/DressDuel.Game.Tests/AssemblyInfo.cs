// The game keeps its records in statics (the save record, the selected player, the ad manager),
// as one process runs one game; the tests therefore run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
