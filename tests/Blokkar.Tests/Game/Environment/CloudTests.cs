/*
 * Checks the cloud meshes cut from a mask texture, where the tiles lie, and which of them are
 * shown. The first two tests build a small layer from an 8 by 8 mask in tiles of 4, which gives
 * four tiles, and step once so that the meshes exist. The last uses the backdrop of the game's own
 * sky, whose tiles stay in place while CloudCulling switches them by distance from the viewer.
 */
namespace Blokkar.Tests;

public class CloudTests
{
    /// <summary>
    /// A lone texel is a box of 6 faces. Two neighbours hide the faces between them: 12 - 2 = 10.
    /// That must also hold across the border between tiles, from 3 to 4, and where the mask
    /// repeats, from 7 to 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 2 }, 6)]
    [InlineData(new[] { 1, 2 }, 10)]
    [InlineData(new[] { 3, 4 }, 10)] // Across two tiles.
    [InlineData(new[] { 0, 7 }, 10)] // Round the mask's edge.
    public void OnlyFacesTowardsOpenAirAreBuiltAndTheyFaceOutwards(int[] columns, int faces)
    {
        using var game = new GameDriver();
        var mask = Texture.Paint(8, 8, (x, z) => z == 1 && columns.Contains(x) ? Color.White : Color.Clear);
        var layer = new SceneObject("Layer").Add(new Clouds { cloudPattern = mask, cloudMaterial = new(Shader.Unlit), cloudTileSize = 4 });
        game.Step();

        var meshes = layer.clouds.Values.Select(tile => tile.Require<MeshRenderer>().Mesh!).ToList();
        Assert.Equal(4, meshes.Count);
        // Each face has its own 4 vertices and 2 triangles, so 10 faces give 40 vertices and 60
        // indices.
        Assert.Equal((faces * 4, faces * 6), (meshes.Sum(mesh => mesh.VertexCount), meshes.Sum(mesh => mesh.Triangles().Length)));
        Assert.All(layer.clouds.Values, tile => Assert.Equal((Layers.Clouds, -150f), (tile.Layer, tile.Transform.LocalPosition.Y)));
        foreach (var mesh in meshes.Where(mesh => mesh.VertexCount > 0))
        {
            var given = mesh.Normals.ToArray();
            // Recalculated normals come from the winding of the triangles, so equality proves that
            // winding and stored normals agree.
            mesh.RecalculateNormals();
            Assert.Equal(given, mesh.Normals.ToArray());
            Assert.Equal((4, 1), (mesh.Bounds.Size.Y, mesh.Bounds.Size.Z));
        }
    }

    [Fact]
    public void APlainLayerHasOnlyUndersidesAndItsTilesKeepTheirPlaceInThePatternAsTheyFollow()
    {
        using var game = new GameDriver();
        var mask = Texture.Paint(8, 8, (x, z) => (x, z) is (1 or 2, 1) ? Color.White : Color.Clear);
        var layer = new SceneObject("Layer").Add(new Clouds { cloudPattern = mask, cloudMaterial = new(Shader.Unlit), cloudTileSize = 4 });
        game.Step();

        var flat = layer.CreateFastCloudMesh(0, 0);
        flat.RecalculateNormals();
        // Two filled texels with one underside each make 8 vertices.
        Assert.Equal(Enumerable.Repeat(Vector3.Down, 8), flat.Normals.ToArray());

        layer.UpdateClouds(new Vector3(-101, 0, 13));
        // The pattern repeats every 8, so a tile may only move by multiples of 8: -104 is -13 * 8,
        // and tile (4, 4) lands on -14 * 8 + 4 = -108. Any other step would shift the clouds'
        // shapes as the viewer moves.
        Assert.Equal(new Vector3(-104, 100, 8), layer.clouds[new(0, 0)].Transform.Position);
        Assert.Equal(new Vector3(-108, 100, 12), layer.clouds[new(4, 4)].Transform.Position);
    }

    [Fact]
    public void TheLayerLiesStillRoundTheMiddleOfTheWorldABlockATexelAndOnlyNearTilesShow()
    {
        using var game = new GameDriver();
        var viewer = new SceneObject("Viewer").Transform;
        var layer = SkyTemplate.AddBackdrop(Skies.Overworld, viewer).clouds[0];
        game.Step();
        var clouds = layer.Require<Clouds>();
        var built = layer.Transform.Children.ToDictionary(tile => tile.Object, tile => tile.Position);
        var corners = built.Values.Select(corner => corner.X).Distinct().Order().ToList();
        Assert.Equal(clouds.cloudTexWidth / clouds.cloudTileSize, corners.Count);
        // The corners span the texture's width less one tile, which makes one texel one block.
        Assert.Equal(clouds.cloudTexWidth - clouds.cloudTileSize, corners[^1] - corners[0]);
        Assert.Equal(-clouds.cloudTexWidth / 2f, corners[0]);

        viewer.Position = new Vector3(-7000, 60, 12000);
        game.Wait(30);
        // A distant viewer must neither drag the tiles along nor leave one showing.
        Assert.All(built, tile => Assert.Equal((tile.Value, false), (tile.Key.Transform.Position, tile.Key.Active)));

        viewer.Position = new Vector3(40, 60, -25);
        game.Wait(1.1);
        var reach = layer.Require<CloudCulling>().cullDistance;
        var shown = built.Keys.ToLookup(tile => tile.Active, tile => Vector3.Distance(tile.Transform.Position, viewer.Position));
        Assert.All(shown[true], away => Assert.True(away < reach));
        // A tile exactly at cullDistance is hidden.
        Assert.All(shown[false], away => Assert.True(away >= reach));
        // Without these two checks an empty group would pass the distance tests unnoticed.
        Assert.NotEmpty(shown[true]);
        Assert.NotEmpty(shown[false]);
    }
}
