/*
 * Each test builds a few objects in front of one camera, has the game draw them and compares
 * pixels or the renderer's resource counts. The camera stands at the origin looking along positive
 * Z unless a test moves it, and Wall places squares at a distance before it. AssertMiddle reads
 * the central pixel, which is why most walls are large enough to fill the view. Tests about
 * freeing resources let game time pass first, since unused copies are not dropped at once.
 */
namespace Blokkar.Tests;

/// <summary>Draws small scenes with the real renderer and reads the pixels back.</summary>
public sealed class RendererTests : IDisposable
{
    const int Size = 64;

    readonly GameDriver game = new(host => host with { ScreenSize = new(Size, Size) });
    /// <summary>
    /// With 90 degrees of view, the picture is twice as wide as the distance: at distance 2 it
    /// spans 4 units, or 16 pixels per unit.
    /// </summary>
    readonly Camera camera = new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, FieldOfView = 90 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void APictureStandsUprightWhereTheCameraSaysAndOnlyFromItsFront()
    {
        // Texels run from the bottom left, row by row: red and green below, blue and white above.
        var corners = new Texture(2, 2, new[] { Color.Red, Color.Green, Color.Blue, Color.White });
        var quad = Wall(2, Color.White, size: 2);
        quad.Material.MainTexture = corners;
        quad.Transform.Position += Vector3.Right;

        // The quad spans X from 0 to 2 and Y from -1 to 1, so this point lies in its lower left
        // quarter, at pixel (40, 24). Pixel (56, 40) is the point (1.5, 0.5) in the upper right
        // quarter.
        var point = camera.WorldToScreenPoint(new Vector3(0.5f, -0.5f, 2));
        Assert.Equal((Color32)Color.Red, game.Look()[(int)point.X, (int)point.Y]);
        Assert.Equal((Color32)Color.White, game.Look()[56, 40]);
        Assert.True(Vectors.Angle(new Vector3(0.5f, -0.5f, 2), camera.ScreenPointToRay(new Vector2(point.X, point.Y)).Direction) < 0.1f);

        // Mirroring swaps left and right, so green comes to the red place; the front must still be
        // drawn although the scale is negative.
        quad.Transform.LocalScale *= new Vector3(-1, 1, 1);
        Assert.Equal((Color32)Color.Green, game.Look()[(int)point.X, (int)point.Y]);
        // Half a turn shows the back, which is not drawn, leaving the black background.
        quad.Transform.Euler = new Vector3(0, 180, 0);
        Assert.Equal((Color32)Color.Black, game.Look()[(int)point.X, (int)point.Y]);
    }

    [Fact]
    public void SurfacesAreOrderedByDepthAndCamerasByTheirs()
    {
        // The nearest wall is made first, so drawing in order of creation would fail. From the
        // back, blue (0, 0, 1) under half green gives (0, 0.5, 0.5), and half red over that gives
        // (0.5, 0.25, 0.25).
        Wall(2, Color.Red with { A = 0.5f }, Shader.UnlitTransparent);
        Wall(3, Color.Green with { A = 0.5f }, Shader.UnlitTransparent);
        Wall(4, Color.Blue);
        Wall(5, Color.White).Object.Layer = Layers.Item;
        AssertMiddle(new Color(0.5f, 0.25f, 0.25f));

        // This camera clears only depth and draws only the white wall, which then covers the
        // picture although it stands behind the others.
        var second = new SceneObject("Second")
            .Add(new Camera { Clear = CameraClear.Depth, CullingMask = Layers.Mask(Layers.Item), Depth = 1 });
        AssertMiddle(Color.White);
        // Drawn first, its picture is wiped by the main camera, which clears colour as well.
        second.Depth = -1;
        game.Step();
        AssertMiddle(new Color(0.5f, 0.25f, 0.25f));
    }

    [Fact]
    public void LitMeshesTakeTheirEntryOfTheLightTable()
    {
        // The table has 16 entries per row: light (3, 7) is entry 3 * 16 + 7 = 55, and (9, 0) is
        // entry 144.
        var table = new Vector4[256];
        (table[3 * 16 + 7], table[9 * 16]) = (new Vector4(1, 0, 0, 1), new Vector4(0, 1, 0, 1));
        Shader.Globals.Set("lightColors", table);
        var wall = Wall(2, Color.White, Shader.ParticleLit);

        Graphics.LightProbe = _ => new Vector2(9, 0);
        AssertMiddle(Color.Green);
        // A light set on the renderer itself takes the place of the probe's answer.
        wall.Light = new Vector2(3, 7);
        AssertMiddle(Color.Red);
    }

