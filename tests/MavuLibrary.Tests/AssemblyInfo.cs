// The localization and window services are one per process, so the tests that touch them run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
