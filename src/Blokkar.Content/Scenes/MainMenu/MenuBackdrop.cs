/*
 * Sets up the scene behind the menu: a low-resolution camera, a sky, an island with sails, three
 * islets, a ring of clouds and the music. Nothing here runs per frame; looping clips leave the
 * motion to animators. The sails are a child of the island, so they are carried round with it as
 * they spin.
 */
namespace Blokkar.Content;

/// <summary>Behind the main menu: an island turning among clouds, drawn through the low-resolution path, and music.</summary>
static class MenuBackdrop
{
    const int Clouds = 48;
    const int PuffsPerCloud = 3;

    static readonly Vector3 Eye = new(-17, 13, -52);
    static readonly Vector3 Focus = new(-17, 2, 0);

    /// <summary>Answers the source of the music.</summary>
    public static AudioSource Build()
    {
        var camera = new LowResolutionRig().SceneCamera;
        (camera.FieldOfView, camera.Near, camera.CullingMask, camera.Transform.Position) = (40, 1, Layers.Mask(Layers.Default), Eye);
        // Needs the position set just above. Both points have x at -17, so the island, at the
        // origin, stands to one side of the view's middle.
        camera.Transform.LookAt(Focus);

        SkyTemplate.AddBackdrop(Skies.FixedAt(10) with { CloudHeight = 44 }, camera.Transform);

        var blocks = new Material(Shader.Picture, TexturePack.Default.Atlas);
        var island = Turning(new SceneObject("Island"), Vector3.Up, seconds: 90);
        island.Add(new MeshRenderer { Mesh = MenuIsland.Main, Material = blocks });
        Turning(island.Child("Sails", MenuIsland.Hub), Vector3.UnitZ, seconds: 9)
            .Add(new MeshRenderer { Mesh = MenuIsland.Sails, Material = blocks });
        // The index sets the yaw to 20, 55 and 90 degrees and the bob to 7, 8 and 9 seconds, so
        // that the three islets, which share a mesh, drift out of step.
        foreach (var (index, place) in ((Vector3[])[new(30, 12, 36), new(-16, -22, 44), new(-14, 12, 90)]).Index())
        {
            var islet = new SceneObject("Islet") { Transform = { Position = place, Euler = new Vector3(0, 35 * index + 20, 0) } };
            islet.Add(new MeshRenderer { Mesh = MenuIsland.Islet, Material = blocks });
            islet.Add(new Animator(new AnimationClip(7 + index, loop: true).Bob("", Vector3.Up)));
        }
        Turning(new SceneObject("Clouds"), Vector3.Down, seconds: 400)
            .Add(new MeshRenderer { Mesh = CloudRing(), Material = new(Shader.Picture) });

        return SkyTemplate.AddMusic(new SceneObject("Sound"), Music.Pieces);
    }

    /// <summary>
    /// Linear keys hold the speed even, and a whole turn ends where it began, so the loop shows no
    /// seam.
    /// </summary>
    static SceneObject Turning(SceneObject thing, Vector3 axis, float seconds) =>
        thing.Add(new Animator(
            new AnimationClip(seconds, loop: true) { IsLinear = true }.Rotate("", (0, Vector3.Zero), (seconds, axis * 360)))).Object;

    /// <summary>Clouds all round, beyond the eye, so that none ever covers the island.</summary>
    static Mesh CloudRing()
    {
        var builder = new MeshBuilder();
        for (var puff = 0; puff < Clouds * PuffsPerCloud; puff++)
        {
            // Three puffs in a row share a cloud and so a middle: puffs 6, 7 and 8 belong to cloud
            // 2.
            var cloud = puff / PuffsPerCloud;
            var (sin, cos) = MathF.SinCos(MathF.Tau * cloud / Clouds);
            // The distance from the axis starts at 70, while the eye is about 55 from it.
            var middle =
                new Vector3(cos, 0, sin) * (70 + 90 * Scatter.At(cloud, 0, 1)) + Vector3.Up * (-60 + 78 * Scatter.At(cloud, 0, 2));
            // The rise of 1.28 a puff keeps the level tops of overlapping puffs from falling
            // together.
            var offset = new Vector3(Scatter.At(puff, 0, 3) - 0.5f, puff % PuffsPerCloud * 0.08f, Scatter.At(puff, 0, 4) - 0.5f) * 16;
            var size = new Vector3(9 + 9 * Scatter.At(puff, 0, 5), 3, 9 + 6 * Scatter.At(puff, 0, 6));
            foreach (var side in MeshBuilder.Sides)
                builder.Side(middle + offset, size, side,
                    color: Color.Lerp(Color.Hex(0xCFDFF6), Color.White, 0.55f + 0.5f * side.Y + 0.15f * side.X));
        }
        return builder.Build();
    }
}
