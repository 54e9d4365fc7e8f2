namespace Blokkar.Content;

/// <summary>Turns a sprite into a solid, one pixel thick, one unit wide and centred on the origin.</summary>
public static class SpriteExtrusion
{
    static readonly Vector2Int[] Neighbours = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    public static Mesh Of(Sprite sprite)
    {
        var (width, height) = ((int)sprite.Rect.Width, (int)sprite.Rect.Height);
        var pixel = new Vector3(1f / width);
        var face = new Vector3(width, height, 1) * pixel;
        var uv = sprite.Uv;
        var builder = new MeshBuilder()
            .Side(Vector3.Zero, face, -Vector3.UnitZ, uv)
            .Side(Vector3.Zero, face, Vector3.UnitZ, new Rect(uv.X + uv.Width, uv.Y, -uv.Width, uv.Height));

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var centre = new Vector3(x + 0.5f - width / 2f, y + 0.5f - height / 2f, 0) * pixel;
                foreach (var step in Neighbours)
                {
                    if (!IsPainted(x, y) || IsPainted(x + step.x, y + step.y))
                        continue;

                    // The rim takes the colour inside the outline, or a thing seen from its side would be all ink.
                    var texel = IsPainted(x - step.x, y - step.y) ? Texel(x - step.x, y - step.y) : Texel(x, y);
                    builder.Side(centre, pixel, new Vector3(step.x, step.y, 0), texel);
                }
            }
        }
        return builder.Build();

        Rect Texel(int x, int y) => new(uv.X + uv.Width * (x + 0.5f) / width, uv.Y + uv.Height * (y + 0.5f) / height, 0, 0);

        bool IsPainted(int x, int y) =>
            x >= 0 && x < width && y >= 0 && y < height && sprite.Texture[(int)sprite.Rect.X + x, (int)sprite.Rect.Y + y].A > 0;
    }
}
