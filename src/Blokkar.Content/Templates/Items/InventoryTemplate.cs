/*
 * Fits out a player who already has a rig with cameras and vitals. AddTo creates the inventory
 * first, since the hands and screens are built around it, then the sounds, the hands and the
 * screens. The hands hang under the weapon camera and refer to each other, and the rig's input
 * actions drive them through event subscriptions.
 */
namespace Blokkar.Content;

/// <summary>Gives a player an inventory, two hands, the sounds of digging and walking, and the screens that go with them.</summary>
public static class InventoryTemplate
{
    /// <summary>Where the hands are, from the camera that draws them.</summary>
    internal static readonly Vector3 HandsPosition = new(0.2f, -0.44f, 1);

    static readonly ItemModels.Pose ArmPose = new(new(0.2f, -0.27f, -0.33f), new(-132, -14, 0), 1);

    public static void AddTo(PlayerRig rig)
    {
        var player = rig.Player;
        var inventory = rig.Object.Add(new PlayerInventory { player = player, csm = rig.Mode, block = [ItemModels.HeldBlock] });
        inventory.UIBlockPrefab = ItemWidgets.UIBlockPrefab;
        // Other builders reach the inventory through the player, HouseScreens among them, so this
        // has to be set before they run.
        player.inventory = inventory;
        player.block3DFall = DroppedItem.Template;
        player.SFXManager = rig.Object.Add(new SFXManager
        {
            player = player,
            footStep = player.footStepSource,
            breakingSource = player.breakingSource,
            breakingSfx = BlockSounds.Broken,
            placedSfx = BlockSounds.Placed,
        });
        AddHands(rig, inventory);
        InventoryScreens.AddTo(rig, inventory);
    }

    static void AddHands(PlayerRig rig, PlayerInventory inventory)
    {
        // Sway and lowering act on this parent, so both hands move together and keep their own
        // positions below it.
        var hands = rig.WeaponCamera.Object.Child("Hands");
        hands.Layer = Layers.Item;
        hands.Add(new WeaponSway { player = rig.Player });
        hands.Add(new HandsAside(inventory));

        // Models sit to the right of their hand, so the off-hand starts further left to mirror them.
        var mirrored = HandsPosition with { X = -HandsPosition.X - 2 * blockHeldType.InHandPosition.X };
        var main = AddHand(rig, hands.Child("Main hand", HandsPosition), MouseButton.Left);
        // With the main hand at 0.2 and a model offset of, say, 0.5, the main model is at 0.7. The
        // off-hand is then at -0.2 - 1 = -1.2 and its model at -0.7, the mirror image.
        var other = AddHand(rig, hands.Child("Off-hand", mirrored), MouseButton.Right);
        (main.wa, other.wa) = (other, main);
        rig.Vitals.wa = main;
        rig.Player.sws = rig.Object.Add(
            new SecondWeaponSlot { inventory = inventory, weaponSecond = other.Transform, itemSecond = other.Transform });

        // The bare arm is a child of the main hand, and it must exist before the grip below is
        // built on it.
        inventory.weaponHolder = main.Transform;
        inventory.arm = main.Object.Child("Arm");
        rig.Vitals.hand = PlayerModel.AddArm(ItemModels.Grip(inventory.arm, ToolValues.BareHand, HandMotion.ForFist(), ArmPose));

        // Both hands hear movement, but only the main hand is subscribed to attacking, breaking
        // and placing. Attack and Break share one handler, as do Place and PlaceTap.
        var actions = rig.Actions.Gameplay;
        actions.Move.Changed += main.OnMovementInput;
        actions.Move.Changed += other.OnMovementInput;
        actions.Attack.Changed += main.Attack;
        actions.Break.Changed += main.Attack;
        actions.Place.Changed += main.Place;
        actions.PlaceTap.Changed += main.Place;
    }

    static weaponsAnim AddHand(PlayerRig rig, SceneObject hand, MouseButton button) => hand.Add(
        new weaponsAnim { player = rig.Player, stats = rig.Stats, healthHunger = rig.Vitals, clip = PlayerSounds.Swings, holder = button });
}
