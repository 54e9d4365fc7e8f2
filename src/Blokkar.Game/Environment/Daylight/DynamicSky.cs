namespace Blokkar;

/// <summary>Drifts the sky's texture, in a circle or straight on, and keeps its object above the player.</summary>
public sealed class DynamicSky : Component
{
    const float StraightSpeed = 0.01f;

    public float ssgUvRotateSpeed = 1;
    public float ssgUvRotateDistance = 1;
    public Transform? player;

    /// <summary>Drifts straight on.</summary>
    public bool sky2d;

    public Vector2 ssgVector;

    protected override void Update()
    {
        if (sky2d)
        {
            Shader.Globals.Set("_SkyShaderUvZ", Time.Now * StraightSpeed * ssgUvRotateSpeed);
        }
        else
        {
            var turned = Rotations.Around(Vector3.Forward, Time.Now * ssgUvRotateSpeed).Rotate(new Vector3(1, 1, 0));
            ssgVector = new Vector2(turned.X, turned.Y) * ssgUvRotateDistance;
            Shader.Globals.Set("_SkyShaderUvX", ssgVector.X);
            Shader.Globals.Set("_SkyShaderUvZ", ssgVector.Y);
        }
        if (player.IsAlive())
            Transform.Position = player.Position with { Y = Transform.Position.Y };
    }
}
