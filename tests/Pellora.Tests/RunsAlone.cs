namespace Pellora.Tests;

/// <summary>
/// The tests that measure the whole process, as whether its memory is freed, and so run when no other test does.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunsAlone
{
    public const string Name = "Runs alone";
}
