using System.Runtime.InteropServices;

namespace Vantorel.Desktop.Startup;

/// <summary>Turns Ctrl+C and SIGTERM into a request that the frame loop honours, so that everything is saved first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _received;

    public QuitSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM],
            signal => PosixSignalRegistration.Create(signal, context => _received = context.Cancel = true));

    public bool Received => _received;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
