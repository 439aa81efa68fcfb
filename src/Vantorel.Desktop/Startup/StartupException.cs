namespace Vantorel.Desktop.Startup;

/// <summary>The game cannot start, for a reason that the player can act on. The message is all that they are shown.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
