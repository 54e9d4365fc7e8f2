namespace Blokkar.Benchmarks;

/// <summary>
/// The process's resident memory by kind of mapping, from /proc/self/smaps: what a growth of resident memory is made of.
/// Empty where the system has no such file.
/// </summary>
static class ResidentKinds
{
    public static Dictionary<string, double> Read()
    {
        Dictionary<string, double> megabytes = [];
        if (!File.Exists("/proc/self/smaps"))
            return megabytes;

        string kind = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0)
                continue;
            if (parts[0] == "Rss:")
                megabytes[kind] = megabytes.GetValueOrDefault(kind) + long.Parse(parts[1]) / 1024.0;
            else if (!parts[0].EndsWith(':'))
                kind = KindOf(parts.Length > 5 ? parts[5] : "");
        }
        return megabytes;
    }

    /// <summary>The change from one reading to another, largest first, as "kind +N MB" pairs.</summary>
    public static string Growth(Dictionary<string, double> from, Dictionary<string, double> to) => string.Join(", ",
        to.Select(kind => (kind.Key, Change: kind.Value - from.GetValueOrDefault(kind.Key)))
            .OrderByDescending(kind => kind.Change)
            .Select(kind => FormattableString.Invariant($"{kind.Key} {kind.Change:+0.0;-0.0} MB")));

    // The collector's heap and the threads' stacks are anonymous; the runtime puts jitted code in a shared memory file.
    static string KindOf(string path) => path switch
    {
        "" => "anonymous (collector's heap, stacks, GL buffers)",
        "[heap]" => "C allocator",
        _ when path.Contains("doublemapper") => "jitted code",
        _ when path.StartsWith('[') => "other",
        _ => "mapped files",
    };
}
