using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Menagerie.Desktop;

/// <summary>Settings of Linux system libraries. Where a library is not there, nothing happens.</summary>
internal static unsafe class NativeTweaks
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Software rendering allocates and frees megabytes in every frame. If glibc hands them back to the system each time, the
    /// page faults more than double the cost of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)Find("libc.so.6", "mallopt");
        if (mallopt is null)
            return;

        mallopt(TrimThreshold, 64 * Megabyte);
        mallopt(MapThreshold, 16 * Megabyte);
    }

    /// <summary>Without a sound card, ALSA writes a page of complaints to the terminal.</summary>
    public static void QuietenAlsa()
    {
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)Find(
            "libasound.so.2", "snd_lib_error_set_handler");
        if (setHandler is not null)
            setHandler(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    private static nint Find(string library, string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, function, out var address) ? address : 0;
}
