using System.Text.RegularExpressions;

namespace Blokkar;

/// <summary>
/// Reads what can still be read of an edit log that does not parse. Each of its three lists is read element by element; where one
/// is damaged, the elements before the damage keep their places from the start of the list and those after it from its end, since
/// an undamaged list tells how long all three are. An edit is kept where all three of its parts were read.
/// </summary>
static partial class EditLogSalvage
{
    static readonly string[] Lists = ["blockPosition", "chunkPosition", "blockType"];

    public static ChunksSaving Read(string text)
    {
        var starts = Lists.Select(name => Regex.Match(text, $"\"{name}\"\\s*:\\s*\\[") is { Success: true } found ? found.Index + found.Length : -1).ToArray();
        var read = Enumerable.Range(0, Lists.Length).Select(i => ReadList(text, starts[i], isNumbers: i == 2)).ToArray();

        // Lists that read whole but differ in length have lost or gained an element unseen: only their heads can be placed.
        int[] wholeLengths = [.. read.Where(list => list.IsWhole).Select(list => list.Head.Count).Distinct()];
        int? length = wholeLengths is [var only] ? only : null;
        var count = length ?? read.Min(list => list.Head.Count);

        List<int> kept = [.. Enumerable.Range(0, count).Where(i => read.All(list => Part(list, i, length) != null))];
        return new ChunksSaving
        {
            blockPosition = [.. kept.Select(i => AsCell(Part(read[0], i, length)!))],
            chunkPosition = [.. kept.Select(i => AsCell(Part(read[1], i, length)!))],
            blockType = [.. kept.Select(i => (BlockType)Part(read[2], i, length)![0])],
        };
    }

    /// <summary>The i-th element of a list, where it can be placed.</summary>
    static int[]? Part((List<int[]> Head, List<int[]> Tail, bool IsWhole) list, int i, int? length) =>
        i < list.Head.Count ? list.Head[i]
        : length is { } all && i >= all - list.Tail.Count && list.Head.Count + list.Tail.Count <= all ? list.Tail[i - (all - list.Tail.Count)]
        : null;

    static Vector3Int AsCell(int[] part) => new(part[0], part[1], part[2]);

    /// <summary>The elements before the first damage, those after the last, and whether the list read to its end unharmed.</summary>
    static (List<int[]> Head, List<int[]> Tail, bool IsWhole) ReadList(string text, int start, bool isNumbers)
    {
        var element = isNumbers ? Number() : Vector();
        List<int[]> head = [], tail = [];
        bool isDamaged = false;
        for (int at = start; at >= 0 && at < text.Length;)
        {
            if (element.Match(text, at) is { Success: true } found && Values(found) is { } values)
            {
                (isDamaged ? tail : head).Add(values);
                if (found.Groups["end"].Value == "]")
                    return (head, tail, !isDamaged);
                at = found.Index + found.Length;
                continue;
            }

            // Read on from where the next element may begin; what was read since the last damage is no longer known to be its end.
            isDamaged = true;
            tail.Clear();
            at = isNumbers ? text.IndexOf(',', at) + 1 : text.IndexOf('{', at + 1);
            if (at <= 0)
                break;
        }
        return (head, tail, false);
    }

    /// <summary>The numbers of an element; null where one does not fit.</summary>
    static int[]? Values(Match found)
    {
        var values = new int[found.Groups.Count - 2];
        for (int i = 0; i < values.Length; i++)
        {
            if (!int.TryParse(found.Groups[i + 1].ValueSpan, out values[i]))
                return null;
        }
        return values;
    }

    [GeneratedRegex(@"\G\s*(-?\d+)\s*(?<end>[,\]])")]
    private static partial Regex Number();

    [GeneratedRegex(@"\G\s*\{\s*""x""\s*:\s*(-?\d+)\s*,\s*""y""\s*:\s*(-?\d+)\s*,\s*""z""\s*:\s*(-?\d+)\s*\}\s*(?<end>[,\]])")]
    private static partial Regex Vector();
}
