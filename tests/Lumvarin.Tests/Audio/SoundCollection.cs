namespace Lumvarin.Tests.Audio;

/// <summary>
/// The sound service is static and, without an instance, stores its switches through the current
/// engine, so its tests run alone rather than beside tests that start engines of their own.
/// </summary>
[CollectionDefinition(SoundRig.Collection, DisableParallelization = true)]
public sealed class SoundCollection;
