using System.Collections.Concurrent;
using Vantorel.Engine.Platform;

namespace Vantorel.TestKit;

/// <summary>Keeps the log of a run. An error fails the test at the end of its frame, unless errors are expected.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly ConcurrentQueue<string> _errors = new();

    /// <summary>Every message, as "Level: text".</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>Lets the frames go on after an error; check them with <see cref="TakeErrors"/>.</summary>
    public bool ExpectsErrors { get; set; }

    public void Write(LogLevel level, string message, Exception? exception)
    {
        var text = exception is null ? message : $"{message}\n{exception}";
        _lines.Enqueue($"{level}: {text}");
        if (level == LogLevel.Error)
            _errors.Enqueue(text);
    }

    /// <summary>The errors since the last call.</summary>
    public List<string> TakeErrors()
    {
        var errors = new List<string>();
        while (_errors.TryDequeue(out var error))
            errors.Add(error);
        return errors;
    }

    internal void ThrowOnErrors()
    {
        if (!ExpectsErrors && !_errors.IsEmpty)
            throw new TestHostException($"The game logged an error: {string.Join("\n\n", TakeErrors().Take(3))}");
    }
}
