namespace Blokkar;

/// <summary>A weighted choice of surface block.</summary>
public sealed record BlocksSurface(BlockType block, float Chance = 100);

/// <summary>A weighted choice of buried block. <paramref name="minDepth"/> is a height: the entry appears at or below it.</summary>
public sealed record BlocksUnderground(BlockType block, float Chance = 100, int minDepth = 0);
