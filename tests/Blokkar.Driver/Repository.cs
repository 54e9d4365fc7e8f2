namespace Blokkar.Driver;

/// <summary>Places in the checkout that tests and measurements need.</summary>
public static class Repository
{
    public static readonly string Root = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The game's main assembly, which the build puts beside this one.</summary>
    public static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Blokkar.Desktop.dll");

    /// <summary>Where the picture of that name goes.</summary>
    public static string Picture(string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(Root, "artifacts", "screens")).FullName, name + ".png");

    static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Blokkar.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}
