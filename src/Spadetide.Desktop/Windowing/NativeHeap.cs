using System.Runtime.InteropServices;

namespace Spadetide.Desktop.Windowing;

internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int OneGigabyte = 1 << 30;

    /// <summary>
    /// Software OpenGL allocates and frees large blocks every frame. If the C library hands them back to the system each
    /// time, frames take up to three times as long.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint set))
            ((delegate* unmanaged<int, int, int>)set)(TrimThresholdOption, OneGigabyte);
    }
}
