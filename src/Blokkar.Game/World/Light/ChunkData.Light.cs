namespace Blokkar;

// The chunk's light cells: block light in the low four bits, sky light in the high four.
public sealed partial class ChunkData
{
    volatile bool isLit;

    /// <summary>The chunk has had its first light. Until then light neither enters it nor is kept up to date in it.</summary>
    public bool IsLit
    {
        get => isLit;
        internal set => isLit = value;
    }

    internal byte[] Light { get; }
    internal LightWork LightWork { get; }

    public int SkyLight(int index) => Light[index] >> 4;
    public int BlockLight(int index) => Light[index] & 15;
    internal void SetSkyLight(int index, int value) => Light[index] = (byte)(value << 4 | Light[index] & 0x0F);
    internal void SetBlockLight(int index, int value) => Light[index] = (byte)(value | Light[index] & 0xF0);
    internal CellTraits TraitsAt(int index) => BlockDataManager.Traits[cells[index]];

    /// <summary>Works off the light changes that edits have recorded, and has the other chunks that they reach re-meshed.</summary>
    public void UpdateLight() => Lighting.UpdateLight([this]);

    /// <summary>Recomputes the sky light of this chunk alone. Unlike the light pass, it dims by opacity and spreads upward too.</summary>
    public void CalculateSunLight()
    {
        for (var column = 0; column < LayerCells; column++)
        {
            var level = Lighting.Full;
            for (var index = cells.Length - LayerCells + column; index >= 0; index -= LayerCells)
            {
                level = Math.Max(level - TraitsAt(index).Opacity, 0);
                SetSkyLight(index, level);
            }
        }

        SpreadInside(SkyLight, SetSkyLight);
    }

    /// <summary>Recomputes the block light of this chunk alone, from its own emitters, in all six directions.</summary>
    public void CalculateBlockLight()
    {
        for (var index = 0; index < cells.Length; index++)
            SetBlockLight(index, TraitsAt(index).Emission);

        SpreadInside(BlockLight, SetBlockLight);
    }

    void SpreadInside(Func<int, int> get, Action<int, int> set)
    {
        var open = new Queue<int>(Enumerable.Range(0, cells.Length).Where(index => get(index) > 1));
        while (open.TryDequeue(out var index))
        {
            foreach (var direction in BlockHelper.directions)
            {
                var step = PositionOf(index) + direction.GetVector();
                if (Locate(step.x, step.y, step.z, out var next) != this || TraitsAt(next).StopsLight || get(next) >= get(index) - 1)
                    continue;

                set(next, get(index) - 1);
                open.Enqueue(next);
            }
        }
    }
}
