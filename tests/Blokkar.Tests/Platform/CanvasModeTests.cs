/*
 * Draws canvases through a camera and checks that a world canvas can be covered by a mesh, and
 * that clicks on a canvas in a reduced picture are taken in screen coordinates.
 */
namespace Blokkar.Tests;

public sealed class CanvasModeTests
{
    [Fact]
    public void AWorldCanvasIsSeenUntilSomethingStandsBeforeIt()
    {
        using var game = new GameDriver();
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Clear = CameraClear.Color, Background = Color.Black });
        new SceneObject("Stand").WorldCanvas("Sign", new(0, 0, 5), 40, 40).Add(new Image { Color = Color.Red });
        Assert.True(SeesRed());

        var wall = new SceneObject("Wall") { Transform = { Position = new(0, 0, 3) } };
        wall.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = new Material(Shader.Unlit) { Color = Color.Green } });
        Assert.False(SeesRed());

        bool SeesRed()
        {
            // The frame runs first so that the picture holds what was just added. The background
            // is black and the wall green, so a pixel with a high R can come from the sign alone.
            game.Step();
            return game.Look().Pixels.Any(pixel => pixel.R > 128);
        }
    }

    [Fact]
    public void ACanvasInASmallCameraPictureTakesTheClickWhereTheScreenShowsIt()
    {
        using var game = new GameDriver();
        var camera = new SceneObject("Camera").Add(new Camera { Target = new RenderTexture(Screen.Width / 2, Screen.Height / 2) });
        var canvas = new SceneObject("Canvas").Add(new Canvas { Mode = CanvasMode.Camera, Camera = camera }).Object;
        var clicks = 0;
        canvas.Button("Corner", () => clicks++).At(Anchor.TopRight, 0, 0, 20, 20);

        // Half the screen less 5 is the button's place in the picture's own pixels, and must not
        // count. The picture is shown over the whole screen, so its top right corner answers near
        // the full width and height.
        game.Click(new Vector2(Screen.Width / 2 - 5, Screen.Height / 2 - 5));
        Assert.Equal(0, clicks);
        game.Click(new Vector2(Screen.Width - 5, Screen.Height - 5));
        Assert.Equal(1, clicks);
    }
}
