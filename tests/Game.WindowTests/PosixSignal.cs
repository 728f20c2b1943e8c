using System.Runtime.InteropServices;

namespace Game.WindowTests;

/// <summary>Sends a signal to another process, the way a service manager stops a program.</summary>
public static class PosixSignal
{
    public const int Terminate = 15;

    public static void Send(int processId, int signal)
    {
        if (Kill(processId, signal) != 0) throw new InvalidOperationException($"kill({processId}, {signal}) failed with errno {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int processId, int signal);
}
