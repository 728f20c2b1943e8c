// Localization, audio, window activity and the ad service are process singletons: scene tests that start them
// must not overlap, so the assembly's tests run one class at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
