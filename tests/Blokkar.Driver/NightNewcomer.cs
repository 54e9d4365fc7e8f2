namespace Blokkar.Driver;

/// <summary>
/// The first night of a new world, and a respawn in the dark, as someone new to the game meets them: a <see cref="Swordsman"/>
/// with a wooden sword stands in the open at the spawn, and faces and hits whatever hunter it notices.
/// </summary>
public sealed class NightNewcomer : IDisposable
{
    const float Dusk = 18.9f, Midnight = 0;
    const double HeldOut = 120, FirstHunterSeconds = 120;

    readonly GameDriver game;
    readonly Swordsman swordsman;

    /// <summary>A new world of its own for each seed, in survival, with the player landed at the spawn.</summary>
    public NightNewcomer(int seed)
    {
        game = new GameDriver(host => host with { RandomSeed = seed });
        CreativeSurvivalMode.creative = false;
        game.OpenWorld($"Night {seed}", seed: new Vector3Int(97 * seed, -31 * seed, 53 * seed));
        game.Land();
        game.Give(BlockType.WoodenSword);
        game.TakeInHand(BlockType.WoodenSword);
        swordsman = new Swordsman(game, seed);
    }

    LightingManager Clock => game.Find<LightingManager>();

    /// <summary>Whether the player is alive two minutes after the first hunter of the night appears.</summary>
    public bool SurvivesTheFirstNight()
    {
        Clock.TimeOfDay = Dusk;
        game.FrameSeconds = 0.1;
        game.WaitUntil(() => Scenes.Find<EnemyEntity>() != null, "the first hunter", FirstHunterSeconds);
        for (float end = Time.Now + (float)HeldOut; Time.Now < end && !PlayerHealthHunger.dead;)
            swordsman.Act();
        swordsman.LetGo();
        return !PlayerHealthHunger.dead;
    }

    /// <summary>
    /// Lets the night fill, is knocked out at the spawn with hunters standing there, presses Respawn and fights on as before:
    /// whether any hunter struck within fifteen seconds of the respawn.
    /// </summary>
    public bool IsStruckAfterARespawn()
    {
        Clock.TimeOfDay = Midnight;
        game.FrameSeconds = 0.1;
        game.Wait(60);
        var spawn = GameManager.Instance.playerSpawnPosition;
        game.Teleport(spawn);
        foreach (var place in (Vector3[])[new(-2, 1, 2), new(2, 1, 2), new(0, 1, -3)])
            Bestiary.Zombie.Instantiate(spawn + place);
        game.Step();
        game.Find<PlayerHealthHunger>().Kill();
        game.WaitUntil(() => game.Sees("Respawn"), "the death screen");
        game.Click("Respawn");

        var struck = false;
        var hitAlready = Scenes.FindAll<EnemyEntity>().Where(hunter => hunter.isAttacking).ToHashSet();
        for (float end = Time.Now + PlayerHealthHunger.RespawnCalmSeconds; Time.Now < end && !PlayerHealthHunger.dead;)
        {
            swordsman.Act();
            struck |= PlayerHealthHunger.health < 20 || Scenes.FindAll<EnemyEntity>().Any(hunter => hunter.isAttacking && !hitAlready.Contains(hunter));
        }
        swordsman.LetGo();
        return struck;
    }

    public void Dispose() => game.Dispose();
}
