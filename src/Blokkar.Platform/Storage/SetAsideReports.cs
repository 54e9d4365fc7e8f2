namespace Blokkar.Platform;

/// <summary>A damaged file, by its full path, the name it was kept under beside its place, and how many of its entries came back.</summary>
public sealed record SetAsideFile(string Path, string KeptAs, int? EntriesKept = null);

/// <summary>The files set aside in this run that no one has reported yet. Workers add to it; the main thread takes.</summary>
public sealed class SetAsideReports
{
    readonly Lock gate = new();
    readonly List<SetAsideFile> pending = [];
    volatile int count;

    public bool Any => count > 0;

    internal void Add(SetAsideFile file)
    {
        lock (gate)
        {
            pending.Add(file);
            count = pending.Count;
        }
    }

    /// <summary>Hands over every report, oldest first; each is handed over once.</summary>
    public List<SetAsideFile> TakeAll()
    {
        lock (gate)
        {
            List<SetAsideFile> taken = [.. pending];
            pending.Clear();
            count = 0;
            return taken;
        }
    }
}