    [Fact]
    public void FogEffectsAndVolumesEachReworkThePicture()
    {
        Wall(10, Color.White);
        // The wall at 10 lies just beyond 9.9 and is swallowed; at distance 40 it stands clear
        // again.
        var fog = camera.Object.Add(new FogVolume { Distance = 9.9f, Material = { Color = Color.Blue } });
        camera.Clear = CameraClear.Sky;
        AssertMiddle(Color.Blue);
        fog.Distance = 40;
        AssertMiddle(Color.White);

        // The fog begins at its offset, so 11 leaves the wall at 10 untouched. From 9, one unit at
        // density 10 is enough to hide it.
        var depthFog = camera.Object.Add(new Fog { fogColor = Color.Green, fogDensity = 10, fogOffset = 11 });
        AssertMiddle(Color.White);
        depthFog.fogOffset = 9;
        AssertMiddle(Color.Green);

        // A black filter at weight 0.5 halves the green, but only once the camera allows
        // post-processing.
        var volume = camera.Object.Add(new PostVolume { Weight = 0.5f, Profile = { ColorGrading = new() { Filter = Color.Black } } });
        AssertMiddle(Color.Green);
        camera.PostProcessing = true;
        AssertMiddle(new Color(0, 0.5f, 0));
        volume.Enabled = false;
        AssertMiddle(Color.Green);
    }

