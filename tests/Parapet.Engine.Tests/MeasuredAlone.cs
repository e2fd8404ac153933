namespace Parapet.Engine.Tests;

/// <summary>
/// Tests that count what their own thread allocates. Beside other tests in the process their counts have come out a
/// kilobyte or a few over, now and then, in tests that always count nothing on their own; so they run alone, after
/// the others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class MeasuredAlone
{
    public const string Name = "Measured alone";
}
