// A launch of the game keeps process-wide instances, as the game does on a phone; launches never overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
