using System.Runtime.InteropServices;

namespace Blokkar.Benchmarks;

/// <summary>The C allocator of the process, which keeps freed memory for later unless asked to give it back.</summary>
static class CAllocator
{
    /// <summary>Gives the system back what the allocator holds free, where it can (glibc); elsewhere nothing.</summary>
    public static void HandBackFree()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which may hand memory back by itself.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);
}
