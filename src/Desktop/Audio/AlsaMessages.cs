using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Moxtel.Bastivo.Desktop;

/// <summary>Linux's sound library complains on the console where it finds no sound card, though the game does well without.</summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded, or it would forget the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // The caller clears away the arguments, so none need be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
