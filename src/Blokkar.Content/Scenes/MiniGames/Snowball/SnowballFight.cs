namespace Blokkar.Content;

/// <summary>The snowball fight: the player against two bots, on a floe in the air that every miss eats away.</summary>
public static class SnowballFight
{
    const float Standing = SnowArena.Floor + 1;
    const float KillHeight = 10;
    const float ThrowSeconds = 0.55f;
    const int BallsInTheAir = 12;

    public static readonly WorldDesign Design = new(SnowGameManager.WorldName, host => Terrains.Empty(host).With(SnowArena.Draw()))
    {
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 4,
        Start = new(0.5f, Standing, -3.5f),
        Sky = Skies.FixedAt(9.5f) with { Sight = (70, 70), CloudHeight = null, Motes = () => WeatherEffects.Motes(rise: -1.3f, 0xFFFFFF) },
        Extras = [AddRules, AddThrower, rig => rig.World.StartRoutine(BringOnBots())],
    };

    static readonly Vector3[] BotPlaces = [new(-3.5f, Standing, 5.5f), new(4.5f, Standing, 5.5f)];

    /// <summary>Green and purple, which stand out on the snow and on the red rings.</summary>
    static readonly int[] BotLooks = [1, 2];

    static void AddRules(WorldRig rig)
    {
        var player = rig.Player.Player;
        (player.editsBlocks, player.inventory.isLocked, player.csm.isLocked) = (false, true, true);
        rig.Player.Object.Require<killZone>().height = KillHeight;
        var result = rig.AddResultScreen(MiniGameText.YouWin);
        var manager = rig.AddCountdown(MenuText.SnowballGoal).snow = new SceneObject("Snowball fight").Add(new SnowGameManager
        {
            winCanva = result.Object,
            firework = MiniGameKit.AddFireworks(new Vector3(0.5f, Standing, 0.5f), SnowArena.Radius).Hidden(),
        });
        result.Body.Heading(ArenaText.CoinsWon.With(manager.winCoins), size: 2).Sized(0, 26).Outlined();
    }

    static void AddThrower(WorldRig scene)
    {
        scene.Pooler.pools.Add(new(SnowBallScript.PlayerPool, BallsInTheAir, SnowBots.PlayerBall));
        scene.Pooler.pools.Add(new(SnowBallScript.BotPool, BallsInTheAir, SnowBots.BotBall));

        var rig = scene.Player;
        rig.Player.inventory.startItem = [BlockType.SnowBall];
        var hand = rig.Player.objects.cam.Object.Child("Thrower", new Vector3(0.15f, -0.1f, 0.5f));
        var thrower = hand.Add(new SnowBallScript { spawnPos = hand.Transform });
        rig.TriggerButton(ArenaText.Throw, ArenaSounds.Whoosh, MouseButton.Left, ThrowSeconds, thrower.spawn,
            () => CountDownScript.countDownStop && !SnowGameManager.win);
    }

    /// <summary>The bots appear with the countdown, so that their wait ends with it.</summary>
    static IEnumerator<Wait> BringOnBots()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => LoadingGameTab.gamehaslaunched);
        // Each place has its own sweater, so that a bot looks the same from one match to the next, and unlike the other.
        foreach (var (place, look) in BotPlaces.Zip(BotLooks))
            SnowBots.Bots[look].Instantiate(place, Rotations.Look((Design.Start - place).Flat));
    }
}
