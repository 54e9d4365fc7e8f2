/*
 * Provides the templates for cracks and flying crumbs on a block being broken. There is one crack
 * template per stage, in stage order, so a stage number is also the index into CrackStages.
 */
namespace Blokkar.Content;

/// <summary>What is seen on a block while it is being broken.</summary>
public static class BreakEffects
{
    /// <summary>
    /// Just over one block, so the cracks lie 0.007 outside each face and do not flicker against
    /// it.
    /// </summary>
    const float CrackSize = 1.014f;

    static readonly Material?[] CrackMaterials = new Material?[Cracks.Stages];

    public static Template[] CrackStages { get; } = [.. Enumerable.Range(0, Cracks.Stages).Select(CrackStage)];

    /// <summary>Crumbs of the block, which spring from its faces.</summary>
    public static Template Chips { get; } = new("Chips", chips => chips.Add(new particleDestruction
    {
        part = chips.Add(new ParticleSystem
        {
            Material = BlockMaterials.Main,
            Burst = 14,
            Rate = 80,
            Area = new Vector3(1.25f),
            Speed = (0.8f, 2.2f),
            Lifetime = (0.35f, 0.6f),
            Size = (0.07f, 0.13f),
            Gravity = 1,
            EndSize = 0.4f,
        }),
    }));

    static Template CrackStage(int stage) => new($"Cracks {stage}", cracks =>
    {
        cracks.Transform.LocalScale = new Vector3(CrackSize);
        // Made on first use and then shared, so repeated digging creates no new materials.
        var material = CrackMaterials[stage] ??= new Material(Shader.LitTransparent, Cracks.Textures[stage]);
        cracks.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = material, CastsShadows = false });
    });
}
