namespace Parapet.Engine.Tests;

/// <summary>A component that does nothing, for tests to run routines and listen on.</summary>
public sealed class Idle : Component;
