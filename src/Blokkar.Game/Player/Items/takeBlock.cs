namespace Blokkar;

/// <summary>Draws a dropped item to a player who has room for it, and hands it over. It sits on a child of the item.</summary>
public sealed class takeBlock : Component
{
    const float UncollectedSeconds = 120;
    const float PickUpDistance = 1;
    const float Volume = 0.5f;

    public required blockHeldType bht;
    public required AudioClip[] clip;
    public float range;

    /// <summary>The item can be picked up.</summary>
    public bool start;

    protected override void Start()
    {
        bht.Object.Destroy(UncollectedSeconds);
        CallAfter(bht.time, () => start = true);
    }

    protected override void Update()
    {
        if (!start || GameManager.Instance?.localPlayer is not { } player || PlayerHealthHunger.dead)
            return;
        var distance = Vector3.Distance(Transform.Position, player.Transform.Position);
        if (distance > range || !player.inventory.HasRoomFor(bht.blockType, bht.count))
            return;

        bht.Transform.Position = Vector3.Lerp(bht.Transform.Position, player.Transform.Position, Maths.Clamp01(Time.Delta));
        if (distance > PickUpDistance)
            return;
        player.inventory.AddStack(new PlayerInventory.Slot(bht.blockType, bht.count, durability: bht.durability));
        Audio.Play(Rng.Pick(clip), Volume);
        bht.Object.Destroy();
    }
}
