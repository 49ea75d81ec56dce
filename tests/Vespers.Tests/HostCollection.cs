namespace Vespers.Tests;

/// <summary>Tests that start a game host: one host can be current at a time, so they never run in parallel.</summary>
[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection
{
}
