using VantelFramework;

namespace Blokkar.Content;

/// <summary>The player on the home screen: face, name and coins.</summary>
static class PlayerBadge
{
    public static void AddTo(SceneObject row)
    {
        // A newcomer wears the first skin, so it is theirs, and the badge must show it rather than its own default.
        Till.Grant(Skins.All[0].Name.English);
        if (!Prefs.Has(PlayerSkin.PreferenceKey))
            Prefs.SetInt(PlayerSkin.PreferenceKey, 0);

        var plate = row.Panel("Player", Theme.Plate).Sized(112, 18);
        var material = new Material(VoxelShaders.Icon);
        var head = plate.Child("Portrait").At(Anchor.BottomLeft, 11, 2, 0, 0).Child("Head");
        (head.Transform.Euler, head.Transform.LocalScale) = (new Vector3(0, 180, 0), new Vector3(1.5f * BoxModel.PixelsPerBlock));
        head.Add(new MeshRenderer { Mesh = PlayerModel.Shape.MeshOf("Head"), Material = material, DrawnByCanvas = true });
        plate.Add(new MenueSkinName { r = material, textuers = [Skins.Textures[1], Skins.Textures[0], .. Skins.Textures.Skip(2)] });

        var name = plate.Add(new MenueSkinName { nameS = true, text = plate.Label("", Anchor.Left).Plain().Stretched(23, 0, 3, 1) });
        plate.Watch(() => Prefs.GetString(VantelPickUsername.NameKey), _ => name.nameIt());
        row.Purse();
    }
}
