using static Blokkar.Content.BodyPlans;
using static Blokkar.Content.Palette;
using static Blokkar.Content.Sides;

namespace Blokkar.Content;

/// <summary>The three crowned bosses. Each has the face of the big head that summons it.</summary>
static class BossModels
{
    /// <summary>A giant who slept so long under a hill that the turf came up with him.</summary>
    public static BoxModel BarrowKing(Palette skin) => Biped(24, 22, 16, skin, 13, 8, Soil, Stone).Tilt(10)
        .Patches(All, skin[1], 3, 0.2f).Band(-5, 5, Purple[1]).Paint(Front, "222222 2bccb2 2bccb2 222222", 17, Gold, Ruby)
        .Box(0, 31, -3, 27, 7, 15, Soil).Band(0, 2, Grass[2]).Paint(Top, top => top.Fill(Grass[2]).Speckle(Grass[3], 0.3f, 1))
        .Box(-9, 38, -6, 5, 8, 2, Stone).Box(10, 38, -4, 1, 3, 1, Bone).Box(10, 41, -4, 4, 2, 4, Red)
        .Arms(16, 31, 7, 21, skin, skin, reach: 15)
        .Part("FistR", 16, 10, 0, on: "ArmR").Box(16, 5, 0, 10, 9, 10, Stone).Patches(All, Foliage[2], 2, 0.2f).Mirror("FistL", on: "ArmL")
        .Head(34, 6).Tilt(-10).Box(0, 31, 9, 16, 16, 12, skin).Paint(Front, HeadTiles.Zombie, 0, skin, Yellow).Crown(47, 9, 12);

    /// <summary>A horned mask over a ragged shroud, with hands that float beside it.</summary>
    public static BoxModel AshWraith(Palette shroud) => new BoxModel()
        .Part("Body", 0, 14, 0).Box(0, 16, 0, 20, 12, 12, shroud).Paint(Front, "..1.. .121. 12421 .121. ..1..", 3, Gleam)
        .Box(0, 26, -1, 26, 4, 13, Coal).Band(-1, 1, Gold[2])
        .Part("Tail", 0, 16, 0, on: "Body").Box(0, 8, -1, 14, 8, 9, shroud).Paint(Around, "1..1.1..1 21.2.2112", 6, Flame)
        .Box(0, 3, -2, 8, 5, 6, Flame).Box(1, 0, -3, 3, 3, 3, Red)
        .Part("ArmR", 17, 28, 0, on: "Body").Tilt(-20).Box(17, 13, 0, 6, 7, 4, Bone).Box(17, 20, 0, 7, 3, 5, Gold)
        .Box(15, 8, 0, 1, 5, 1, Bone).Box(17, 7, 0, 1, 6, 1, Bone).Box(19, 8, 0, 1, 5, 1, Bone).Mirror("ArmL")
        .Head(30, 0).Box(0, 30, 2, 16, 16, 12, shroud).Paint(Front, HeadTiles.Wraith, 0, shroud, Gleam).Crown(46, 2, 10)
        .Pair(10.5f, 40, 2, 5, 4, 4, Bone).Pair(13.5f, 42, 2, 3, 8, 3, Bone).Pair(12.5f, 50, 2, 1.5f, 4, 1.5f, Bone);

    /// <summary>A newt as long as a boat, with a ruff of gills and a sail down its back.</summary>
    public static BoxModel NewtQueen(Palette skin) => Quadruped(18, 13, 28, skin, 6, 6, skin, Voidite[2])
        .Patches(Flanks | Top, Voidite[2], 2, 0.14f).Band(-3, 3, skin[4]).Box(0, 19, -2, 1, 6, 20, Voidite).Band(0, 1, Teal[3])
        .Head(14, 12).Box(0, 10, 19, 16, 14, 14, skin).Paint(Front, HeadTiles.Axolotl, -1, skin, Voidite)
        .Box(0, 7, 20, 18, 4, 15, skin).Paint(Around, "*#*#*#*#*#*#*#").Crown(24, 18, 9)
        .Part("EarR", 8, 17, 15, on: "Head").Tilt(0, 20, 15).Box(13, 21, 15, 10, 2.5f, 1, Voidite).Box(14, 16.5f, 15, 12, 2.5f, 1, Voidite)
        .Box(12, 12, 15, 8, 2.5f, 1, Voidite).Mirror("EarL")
        .Tail(13, -14).Box(0, 8, -20, 10, 9, 13, skin).Box(0, 9, -32, 4, 7, 12, skin)
        .Box(0, 6, -33, 1, 14, 18, Voidite).Band(0, 1, Teal[3]);

    static BoxModel Crown(this BoxModel model, float y, float z, int width) => model
        .Box(0, y, z, width, 3, width, Gold).Paint(Around, "2..2..2", 1, Ruby)
        .Pair(width / 2f - 1, y + 3, z + width / 2f - 1, 2, 3, 2, Gold).Pair(width / 2f - 1, y + 3, z - width / 2f + 1, 2, 3, 2, Gold)
        .Box(0, y + 3, z + width / 2f - 1, 2, 4, 2, Gold);
}
