/*
 * Builds the glider's wing once and hangs a hidden copy on a held model, with an animator and the
 * behaviour that is handed both the wing's animator and the folded item. The clips find the sail
 * by its part name, so the two must match.
 */
namespace Blokkar.Content;

/// <summary>The glider as its pilot sees it: a striped wing overhead and a bar to hold. It opens in the air.</summary>
static class GliderModel
{
    const int Stripes = 9;

    /// <summary>
    /// Taken in turn by the stripes, which widen towards the pilot: stripe 0 is 4 pixels wide at z
    /// = 50, stripe 8 is 100 at z = 26 and red again.
    /// </summary>
    static readonly Palette[] Cloth = [Palette.Red, Palette.White, Palette.Amber, Palette.White];

    /// <summary>Measured from the pilot's eyes.</summary>
    static readonly BoxModel Wing = Enumerable.Range(0, Stripes)
        .Aggregate(new BoxModel().Part("Sail", 0, 16, 24),
            (sail, i) => sail.Box(0, 16, 50 - 3 * i, 4 + 12 * i, 1, 3, Cloth[i % Cloth.Length]))
        .Box(0, 15.5f, 38, 1, 1, 27, Palette.Bark)
        .Part("Bar", 0, -9, 20).Box(0, -11, 20, 42, 0.6f, 0.6f, Palette.Iron).Pair(8, -11.3f, 20, 5, 1.2f, 1.2f, Palette.Red)
        .Part("StrutR", 20.5f, -11, 20).Tilt(0, 0, 10).Box(20.5f, -11, 20, 0.6f, 28, 0.6f, Palette.Iron).Mirror("StrutL");

    static readonly AnimatorLayer Flight = new AnimatorLayer()
        .State("Open", new AnimationClip(0.25f).Scale("Sail", (0, new(0.1f, 1, 1)), (0.25f, Vector3.One)))
        .State("Soar", new AnimationClip(2.6f, loop: true).Swing("Sail", new(0.8f, 0, 1.2f)))
        .AtEnd("Open", "Soar");

    public static void AddTo(SceneObject model, SceneObject folded)
    {
        var wing = Wing.AddTo(model, "Wing").Hidden();
        // Takes away the offsets of hand and model, so that the wing's origin is at the eyes.
        wing.Transform.LocalPosition = -InventoryTemplate.HandsPosition - blockHeldType.InHandPosition;
        model.Add(new GliderBehaviour
        {
            rotMulti = 7,
            multiplicator = 70,
            multiplicatorMomentum = 5,
            animator = wing.Add(new Animator(Flight)),
            folded = folded,
        });
    }
}
