using System.Runtime.InteropServices;
using Tromboll.Game.Platform.Desktop;

namespace Tromboll.Desktop.Launch;

/// <summary>Runs the game as a process: its data folder, its log, the signals that stop it, and its exit code.</summary>
public static class Launcher
{
    public const int FailureExitCode = 1;

    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    public static int Play(LaunchOptions options)
    {
        var folder = new DataFolder(options.DataDirectory ?? UsersDataDirectory());
        using var log = new RunLog(folder, Console.Error);
        using var stop = new CancellationTokenSource();
        var signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, OnSignal));
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
        log.Write(LogLevel.Info, $"Tromboll {Application.Version} on {RuntimeInformation.OSDescription}");

        try
        {
            using var host = new DesktopHost(options, folder, log, stop);
            host.Run();
            return 0;
        }
        catch (Exception exception) when (exception is LaunchException or DataFolderInUseException)
        {
            log.Write(LogLevel.Error, exception.Message);
            return FailureExitCode;
        }
        catch (Exception exception)
        {
            log.WriteCrash(exception);
            return FailureExitCode;
        }
        finally
        {
            foreach (var signal in signals) signal.Dispose();
        }

        // The first signal closes the game in good order; should that hang, a second one ends the process.
        void OnSignal(PosixSignalContext context)
        {
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }
    }

    private static string UsersDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tromboll");
}
