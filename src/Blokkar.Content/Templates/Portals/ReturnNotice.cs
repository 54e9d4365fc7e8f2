namespace Blokkar.Content;

/// <summary>
/// Tells a player who opens the world with empty pockets, while their things wait in another land, where those are: a world always
/// opens in its first land, and without a word the player would think everything lost.
/// </summary>
sealed class ReturnNotice(Traveller traveller, PlayerRig rig, SceneObject plate, Label message) : Component
{
    const float ShownSeconds = 10;

    public static void AddTo(PlayerRig rig, Traveller traveller)
    {
        var plate = rig.GameUi.Panel("Return notice", Theme.Panel).At(Anchor.Centre, 0, 84, 330, 24).Hidden();
        plate.Require<Image>().BlocksPointer = false;
        plate.Picture(Icons.Bag).At(Anchor.Left, 6);
        var message = plate.Label("", Anchor.Left).Stretched(22, 2, 6, 2);
        rig.AboveCrosshair.Add(plate);
        rig.GameUi.Add(new ReturnNotice(traveller, rig, plate, message));
    }

    protected override void Start() => StartRoutine(Tell());

    IEnumerator<Wait> Tell()
    {
        yield return Wait.Until(() => rig.Files.HasRestored);
        if (traveller.PocketsWaitIn(Destination.All.Select(land => land.Scene)) is not { } scene)
            yield break;
        message.Phrase = PortalText.ThingsWait.With(Destination.All.First(land => land.Scene == scene).Land.Name);
        yield return Wait.Until(() => LoadingGameTab.gamehaslaunched);

        // Only the seconds in which the player can read it count.
        for (var shown = 0f; shown < ShownSeconds; shown += plate.Active ? Time.RealDelta : 0)
        {
            plate.Active = rig.Player.TakesInput;
            yield return Wait.Frame;
        }
        plate.Active = false;
    }
}
