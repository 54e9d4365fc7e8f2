namespace Blokkar;

/// <summary>Makes a material's colour pulse between two colours.</summary>
public sealed class flashHighlite : Component
{
    const float SameColour = 1e-10f;

    public Material? mat;
    public Color color1, color2;
    public float speed = 15;

    /// <summary>Pulses the material of the object's <see cref="EnemyEntity"/>.</summary>
    public bool goblin;

    /// <summary>Heading for the second colour.</summary>
    bool stop;

    /// <summary>Takes the monster's material, which it only has once it has started.</summary>
    public void other() => mat = Get<EnemyEntity>()?.newMat;

    protected override void Start()
    {
        if (goblin)
            other();
    }

    protected override void Update()
    {
        if (mat is null)
            return;

        var target = stop ? color2 : color1;
        mat.Color = Color.Lerp(mat.Color, target, speed * Time.Delta);
        if (Vector4.DistanceSquared(mat.Color, target) < SameColour)
            stop = !stop;
    }
}
