namespace Blokkar.Content;

/// <summary>A glowing, sparkling disc under a sign, with a trigger for whoever steps on it.</summary>
static class GlowPad
{
    /// <param name="position">The middle of the pad's underside.</param>
    public static SceneObject Add(Phrase title, Color colour, Vector3 position)
    {
        var pad = new SceneObject(title.English) { Transform = { Position = position } };
        pad.Add(new BoxCollider { IsTrigger = true, Center = new(0, 0.5f, 0) });
        var plate = pad.Child("Plate", new(0, 0.04f, 0));
        plate.Transform.LocalScale = new(1.2f, 0.08f, 1.2f);
        plate.Add(new MeshRenderer { Mesh = Primitives.Cylinder, Material = new Material(Shader.Unlit) { Color = colour } });
        pad.Child("Sparks", new(0, 0.1f, 0))
            .Add(new ParticleSystem { Rate = 14, Area = new(0.9f, 0, 0.9f), Velocity = Vector3.Up, Colors = [colour], EndSize = 0 });
        var sign = pad.WorldCanvas("Sign", new(0, 2.5f, 0), 110, 14, unitsPerBlock: 30);
        sign.Add(new UiLookAt());
        sign.Label(title).Outlined().Stretched();
        return pad;
    }
}
