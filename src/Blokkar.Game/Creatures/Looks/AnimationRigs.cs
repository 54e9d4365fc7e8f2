namespace Blokkar;

/// <summary>A designer's dummy for trying out knock-back: a click shoves it and flashes its hurt skin.</summary>
public sealed class speartest : Component
{
    const float FlashSeconds = 0.6f;

    public required Rigidbody rb;
    public required Texture[] textures;

    /// <summary>The upward and the backward force.</summary>
    public float y, x;
    public List<MeshRenderer> renderers = [];
    public Material? newMat;

    Routine? flash;

    protected override void Start() => newMat = Creatures.Dress(Object, renderers, textures[0]);

    protected override void Update()
    {
        if (!Input.WasPressed(MouseButton.Left))
            return;

        rb.AddForce((Transform.Up * y - Transform.Forward * x) * Time.Delta);
        if (flash is not { IsRunning: true })
            flash = StartRoutine(Creatures.Flash(newMat!, textures, FlashSeconds));
    }
}

/// <summary>A designer's rig for trying out attack animations with the mouse buttons.</summary>
public sealed class testanim : Component
{
    public required Animator anim;

    protected override void Update()
    {
        if (Input.WasPressed(MouseButton.Left))
            anim.SetTrigger("attack1");
        if (Input.IsHeld(MouseButton.Right) || Input.WasReleased(MouseButton.Right))
            anim.SetBool(CreatureAnimation.Attack, Input.IsHeld(MouseButton.Right));
    }
}
