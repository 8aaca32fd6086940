using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The Linux sound library writes its own complaints to the terminal, several lines of them where there is no sound
/// card. The game says in one line what came of opening the device, so those are dropped.
/// </summary>
internal static unsafe partial class AlsaErrors
{
    private const string Library = "libasound.so.2";

    public static void Drop()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library, nothing of it can reach the terminal.
        }
    }

    [LibraryImport(Library)]
    private static partial int snd_lib_error_set_handler(
        delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>In C the handler is variadic; what follows the format is never read, so needs no place here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
