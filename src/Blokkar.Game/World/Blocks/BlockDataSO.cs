namespace Blokkar;

/// <summary>A designer's list of block or item rows, with the size of one atlas tile in texture coordinates.</summary>
public sealed class BlockDataSO
{
    public float textureSizeX;
    public float textureSizeY;
    public List<BlockTypeData> textureDataList = [];
}
