/*
 * Builds a small world around one ground cell and sets the terrain builders beside it, each
 * waiting for its button. Build runs WorldTemplate alone on a fresh rig, so code here may use
 * rig.World but not the player, sky or screens. The button handlers hold on to the rig and the
 * components made in Build. The house and the walls end in Remesh, which queues that cell's chunk
 * to be drawn again, while the glass hall goes through World.EditBlocks.
 */
using static Blokkar.BlockType;

namespace Blokkar.Content;

/// <summary>A small flat world for the terrain tools that no land uses: layer stacks, house and wall builders, a ray spawner.</summary>
static class TerrainExhibit
{
    /// <summary>
    /// The cell from which the camera, the house, the spawner and the noise panel are placed. It is
    /// also the world's seed offset and the cell by which Remesh finds its chunk, so moving it
    /// changes the terrain as well.
    /// </summary>
    static readonly Vector3Int Ground = new(8, Terrains.FlatGround, 8);

    // Stands in for a creature, and leaves again.
    static readonly Entity[] Markers = [new(new Template("Marker", marker =>
    {
        marker.Child("Ball", Vector3.Up).Add(new MeshRenderer { Mesh = Primitives.Sphere, Material = new Material(Shader.Unlit) });
        marker.Destroy(afterSeconds: 3);
    }))];

    public static void Build(ExhibitStage stage)
    {
        var design = new WorldDesign(WorkshopScene.Name, Terrain) { Kind = WorldKind.Tutorial, Seed = Ground, RenderDistance = 2 };
        var rig = new WorldRig(design);
        WorldTemplate.AddTo(rig);
        stage.Camera.Transform.Position = Ground + new Vector3(6, 20, -32);
        stage.Camera.Transform.LookAt(Ground + new Vector3(2, 3, 0));

        var stack = stage.Root.Add(new CoucheGenerator
        {
            _structures = [new BlockSketch().Box(Glass, -1, 1, -1, 1, 1, 1).ToTemplate("pane")],
            coucheNumber = 4,
            spaceBetwenCouche = 2,
            blockCoords = Ground + new Vector3Int(11, 0, -6),
        });
        var house = stage.Root.Add(new houseStructure
        {
            _structures = [Buildings.Hut().ToTemplate("hut"), Buildings.Well(Cobblestone, BlockType.Log, Brick).ToTemplate("well")],
            _entities = Markers,
            localPos = Ground,
            genrateMobs = true,
        });
        var dropper = stage.Root.Child("Ray spawner", Ground + new Vector3(4, 40, -10));
        var spot = stage.Root.Child("Spot", Ground + new Vector3(4, 1, -10));
        // The target is a sibling of the spawner, not its child, so it stays put when the toggle
        // moves the spawner.
        dropper.Add(new EntityLayerHandler { _entities = Markers, spawnPosition = spot.Transform });
        AddWaterSheet(stage.Root.Child("Pond", new Vector3(-6, 1.2f, -14)).Child("Sheet"));

        stage.Controls.Button(WorkshopText.StackLayers, stack.BuildInWorld);
        stage.Controls.Button(WorkshopText.BuildAHouse, () =>
        {
            (house.chunk, house.build) = (rig.World.GetBlock(Ground).chunkData, true);
            house.cc();
            Remesh();
        });
        stage.Controls.Button(WorkshopText.RaiseWalls, () =>
        {
            var walls =
                new spawnDetermineStructure { time = 0.5f, blockType = Brick, width = 16, height = 2, depth = 16, y1 = Ground.y + 1 };
            // The redraw waits a second, twice the builder's time of 0.5. Each press adds another
            // child with a builder of its own.
            stage.Root.Child("Walls").Add(walls).CallAfter(1, Remesh);
        });
        stage.Controls.Button(WorkshopText.GlassHall, () => rig.World.EditBlocks(new BlockSketch()
            .Built(bench => bench.GenerateHollowCube(), Ground.x + Buildings.Recentre, Ground.y + 1, Ground.z + Buildings.Recentre)
            .Blocks.Select(block => (block.Key, block.Value))));
        // The move is relative: on takes the spawner from 40 above the ground to 20, off brings it
        // back. This relies on isOn starting false and on the two calls alternating.
        stage.Controls.Toggle(WorkshopText.LowerTheSpawner, isOn: false, low => dropper.Transform.Position += Vector3.Up * (low ? -20 : 20));
        // The panel is made here, during Build; the button only runs UpdateTexture.
        stage.Controls.Button(WorkshopText.PaintTheNoise, AddNoisePanel(stage.Root.Child("Noise", Ground + new Vector3(-2, 7, 14))).UpdateTexture);

        void Remesh()
        {
            // Without chunk data or a renderer nothing is queued.
            if (rig.World.GetBlock(Ground).chunkData?.renderer is { } shown)
                rig.World.AddChunkToUpdate(shown, first: true);
        }
    }

    /// <summary>Grass, with a floor of another block in the middle chunk.</summary>
    static TerrainGenerator Terrain(SceneObject host)
    {
        var terrain = Terrains.Lawn(host);
        var biome = terrain.biomeGeneratorsData[0].biomeTerrainGenerator;
        // Goes in at the head of the chain: Next is read before the assignment, so it holds the
        // former first handler and the rest still follow.
        biome.startLayerHandler =
            host.Add(new OneChunkLayerHandler { _blocksSurface = [new(Sand), new(Snow)], Next = biome.startLayerHandler });
        return terrain;
    }

    static NoiseVisualizer AddNoisePanel(SceneObject panel)
    {
        panel.Transform.LocalScale = new Vector3(10);
        panel.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = new Material(Shader.Unlit) });
        return panel.Add(new NoiseVisualizer { settings = new NoiseSettings { noiseZoom = 0.02f, persistence = 0.5f } });
    }

    static void AddWaterSheet(SceneObject sheet)
    {
        const int Side = ChunkData.Size + 2;
        // Cells outside the disc keep the enum's zero value; the sketch serves only for the keys
        // of its cells.
        var basin = new BlockType[Side, WaterChunk.waterHeight, Side];
        foreach (var cell in new BlockSketch().Discs(Air, 11, WaterChunk.waterHeight - 1, 9, 4.5f).Blocks.Keys)
            basin[cell.x, cell.y, cell.z] = Air;

        sheet.Add(new MeshRenderer { Material = new Material(Shader.Unlit) { Color = Color.Hex(0x3F8FD8) } });
        var water = sheet.Add(new WaterChunk { chunkHeight = WaterChunk.waterHeight });
        water.SetLocs(basin);
        water.BuildMesh();
    }
}
