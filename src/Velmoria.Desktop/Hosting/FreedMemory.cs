using System.Runtime.InteropServices;

namespace Velmoria.Desktop;

/// <summary>
/// Software GL frees and claims megabytes for every picture, and halves its speed if they go back to the system. So
/// freed memory is kept while a scene runs, and handed back only while the curtain is shut between scenes. Its drawing
/// threads share two heaps rather than taking one each, whose freed pages would lie scattered where no trim reaches.
/// </summary>
static unsafe class FreedMemory
{
    const int TrimThreshold = -1,
        ArenaMost = -8;

    static readonly nint libc =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint handle) ? handle : 0;

    public static void Keep()
    {
        if (libc == 0 || !NativeLibrary.TryGetExport(libc, "mallopt", out nint mallopt))
            return;
        ((delegate* unmanaged<int, int, int>)mallopt)(TrimThreshold, 1 << 30);
        ((delegate* unmanaged<int, int, int>)mallopt)(ArenaMost, 2);
    }

    public static void HandBack()
    {
        if (libc != 0 && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
