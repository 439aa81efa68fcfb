namespace Vantorel.TestKit;

/// <summary>The game faulted, or a test asked for something that a player could not do.</summary>
public sealed class TestHostException(string message) : Exception(message);