    [Fact]
    public void TheRichPathCastsShadowsUnlessTheQualityForbids()
    {
        (camera.Path, camera.Transform.Position, camera.Transform.Euler) = (RenderPath.Rich, new Vector3(0, 3, 0), new Vector3(89, 0, 0));
        new SceneObject("Sun") { Transform = { Euler = new Vector3(80, 170, 0) } }.Add(new Light());
        // Cubes of side 20 centred at -10 and 18 leave a floor at height 0 and a roof whose
        // underside is at 8. The camera at height 3 looks down at floor that the roof keeps from
        // the sun.
        foreach (var height in new[] { -10, 18 })
        {
            var slab = new SceneObject("Slab") { Transform = { Position = Vector3.Up * height, LocalScale = new Vector3(20) } };
            slab.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(Shader.Lit) { Color = Color.Grey(0.5f) } });
        }

        var shaded = game.Look()[Size / 2, Size / 2].R;
        // At this level the roof casts no shadow, so the same spot must become at least half as
        // bright again.
        Quality.Current.Level = 2;
        Assert.True(game.Look()[Size / 2, Size / 2].R > shaded * 1.5f);
    }

    [Fact]
    public void TheShadowMapIsFreedWhileNoSunShinesAndMadeAgainWhenOneDoes()
    {
        (camera.Path, camera.Transform.Position, camera.Transform.Euler) = (RenderPath.Rich, new Vector3(0, 3, 0), new Vector3(89, 0, 0));
        foreach (var height in new[] { -10, 18 })
        {
            var slab = new SceneObject("Slab") { Transform = { Position = Vector3.Up * height, LocalScale = new Vector3(20) } };
            slab.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(Shader.Lit) { Color = Color.Grey(0.5f) } });
        }
        var sun = AddSun();
        var shaded = game.Look()[Size / 2, Size / 2];
        Assert.True(game.Renderer.HoldsShadowMap);

        sun.Destroy();
        // The map outlives the sun for a while, so time must pass before it can be found gone.
        game.Wait(3);
        game.Look();
        Assert.False(game.Renderer.HoldsShadowMap);

        AddSun();
        // The exact colour must return, which shows that the new map is really filled and used,
        // not merely allocated.
        Assert.Equal(shaded, game.Look()[Size / 2, Size / 2]);
        Assert.True(game.Renderer.HoldsShadowMap);

        static SceneObject AddSun() => new SceneObject("Sun") { Transform = { Euler = new Vector3(80, 170, 0) } }.Add(new Light()).Object;
    }

    [Fact]
    public void SupersamplingSoftensEdgesAndSurvivesAnyWindowSize()
    {
        // The tilt gives slanting edges; without smoothing there are still just two colours, the
        // wall's and the background's.
        Wall(2, Color.White, size: 2).Transform.Euler = new Vector3(0, 0, 20);
        Assert.Equal(2, game.Look().Pixels.Distinct().Count());
        camera.Object.Add(new supersampl { cam = camera });
        // So weak a bloom barely changes the picture but brings its own step of post-processing
        // into play.
        camera.Object.Add(new PostVolume { Profile = { Bloom = new() { Intensity = 0.001f } } });
        camera.PostProcessing = game.Draws = true;

        // Starts with a window of no size, as a minimised one may have, and ends at Size so that
        // the middle pixel is the right one again.
        foreach (var side in (int[])[0, .. Enumerable.Range(100, 40), Size])
        {
            Screen.Size = new(side, side);
            game.Step();
        }
        // After 42 sizes, keeping even one buffer for each would far exceed 12.
        Assert.InRange(game.Renderer.LiveResources, 1, 12);
        AssertMiddle(Color.White);
        Assert.True(game.Look().Pixels.Distinct().Count() > 3);
    }

    [Fact]
    public void CopiesOnTheDeviceFollowTheirAssetsAndEndWithThem()
    {
        game.Draws = true;
        game.Step();
        // Counts what the empty scene needs, so the later numbers speak only of the wall.
        var bare = game.Renderer.LiveResources;
        var wall = Wall(2, Color.White);
        var texture = wall.Material.MainTexture = new Texture(1, 1, new[] { Color.Red });
        AssertMiddle(Color.Red);
        texture[0, 0] = Color.Green;
        texture.Apply();
        AssertMiddle(Color.Green);
        // The two are the mesh and the texture; the changed pixels must have replaced the old
        // copy, not added a third.
        Assert.Equal(bare + 2, game.Renderer.LiveResources);

        // Out of sight the mesh is kept, since turning round must not upload the world again.
        camera.Transform.Euler = new Vector3(0, 180, 0);
        game.Wait(3);
        // The texture is let go after this time unseen, which leaves the mesh alone.
        Assert.Equal(bare + 1, game.Renderer.LiveResources);
        wall.Object.Destroy();
        game.Wait(3);
        Assert.Equal(bare, game.Renderer.LiveResources);
    }

    [Fact]
    public void ProgramsThatTheNextSceneLeavesUnusedAreDeletedOnceItHasSettled()
    {
        // Both scenes share the opaque shader, so moving from the first to the second leaves
        // exactly one program without use.
        Scenes.Register("Both", () => Walls(Shader.Unlit, Shader.UnlitTransparent));
        Scenes.Register("Opaque", () => Walls(Shader.Unlit));
        game.Draws = true;
        game.Open("Both");
        game.Wait(1);
        var both = game.Renderer.LivePrograms;

        game.Open("Opaque");
        game.Wait(1);
        // One second after the change the spare program is still there, so a quick return would
        // not have to build it again.
        Assert.Equal(both, game.Renderer.LivePrograms);
        game.Wait(3);
        Assert.Equal(both - 1, game.Renderer.LivePrograms);

        game.Open("Both");
        // Half red over blue shows that the deleted program was built anew and works.
        AssertMiddle(new Color(0.5f, 0, 0.5f));
        Assert.Equal(both, game.Renderer.LivePrograms);

        void Walls(params Shader[] shaders)
        {
            new SceneObject("Camera").Add(new Camera { Clear = CameraClear.Color, FieldOfView = 90 });
            Wall(4, Color.Blue, shaders[0]);
            if (shaders.Length > 1)
                Wall(2, Color.Red with { A = 0.5f }, shaders[1]);
        }
    }

    [Fact]
    public void AMeshKeepsOnlyTintsThatAreNotWhiteAndDrawsWhiteWithout()
    {
        var plain = new MeshBuilder().Quad(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)).Build();
        var tinted = new MeshBuilder().Quad(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), color: Color.Red).Build();
        // White is the default tint, so storing it for each corner would add nothing; the red quad
        // keeps one colour for each of its four corners.
        Assert.True(plain.Colors.IsEmpty);
        Assert.Equal(4, tinted.Colors.Length);

        var wall = Wall(2, Color.White);
        // The plain mesh comes between two tinted ones, so a red left over from the draw before
        // would show on it.
        foreach (var (mesh, colour) in new[] { (tinted, Color.Red), (plain, Color.White), (tinted, Color.Red) })
        {
            wall.Mesh = mesh;
            AssertMiddle(colour);
        }
    }

    /// <summary>
    /// At the default size of 40 a wall fills the view up to a distance of 20.
    /// </summary>
    MeshRenderer Wall(float distance, Color colour, Shader? shader = null, float size = 40) =>
        new SceneObject("Wall") { Transform = { Position = Vector3.Forward * distance, LocalScale = new Vector3(size) } }
            .Add(new MeshRenderer { Mesh = Primitives.Quad, Material = new Material(shader ?? Shader.Unlit) { Color = colour } });

    void AssertMiddle(Color expected)
    {
        Color seen = game.Look()[Size / 2, Size / 2];
        // The tolerance of 0.02 is about five steps of a 0 to 255 channel, spread over the four
        // channels together, which allows for rounding.
        Assert.True(Vector4.Distance(expected, seen) < 0.02f, $"Expected {expected} but saw {seen}.");
    }
}
