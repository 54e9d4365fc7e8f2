namespace Blokkar.Platform;

/// <summary>The margins of a sprite, in pixels, that keep their size when the sprite is stretched.</summary>
public readonly record struct Border(float Left, float Bottom, float Right, float Top)
{
    public Border(float all) : this(all, all, all, all)
    {
    }
}

/// <summary>A rectangle of a texture, in pixels from the bottom left.</summary>
public sealed class Sprite(Texture texture, Rect rect, string name = "", Border border = default)
{
    public Sprite(Texture texture, string name = "", Border border = default)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), name, border)
    {
    }

    public Texture Texture => texture;
    public Rect Rect => rect;
    public string Name => name;
    public Border Border => border;

    /// <summary>The rectangle in texture coordinates.</summary>
    public Rect Uv => new(rect.X / texture.Width, rect.Y / texture.Height, rect.Width / texture.Width, rect.Height / texture.Height);

    /// <summary>Cuts a sheet into equal cells, in reading order: from the top left, row by row.</summary>
    public static Sprite[] Sheet(Texture texture, int cellWidth, int cellHeight)
    {
        var columns = texture.Width / cellWidth;
        var sprites = new Sprite[columns * (texture.Height / cellHeight)];
        for (var i = 0; i < sprites.Length; i++)
        {
            var cell = new Rect(i % columns * cellWidth, texture.Height - (i / columns + 1) * cellHeight, cellWidth, cellHeight);
            sprites[i] = new Sprite(texture, cell, $"{texture.Name}_{i}");
        }
        return sprites;
    }
}
