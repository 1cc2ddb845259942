using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tromboll.Desktop.Tests.RealWindow;

/// <summary>Waiting for other processes, and asking them to stop.</summary>
internal static class Patience
{
    /// <summary>Long, for the sake of a busy machine: a test that passes never waits it out.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private const int Sigterm = 15;

    public static void WaitFor(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "", TimeSpan? limit = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
        {
            if (waited.Elapsed > (limit ?? Limit)) throw new TimeoutException($"Waited in vain for {what}.");
        }
    }

    public static void Terminate(this Process process)
    {
        if (!process.HasExited) _ = kill(process.Id, Sigterm);
    }

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
