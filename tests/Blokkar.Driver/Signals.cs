/*
 * Sends a Unix signal through libc's kill, so it needs a platform with that library.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Blokkar.Driver;

static class Signals
{
    const int Sigterm = 15;

    /// <summary>Asks a process to end.</summary>
    public static void Terminate(this Process process) => _ = Send(process.Id, Sigterm);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Send(int process, int signal);
}
