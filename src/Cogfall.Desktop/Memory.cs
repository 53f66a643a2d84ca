using System.Runtime.InteropServices;

namespace Cogfall.Desktop;

internal static class Memory
{
    /// <summary>Hands all that is no longer used back to the system. It takes a few frames' time.</summary>
    public static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            unsafe
            {
                ((delegate* unmanaged<nuint, int>)trim)(0);
            }
        }
    }
}
