namespace Blokkar.Platform;

/// <summary>The way in which an image grows with its fill amount.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards }

/// <summary>Draws a sprite (sliced where it has a border), a whole texture such as a camera's, or a plain colour.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite;

    /// <summary>Shown where there is no sprite.</summary>
    public Texture? Texture;

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount = 1;

    public FillDirection FillDirection;

    /// <summary>Repeats <see cref="Texture"/> at this many units to a pixel instead of stretching it.</summary>
    public float TileScale;

    /// <summary>Stands in for the sprite while a control is hovered.</summary>
    internal Sprite? Override { get; set; }

    protected internal override void Draw(UiBatch batch)
    {
        var sprite = Override ?? Sprite;
        var area = Filled(Placed.Area);
        if (sprite is not null && sprite.Border != default)
        {
            batch.AddSliced(Placed, sprite, area, Color);
            return;
        }

        var texture = sprite?.Texture ?? Texture ?? Texture.White;
        var repeats = TileScale > 0 ? Placed.Size / (new Vector2(texture.Width, texture.Height) * TileScale) : Vector2.One;
        batch.AddQuad(Placed, texture, area, Filled(sprite?.Uv ?? new Rect(Vector2.Zero, repeats)), Color);
    }

    Rect Filled(Rect whole)
    {
        var share = Maths.Clamp01(FillAmount);
        return FillDirection switch
        {
            FillDirection.Rightwards => whole with { Width = whole.Width * share },
            FillDirection.Leftwards => whole with { X = whole.X + whole.Width * (1 - share), Width = whole.Width * share },
            FillDirection.Upwards => whole with { Height = whole.Height * share },
            _ => whole with { Y = whole.Y + whole.Height * (1 - share), Height = whole.Height * share },
        };
    }
}
