namespace Blokkar;

/// <summary>Keeps a point light on only while the rich shaders are chosen and the player is near.</summary>
public sealed class lightShader : Component
{
    const float Reach = 30;

    public required Light light;
    public Transform? player;

    protected override void Start() => player ??= GameManager.Instance?.localPlayer?.Transform ?? Camera.Main?.Transform;

    protected override void LateUpdate() =>
        light.Enabled = !LightingManager.voxelShader && player.IsAlive()
            && Vector3.Distance(light.Transform.Position, player.Position) < Reach;
}
