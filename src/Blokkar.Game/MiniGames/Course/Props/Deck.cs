namespace Blokkar;

/// <summary>Lets the player stand on top of a box that is no block, such as a moving platform, until it falls.</summary>
public sealed class Deck : Component
{
    /// <summary>How far under the top the feet may be and still land on it.</summary>
    const float Lip = 0.3f;

    public required Player player;

    /// <summary>The box, centred on the object.</summary>
    public required Vector3 size;
    public Rigidbody? body;

    /// <summary>The height of the top, if feet of a half width reach it when they drop to <paramref name="lowest"/>.</summary>
    public float? TopUnder(Vector3 feet, float halfWidth, float lowest)
    {
        var offset = Vector3.Abs(feet - Transform.Position) - size / 2;
        float top = Transform.Position.Y + size.Y / 2;
        bool isUnderfoot = offset.X < halfWidth && offset.Z < halfWidth && top > lowest && top <= feet.Y + Lip;
        return isUnderfoot && body is not { IsKinematic: false } ? top : null;
    }

    protected override void OnEnable() => player.decks.Add(this);

    protected override void OnDisable() => player.decks.Remove(this);
}
