namespace Blokkar;

/// <summary>On the model of a held food: lets the player eat it.</summary>
public sealed class FoodItem : Component
{
    const float Volume = 0.7f;

    /// <summary>A held control would otherwise eat a whole stack in two seconds.</summary>
    const float SecondsBetweenBites = 0.5f;

    /// <summary>The hunger that one bite stills.</summary>
    public float regenerateHealth;
    public required AudioClip eat;

    animationPlayer? holder;
    float nextBite;

    protected override void Start() => holder = Get<animationPlayer>();

    protected override void Update()
    {
        // A dropped item has the same model, with its link to the hand switched off.
        if (holder is not { Enabled: true, player: { TakesInput: true } player })
            return;
        bool bites = player.pcInput ? Input.WasPressed(MouseButton.Right) : player.holdAttack && Time.Now >= nextBite;
        if (!bites)
            return;

        nextBite = Time.Now + SecondsBetweenBites;
        PlayerHealthHunger.hungerValue += regenerateHealth;
        Audio.PlayAt(eat, player.cam.Position, Volume);
        player.inventory.RemoveHeldItem(1);
    }
}
