namespace Blokkar;

/// <summary>Tells the body when its head is in water or lava, and gives the picture the colour and fog of what the camera is in.</summary>
public sealed class playerWater : Component
{
    public required Player player;
    public required PostVolume postNormal, postWeapon, postWater, postLava;
    public required SceneObject underwaterFog, lavaFog;

    /// <summary>The held item's profiles: normal and under water.</summary>
    public required PostProfile[] Profile;

    protected override void Start() => Show(BlockType.Air);

    protected override void Update()
    {
        player.isUnderwater = player.BlockAtEyes is BlockType.Water or BlockType.Lava;
        if (player.isUnderwater && startGame.gliderStat)
            PlayerHealthHunger.health = 0;
    }

    protected override void LateUpdate() => Show(World.Instance.TypeAt(player.cam.Position));

    void Show(BlockType medium)
    {
        bool inWater = medium == BlockType.Water;
        bool inLava = medium == BlockType.Lava;
        postNormal.Weight = inWater || inLava ? 0 : 1;
        postWater.Weight = inWater ? 1 : 0;
        postLava.Weight = inLava ? 1 : 0;
        underwaterFog.Active = inWater;
        lavaFog.Active = inLava;
        if (!inLava)
            postWeapon.Profile = Profile[inWater ? 1 : 0];
    }
}
