using System.Runtime.InteropServices;

namespace Blokkar.Desktop;

/// <summary>The C allocator of the process, which the renderer, the window and the runtime itself allocate from.</summary>
static class CAllocator
{
    /// <summary>mallopt's number for the most arenas that the allocator makes.</summary>
    const int MostArenas = -8;

    /// <summary>
    /// Lets the threads that start from now on share the arenas that there are, or two. By itself glibc gives each thread that
    /// allocates an arena of its own, up to eight for each core: the software renderer's thread for each core and the runtime's pool
    /// threads keep some hundreds of kilobytes each there, freed or not, some 8 MB in all. With fewer, a world's frames and updates
    /// take as long as before. Called before those threads start, since a thread keeps the arena that it first had.
    /// </summary>
    public static void ShareArenas() => Call(() => MallocOption(MostArenas, 2));

    /// <summary>Gives the system back what the allocator holds free, where it can (glibc); elsewhere nothing.</summary>
    public static void HandBackFree() => Call(() => MallocTrim(0));

    static void Call(Func<int> function)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            function();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int MallocOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int MallocTrim(nuint pad);
}
