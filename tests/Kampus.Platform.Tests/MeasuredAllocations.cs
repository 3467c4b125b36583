namespace Kampus.Platform.Tests;

/// <summary>
/// The classes whose tests count a thread's allocated bytes over a run of frames. They run alone,
/// after the classes that run side by side: another class's work in this process (its first calls
/// being compiled, its types initialized, its collections) overlapping a measured run is what made
/// such a count non-zero now and then on a loaded machine, not the frames measured.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAllocations
{
    public const string Name = "Measured allocations";
}
