/*
 * Checks the path from scene camera to window: the low-resolution buffer and its quad, objects
 * that follow the camera, quality settings by device, fog distance, torch lights and culling. Some
 * tests build bare objects under a GameDriver; those on fog and torches need a SkyStage with a
 * real world. Screen size, shader choice and quality are shared static state, so each test sets
 * what it relies on and then steps the game to let the components react.
 */
namespace Blokkar.Tests;

public class RenderPathTests
{
    [Fact]
    public void TheSceneBufferAndItsQuadFollowTheWindow()
    {
        using var game = new GameDriver();
        LowResolutionRig rig = null!;
        // The scene's builder fills rig when Open runs it, so rig is null until then.
        Scenes.Register("Rig", () => rig = new LowResolutionRig());
        game.Open("Rig");
        var quad = game.Find<GetRes>().Transform;

        // The scale is a whole number: 1601 by 1000 at scale 2 gives a buffer of 800 by 500. An
        // empty window keeps scale 2 and a buffer of 1 by 1, since a texture needs at least one
        // pixel.
        foreach (var (width, height, scale) in new[] { (1920, 1080, 3), (1601, 1000, 2), (2560, 1440, 4), (2000, 1400, 3), (0, 0, 2) })
        {
            Screen.Size = new(width, height);
            // Clearing the target shows that the component assigns it again on its own.
            rig.InterfaceCamera.Target = null;
            game.Step(2);
            var buffer = SetRes.SceneBuffer!;
            Assert.Equal(scale, SetRes.pixelScale);
            Assert.Equal((Math.Max(1, width / scale), Math.Max(1, height / scale)), (buffer.Width, buffer.Height));
            Assert.Equal((buffer, buffer), (rig.SceneCamera.Target, rig.InterfaceCamera.Target));
            Assert.Equal(0.358f, quad.LocalScale.Y, 1e-3);
            // The quad's height is fixed and only its width follows the window's shape.
            Assert.Equal(Screen.Aspect, quad.LocalScale.X / quad.LocalScale.Y, 1e-3);
        }
    }

    [Fact]
    public void FollowersKeepToTheTrackedCamera()
    {
        using var game = new GameDriver(host => host with { ScreenSize = new(1000, 500) });
        var eye = new LowResolutionRig().SceneCamera.Transform;
        var follower = new SceneObject("Follower");
        follower.Add(new MatchOrientation());
        follower.Add(new MirrorMainCamera());
        var picture = new SceneObject("Picture").Add(new FaceCamera()).Transform;
        var corner = new SceneObject("Corner") { Transform = { Position = new(3, 0, 0) } }.Add(new AspectRatioFix()).Transform;

        game.Step(2);
        Assert.Equal(1, picture.LocalScale.Y);
        // The window's shape of 2 to 1 moves the corner outwards, from 3 to 4.2.
        Assert.Equal(4.2f, corner.Position.X, 1e-3);

        (eye.Position, eye.Euler) = (new Vector3(1, 9, 2), new Vector3(90, 0, 0));
        game.Step();
        Assert.Equal((eye.Position, eye.Rotation), (follower.Transform.Position, follower.Transform.Rotation));
        // Looking straight down stretches the picture upright, from 1 to 1.375.
        Assert.Equal(1.375f, picture.LocalScale.Y, 1e-3);
    }

    /// <summary>
    /// Only a tall phone screen is halved: 1080 becomes 540 while 800 stays. The single shadow
    /// cascade goes with the device and not with the height.
    /// </summary>
    [Theory]
    [InlineData(Device.Phone, 1080, 540, 1)]
    [InlineData(Device.Phone, 800, 800, 1)]
    [InlineData(Device.Desktop, 1080, 1080, 2)]
    public void TheLightingSetUpSparesAPhone(Device device, int height, int drawnHeight, int cascades)
    {
        using var game = new GameDriver(host => host with { Device = device, ScreenSize = new(1920, height) });
        var material = new Material(Shader.Lit);
        var sun = new SceneObject("Sun").Add(new Light()).Object;
        // The null entry shows that a gap in the list does not keep the next material from getting
        // its keywords.
        sun.Add(new LightingControl { mainSceneLight = sun, modifiedMaterials = [null, material], AdvancedFog = false });
        game.Step();

        Assert.Equal((drawnHeight, cascades), (Screen.Height, Quality.Current.ShadowCascades));
        Assert.Equal("ADVAMBIENT_ON ADVFOG_OFF SHADOW_ON", material.Keywords);
    }

