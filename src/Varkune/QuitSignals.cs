using System.Runtime.InteropServices;

namespace Varkune;

/// <summary>Turns Ctrl+C, a closed terminal and the system's request to stop into an orderly quit, which saves.</summary>
sealed class QuitSignals(World world) : IDisposable
{
    readonly PosixSignalRegistration[] registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
        signal =>
            PosixSignalRegistration.Create(
                signal,
                context =>
                {
                    // A second signal ends a game that does not answer the first.
                    context.Cancel = !world.QuitRequested;
                    world.Quit();
                }
            )
    );

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
