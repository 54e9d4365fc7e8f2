namespace Blokkar.Content;

/// <summary>What play is about to need for the first time, run through unseen while a world loads.</summary>
static class RehearsalTemplate
{
    static readonly Vector3 OutOfReach = new(0, 5000, 0);

    /// <summary>A software renderer compiles a shader anew for each way in which a texture's sides can be powers of two.</summary>
    static readonly Texture[] Skins = [new(2, 2), new(2, 3), new(3, 2), new(3, 3)];

    public static void AddTo(Camera camera)
    {
        var stage = new SceneObject("Rehearsal");

        // The first contact of two bodies has the solver compiled.
        for (int i = 0; i < 2; i++)
        {
            var body = stage.Child("Body", OutOfReach + Vector3.UnitX * 0.1f * i);
            body.Add(new Rigidbody());
            body.Add(i == 0 ? new BoxCollider() : (Collider)new CapsuleCollider());
        }

        var speck = stage.Child("Speck");
        speck.Transform.LocalScale = Vector3.Zero;
        stage.Add(new Rehearsal
        {
            camera = camera,
            standIn = speck.Add(new MeshRenderer { Mesh = Primitives.Cube, CastsShadows = false }),
            materials =
            [
                .. Skins.Select(skin => new Material(Shader.Lit, skin)),
                BlockMaterials.Main,
                new(Shader.LitTransparent),
                new(Shader.Particle),
                new(Shader.ParticleLit),
                new(Shader.ParticleAdditive),
            ],
        });
    }
}