    /// <summary>
    /// Each option step is worth 19 blocks and each chunk of render distance 16, and the smaller
    /// total wins: option 2 asks for 38 but two chunks end at 32, while option 6 gets its 114 since
    /// twelve chunks reach 192.
    /// </summary>
    [Theory]
    [InlineData(6, 1, 19)]
    [InlineData(2, 2, 32)]
    [InlineData(1, 12, 16)]
    [InlineData(12, 6, 114)]
    public void FogStandsAtTheOptionsDistanceButNeverBeyondTheDrawnWorld(int renderDistance, int option, float distance)
    {
        using var stage = SkyStage.Flat();
        // World and game manager are stopped so that they do not act on the changed
        // renderDistance.
        stage.Rig.World.Enabled = stage.Rig.GameManager.Enabled = false;
        stage.Rig.GameManager.StopAllRoutines();
        (stage.Rig.World.renderDistance, stage.Rig.Sky.FogDistance.distance) = (renderDistance, option);
        stage.Rig.Sky.FogDistance.updateDis();
        stage.Game.Wait(3);
        Assert.Equal(distance, FogVolume.Active!.Distance);
    }

    [Fact]
    public void PointLightsGoToNearbyTorchesUnderTheRichShadersOnly()
    {
        using var stage = SkyStage.Flat();
        var torch = new Vector3Int(10, 41, 10);
        stage.Rig.World.SetBlock(torch, BlockType.Torch);
        // Going back to the voxel shaders at the end checks that a light already given to the
        // torch is taken away again.
        foreach (var voxel in new[] { true, false, true })
        {
            LightingManager.voxelShader = voxel;
            stage.Game.Wait(0.6);
            var lit = Graphics.State.Lights.Where(light => light.Kind == LightKind.Point);
            Assert.Equal(voxel ? [] : [torch], lit.Select(light => Vector3Int.Floor(light.Transform.Position)));
        }
    }

    [Fact]
    public void ThingsHideWhileTheWorkshopsLampPassesAndComeBack()
    {
        using var game = GameDriver.In("Workshop");
        game.Click("Lights");
        game.Step(2);
        var shy = game.Find<frustumCullingManual>().mesh;
        var crate = Scenes.AllObjects().Single(thing => thing.Layer == Layers.Optimised);

        // The two things hide at different moments, so the waits look for one hidden while the
        // other shows, then the reverse. Time is taken from the crate's disappearance to its
        // return.
        game.WaitUntil(() => !shy.Enabled && crate.Active);
        game.WaitUntil(() => shy.Enabled && !crate.Active);
        var hiddenAt = Time.Now;
        game.WaitUntil(() => crate.Active);
        Assert.InRange(Time.Now - hiddenAt, 0.5f, 4);
    }

    [Fact]
    public void TheOrbitCirclesTheOriginAndNods()
    {
        using var game = new GameDriver { FrameSeconds = 0.1 };
        var (rig, smog) = (new SceneObject("Rig").Transform, new SceneObject("Smog").Transform);
        var orbit = new SceneObject("Orbit") { Transform = { Position = new(0, 5, 10) } };
        orbit.Add(new AutoСontroller { speed = 4.5f, camRig = rig, smog = smog });

        // 4.5 degrees a second for 20 seconds is a quarter turn, which carries (0, 5, 10) to (10,
        // 5, 0) with the height kept.
        game.Wait(20);
        Assert.True(Vector3.Distance(new(10, 5, 0), rig.Position) < 0.1f);
        // DeltaAngle reads an angle stored as 345 as -15.
        Assert.Equal(-15, Maths.DeltaAngle(0, orbit.Transform.Euler.X), 0.2);
        Assert.Equal(90, orbit.Transform.Euler.Y, 0.5);
    }
}
