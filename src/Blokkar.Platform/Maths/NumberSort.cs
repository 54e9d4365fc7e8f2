namespace Blokkar.Platform;

/// <summary>
/// Sorts numbers in place, smallest first, by a heap sort. The framework's sort of numbers is compiled only at run time, and a
/// new world's first pass, which orders its chunks nearest first, would wait for that on the main thread.
/// </summary>
public static class NumberSort
{
    public static void Sort(Span<long> keys)
    {
        for (var root = keys.Length / 2 - 1; root >= 0; root--)
            SiftDown(keys, root, keys.Length);
        for (var end = keys.Length - 1; end > 0; end--)
        {
            (keys[0], keys[end]) = (keys[end], keys[0]);
            SiftDown(keys, 0, end);
        }
    }

    /// <summary>Moves a key down the heap that ends before <paramref name="end"/> until neither of its children is larger.</summary>
    static void SiftDown(Span<long> keys, int root, int end)
    {
        for (int child; (child = 2 * root + 1) < end; root = child)
        {
            if (child + 1 < end && keys[child + 1] > keys[child])
                child++;
            if (keys[root] >= keys[child])
                return;
            (keys[root], keys[child]) = (keys[child], keys[root]);
        }
    }
}
