namespace Vantorel.Client.Net;

/// <summary>A server line that cannot be read. The dispatcher drops the line and goes on with the next.</summary>
internal sealed class MalformedLineException(string message) : FormatException(message);
