namespace Blokkar.Content;

/// <summary>The scene "Tutorial": survival play in <see cref="Garden"/>, on a morning that never ends.</summary>
public static class TutorialScene
{
    public const string Name = "Tutorial";

    public static readonly WorldDesign Design = new(Name, host => Terrains.Lawn(host).With(Garden.Draw()))
    {
        Kind = WorldKind.Tutorial,
        Seed = Vector3Int.Zero,
        RenderDistance = 3,
        Sky = Skies.FixedAt(9.5f) with { Sight = (64, 64) },
        Start = new(0.5f, Garden.Ground + 1, -1.5f),
        Extras = [SetTheStage, Lessons.AddTo],
    };

    static void SetTheStage(WorldRig rig)
    {
        CreativeSurvivalMode.creative = false;
        rig.Player.Mode.isLocked = true;

        // Whatever a marker can be put on must be within reach.
        rig.Player.Player.reach = tutoirialBox.MarkerReach;

        // The frame rate and the coordinates would lie under the card.
        rig.Player.GameUi.Find("Debug")!.Active = false;
        rig.World.Object.Add(new Herd(rig.Player.Player));
        rig.World.OnWorldCreated += () => rig.World.StartRoutine(Arrive(rig.Player));
    }

    /// <summary>A new player drops from a height, and the sound fades in, only once they play. The welcome comes before that.</summary>
    static IEnumerator<Wait> Arrive(PlayerRig rig)
    {
        var player = rig.Player;
        yield return Wait.Until(() => player.hasSetPos);
        player.Teleport(GameManager.Instance.playerSpawnPosition = Design.Start);
        yield return Wait.Until(() => LoadingGameTab.gamehaslaunched);
        (player.stopAudio, Audio.ListenerVolume) = (true, rig.Options.volume / 100);
    }

    /// <summary>
    /// Keeps animals on the open lawn, clear of the pond, the trees and the banks, where a newcomer sees them: each strays a few
    /// blocks from its place at most, and when hurt runs only a little way. They vanish when the player strays far, and the last
    /// lesson needs one.
    /// </summary>
    sealed class Herd(Player player) : Component
    {
        const float Tether = 3;
        const float FleeSeconds = 1.5f;
        const float FleeSpeedFactor = 2;
        const float CheckSeconds = 1;

        static readonly (Template Kind, Vector3 Place)[] Animals =
        [
            (Bestiary.Pig, new(-1.5f, Garden.Ground + 1, -7.5f)),
            (Bestiary.Pig, new(-5.5f, Garden.Ground + 1, -2.5f)),
            (Bestiary.Cow, new(-3.5f, Garden.Ground + 1, 2.5f)),
            (Bestiary.Sheep, new(3.5f, Garden.Ground + 1, 0.5f)),
        ];

        bool IsPlayerInGarden => LoadingGameTab.gamehaslaunched && player.Transform.Position.Flat.Length() < Garden.Radius;

        protected override void Start() => StartRoutine(Tend());

        IEnumerator<Wait> Tend()
        {
            while (true)
            {
                yield return Wait.Until(() => IsPlayerInGarden);
                var herd = Array.ConvertAll(Animals, animal => animal.Kind.Instantiate(animal.Place).Get<NiceMobBehaviour>()!);
                foreach (var animal in herd)
                    (animal.fleeSeconds, animal.fleeSpeedFactor) = (FleeSeconds, FleeSpeedFactor);
                while (Array.Exists(herd, static animal => animal.IsAlive()))
                {
                    yield return Wait.Seconds(CheckSeconds);
                    for (int i = 0; i < herd.Length; i++)
                    {
                        if (herd[i].IsAlive() && (herd[i].Transform.Position - Animals[i].Place).Flat.Length() > Tether)
                            herd[i].RandomPoint(Animals[i].Place, Tether / 2);
                    }
                }
            }
        }
    }
}
