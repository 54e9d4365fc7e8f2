/*
 * Runs up to three copies of the game as separate processes on one virtual display, all pointed at
 * the same data folder. The second must show a message, exit with code 1 and change no file while
 * the first keeps running. The first is then killed, and a third must start and close normally.
 */
using Blokkar.Desktop;

namespace Blokkar.Tests;

/// <summary>One game at a time owns a data folder.</summary>
public sealed class FolderLockTests
{
    [Fact]
    public void ASecondCopySaysTheFolderIsInUseAndLeavesItAloneAndAKilledCopyBlocksNothing()
    {
        using var data = new TempFolder();
        using var display = new VirtualDisplay();
        string[] arguments = ["--data", data.Path, "--scene", "Workshop"];
        using var first = new GameProcess(arguments, ("DISPLAY", display.Name));
        first.WaitForLine(DesktopGame.Ready);
        first.DrainOutput();
        string window = Assert.Single(Windows(display));
        var before = Contents(data.Path);

        using var second = new GameProcess(arguments, ("DISPLAY", display.Name));
        first.WaitUntil(() => Windows(display).Length == 2, "show the second copy's message");
        // The window that was not there before is the second copy's message; it needs the focus so
        // that Return closes it and the process can end.
        display.Xdotool("windowfocus", "--sync", Windows(display).Except([window]).Single());
        display.Xdotool("key", "Return");
        var (code, _, errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("is in use by another copy of the game", errors);
        Assert.Equal(before, Contents(data.Path));
        Assert.False(first.HasExited);

        // A killed process gets no chance to tidy up, so the third start shows that nothing it
        // leaves behind keeps the folder taken.
        first.Kill();
        using var third = new GameProcess(arguments, ("DISPLAY", display.Name));
        third.WaitForLine(DesktopGame.Ready);
        third.Close();
        Assert.Equal(0, third.WaitForExit().Code);
    }

    /// <summary>The windows titled "Blokkar". The system's message box has no class, which hides it from a search by name.</summary>
    static string[] Windows(VirtualDisplay display) =>
    [
        .. display.Xdotool("search", "--classname", ".*").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => display.Xdotool("getwindowname", window) == GlWindow.Title),
    ];

    /// <summary>
    /// One line per file with path, write time and length, so a rewrite with the same length still
    /// shows. Sorting is needed because the file system promises no order.
    /// </summary>
    static string[] Contents(string folder) =>
    [
        .. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order()
            .Select(file => $"{file} {File.GetLastWriteTimeUtc(file):O} {new FileInfo(file).Length}"),
    ];
}
