using static Blokkar.BlockType;
using static Blokkar.Content.Bestiary;

namespace Blokkar.Content;

/// <summary>The zombie rounds: ten nights in a walled graveyard, with a day before each in which to heal and to build.</summary>
public static class ZombieRounds
{
    const float Standing = Graveyard.Ground + 1;
    /// <summary>Far enough off to be seen coming and turned to, and within a monster's chase range, so that none idles unseen.</summary>
    const float SpawnReach = 9.5f;

    static readonly Vector3 Centre = new(0.5f, Standing, 0.5f);

    public static readonly WorldDesign Design = new("ZombieRounds", host => Terrains.Lawn(host).With(Graveyard.Draw()))
    {
        Kind = WorldKind.MiniGame,
        Seed = Vector3Int.Zero,
        RenderDistance = 3,
        Start = Centre + Vector3.Back * 5,

        // The nights are moonlit, so that a monster is seen coming.
        Sky = Skies.FixedAt(7) with { Sight = (46, 46), SkyLight = new Curve((0.2f, 0.5f), (0.31f, 1), (0.68f, 1), (0.82f, 0.5f)) },
        Extras = [AddGear, AddBarrier, AddRounds],
    };

    /// <summary>
    /// A set a round. Only voxel monsters obey the order to be gone when a fight ends, so only they are listed. The first rounds
    /// send a newcomer one at a time, so that each is met before the next comes; the crowd grows by one a round.
    /// </summary>
    static readonly EntityMiniGame[] Waves =
    [
        new(new Entity(Zombie)) { MostAlive = 1 },
        new(new(Zombie), new(Goblin, 25)) { MostAlive = 2 },
        new(new(Zombie), new(Goblin, 30), new(Drowned, 20)) { MostAlive = 3 },
        new(new(Zombie), new(Drowned, 40), new(Skeleton, 20)) { MostAlive = 4 },
        new(new(Zombie), new(Drowned, 50), new(Jackal, 40), new(Skeleton, 20)) { MostAlive = 5 },
        new(new(Zombie), new(Drowned, 60), new(Skeleton, 30), new(UndeadBoar, 25)) { MostAlive = 6 },
        new(new(Zombie), new(Drowned, 70), new(Jackal, 30), new(Skeleton, 30), new(UndeadBoar, 60)) { MostAlive = 7 },
        new(new(Zombie), new(Drowned, 70), new(Skeleton, 35), new(UndeadBoar, 70), new(Shade, 35)) { MostAlive = 8 },
        new(new(Zombie, 70), new(Drowned, 70), new(Skeleton, 40), new(UndeadBoar), new(Shade, 60)),
        new(new(Zombie, 50), new(Drowned, 60), new(Skeleton, 40), new(UndeadBoar), new(Shade, 80)),
    ];

    static void AddGear(WorldRig rig)
    {
        rig.Player.Mode.isLocked = true;
        rig.Player.Player.inventory.startItem =
            [DiamondSword, IronSpear, IronPickaxe, IronAxe, .. Enumerable.Repeat(WoodenPlank, 48), .. Enumerable.Repeat(GlowStone, 8)];
    }

    /// <summary>An unseen shell just outside the wall, which no ladder of planks gets over.</summary>
    static void AddBarrier(WorldRig rig) => new SceneObject("Barrier") { Transform = { Position = Centre } }
        .Add(new ColliderScript { radius = Graveyard.Wall + 1, type = ColliderSolide });

    static void AddRounds(WorldRig rig)
    {
        rig.AddCountdown(MenuText.ZombiesGoal);
        var result = rig.AddResultScreen(MiniGameText.YouWin);
        result.Body.Label(ArenaText.HeldOut).Sized(0, 14).Outlined();
        var fireworks = MiniGameKit.AddFireworks(Centre, radius: 9).Hidden();
        rig.Player.Menus.Watch(() => result.Object.Active, isWon => fireworks.Active = isWon);

        // The speeds that the rounds set are hours a second only on a clock that ticks in every frame.
        rig.Sky.Clock.instant = true;

        var board = rig.Player.GameUi.Panel("Scoreboard", Theme.Plate).At(Anchor.TopLeft, 4, -4, 104, 50).Hidden();
        board.Require<Image>().BlocksPointer = false;
        var rounds = new SceneObject("Zombie rounds").Add(new ZombieGameScript
        {
            stateText = board.Heading("").Across(Anchor.Top, -2, 12),
            timeText = board.Heading("", size: 2).Across(Anchor.Top, -13, 24).Tinted(Theme.Text),
            restPhrase = ArenaText.GetReady,
            fightPhrase = ArenaText.Survive,
            lastFightPhrase = ArenaText.LastRound,
            WonText = result.Object,
            light = rig.Sky.Clock,
            s = AddSpawner(rig),
        });
        var round = board.Label("").Across(Anchor.Bottom, 2, 12).Tinted(Theme.Muted);
        rounds.PhaseBegan += () =>
        {
            board.Active = true;
            round.Phrase = ArenaText.Round.With(rounds.vague, ZombieGameScript.Rounds);
            rounds.stateText.Color = rounds.zombiePhase ? Theme.Bad : Theme.Good;
            Audio.Play(rounds.zombiePhase ? ArenaSounds.Nightfall : ArenaSounds.Daybreak);
        };
    }

    static SpawnMonsters AddSpawner(WorldRig rig)
    {
        var spawner = new SceneObject("Wave spawner");
        float room = 2 * (Graveyard.Wall - 1 - SpawnReach);
        spawner.Add(new SpawnCentre { player = rig.Player.Object.Transform, area = Bounds.Around(Centre, new Vector3(room, 0, room)) });
        return spawner.Add(new SpawnMonsters
        {
            Player = spawner.Transform,
            _entities = Waves,
            Boss = Bosses.BarrowKing,
            TimeBetweenSpawn = 4.2f,
            minDistance = SpawnReach - 2,
            maxDistance = SpawnReach,
        });
    }
}
