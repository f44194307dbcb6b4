namespace Halvorn.Harness;

/// <summary>The game did not do what the test or the benchmark needed of it.</summary>
public sealed class TestFailure(string message) : Exception(message);
