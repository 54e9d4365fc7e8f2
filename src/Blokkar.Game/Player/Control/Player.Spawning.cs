namespace Blokkar;

public sealed partial class Player
{
    /// <summary>How far above where they stood a saved player comes back.</summary>
    public const float ResumeHeight = 4;

    const float SpawnHeight = 5;
    const float SpawnClearance = 2;
    const float RoundingError = 0.001f;

    /// <summary>The player has a position in this world: the spawn, a saved one or the scene's own.</summary>
    public bool hasSetPos;

    /// <summary>Where a resumed player stood, until the blocks there have arrived.</summary>
    Vector3? stoodAt;

    /// <summary>The position to save; a resumed player who still waits for their ground has not moved yet.</summary>
    public Vector3 PositionToSave => stoodAt ?? Transform.Position;

    /// <summary>Nobody falls through ground that is still on its way.</summary>
    protected override bool IsHeld => WaitsForSpawn || stoodAt != null || !isFlying && world.GenerateMoreChunks && !IsOverLoadedGround;

    bool WaitsForSpawn => !hasSetPos && !startGame.miniGameStat;

    bool IsOverLoadedGround => world.IsShown(Transform.Position.Flat);

    /// <summary>Brings a saved player back at their stored position, <see cref="ResumeHeight"/> above where they stood.</summary>
    public void ResumeAt(Vector3 storedPosition)
    {
        Teleport(storedPosition);
        stoodAt = storedPosition - Vector3.Up * ResumeHeight;
        hasSetPos = true;
    }

    /// <summary>Stands a player who came through a portal on their feet, without the drop of a resumed one.</summary>
    public void ArriveAt(Vector3 position)
    {
        Teleport(position);
        stoodAt = null;
    }

    void TakeFirstPosition()
    {
        if (stoodAt is { } stood && IsOverLoadedGround)
            ComeDownIfRoofed(stood);
        if (!WaitsForSpawn || !GameManager.hasSetPlayerPosition || GameManager.spawnPositionPlayer is not { } spawn)
            return;

        Teleport(spawn.globalWorldPosition + Vector3.Up * SpawnHeight);
        if (StandingBlock(downReach, out _) is { BlockData.isTransparent: true } || skyLightLastFrame == 0)
            Transform.Position += Vector3.Up * SpawnClearance;
        GameManager.Instance.playerSpawnPosition = Transform.Position;
        hasSetPos = true;
    }

    void ComeDownIfRoofed(Vector3 stood)
    {
        stoodAt = null;
        if (!HasCeiling(stood, ResumeHeight))
            return;

        // Adding and taking away the height can leave the feet a rounding error inside their floor.
        float level = MathF.Round(stood.Y);
        Teleport(MathF.Abs(stood.Y - level) < RoundingError ? stood with { Y = level } : stood);
    }
}
