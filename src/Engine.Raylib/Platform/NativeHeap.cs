using System.Runtime.InteropServices;

namespace Engine.Raylib.Platform;

/// <summary>
/// The software renderer frees and allocates a few megabytes of the C heap in every frame. By default glibc hands the
/// freed top of its heap back to the system each time, so every frame faulted the same pages in again (about 1,600
/// page faults a frame, a good part of the main thread's time). Keeping freed memory in the heap ends that; the peak
/// memory is the same, since those pages were taken again in the next frame anyway.
/// </summary>
internal static partial class NativeHeap
{
    private const string LibC = "libc.so.6";
    private const int TrimThresholdOption = -1;
    private const int KeptFreeBytes = 32 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThresholdOption, KeptFreeBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // not glibc: its allocator keeps its own policy
        }
    }

    [LibraryImport(LibC)]
    private static partial int mallopt(int option, int value);
}
