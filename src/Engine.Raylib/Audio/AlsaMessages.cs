using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Raylib.Audio;

/// <summary>
/// The ALSA library prints every failed probe of a sound card straight to standard error (dozens of lines on a machine
/// without sound). Outside --verbose its messages go to a handler that drops them; the game still says it runs silent.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string LibAsound = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            snd_lib_error_set_handler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Drop);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // no ALSA, no messages
        }
    }

    /// <summary>ALSA's handler is variadic; the extra arguments are left where they are, which the C calling convention allows.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport(LibAsound)]
    private static partial int snd_lib_error_set_handler(nint handler);
}
