namespace Blokkar.Content;

// What may stand between a beginner and the lesson: an open screen, a hole of their own making, distance, a full hand.
sealed partial class Coach
{
    const float ExplainSeconds = 4;

    float explainsUntil;

    /// <summary>The player last stood too deep to jump back onto the lawn. A jump in vain does not change that.</summary>
    bool IsInHole => field = Player.isGrounded ? Player.Transform.Position.Y < Garden.Ground - 0.5f : field;

    /// <summary>A stack on the pointer counts, since it goes back to where it came from when the screen closes.</summary>
    bool IsOtherHandInUse => !Inventory.slots[SlotIndex.OffHand].IsEmpty || Inventory.pickedUpSlot is { index: SlotIndex.OffHand };

    int FirstFreeSlot => Inventory.slots.FindIndex(slot => slot.IsEmpty);

    static SceneObject? CellOf(int slot) =>
        Scenes.FindAll<SlotCell>().FirstOrDefault(cell => cell.IsLive && cell.Slot.index == slot)?.Object;

    /// <summary>The advice, once nothing is in its way.</summary>
    Advice InWorld(Advice then) => then switch
    {
        _ when Inventory.AnyScreenOpen => new(TutorialText.CloseScreen, How.Close, Shown("Close")),
        _ when Time.Now < explainsUntil => new(TutorialText.Fetched),
        { Place: not null } when IsInHole => then with { Text = TutorialText.ClimbOut, How = How.Climb },
        { Place: { } place } when DistanceTo(place) > Player.reach => then with { How = TutorialText.WalkThere.With(How.Walk) },
        { Control: null } when ButtonFor(then.How) is { } button => then with { Control = button },
        _ => then,
    };

    /// <summary>The touch button that does an action in the world, when the touch controls have them.</summary>
    SceneObject? ButtonFor(Phrase? action)
    {
        if (App.InputScheme != InputScheme.Touch || !Player.AimsWithCrosshair)
            return null;
        var name = action == How.Use || action == How.UseBlock ? "Place" : action == How.Dig || action == How.Hit ? "Break" : null;
        return Scenes.FindAll<OnScreenButton>().FirstOrDefault(button => button.IsLive && button.Object.Name == name)?.Object;
    }

    /// <summary>While the off-hand holds something, the use control is its own and opens nothing.</summary>
    Advice FreeOtherHand() => Inventory switch
    {
        { hasPickSlot: true } => new(TutorialText.FreeOtherHand, How.Press, CellOf(FirstFreeSlot)),
        { isOpen: true, View: PlayerInventory.InventoryView } => new(TutorialText.FreeOtherHand, How.TakeOut, CellOf(SlotIndex.OffHand)),
        _ => OpenInventory(TutorialText.FreeOtherHand),
    };

    /// <summary>Beyond the bank is a drop that cannot be climbed again, and nothing to learn with.</summary>
    IEnumerator<Wait> FetchStrays()
    {
        while (true)
        {
            yield return Wait.Until(() => LoadingGameTab.gamehaslaunched && Player.Transform.Position.Flat.Length() > Garden.Crest);
            Player.Teleport(TutorialScene.Design.Start);
            Audio.Play(GuideSounds.Chirp);
            explainsUntil = Time.Now + ExplainSeconds;
        }
    }
}
