namespace Blokkar.Content;

/// <summary>Ground for the exhibits that need blocks.</summary>
static class ExhibitWorld
{
    /// <summary>Adds a world of one chunk, without player or sky, that holds a sketch and keeps no files.</summary>
    public static World AddOneChunkWorld(BlockSketch blocks)
    {
        var rig = new WorldRig(new WorldDesign(WorkshopScene.Name, host => Terrains.Empty(host).With(blocks))
        {
            Kind = WorldKind.MiniGame,
            Seed = Vector3Int.Zero,
            RenderDistance = 0,
        });
        WorldTemplate.AddTo(rig);
        rig.World.onlyOneChunk = true;
        return rig.World;
    }
}
