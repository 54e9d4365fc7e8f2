using static Blokkar.CreatureAnimation;

namespace Blokkar.Content;

/// <summary>The opponents of the snowball fight, and the snowballs of both sides.</summary>
public static class SnowBots
{
    static readonly Vector3 Size = new(0.8f, 1.9f, 0.7f);

    static readonly Template Powder = CreatureEffects.Burst("Powder", Palette.Snow, count: 20, size: 0.16f, speed: 4, gravity: 6);

    static readonly Template Splat = new("Splat", splat =>
    {
        Powder.Instantiate(splat.Transform);
        splat.Add(new AudioSource { Clip = ArenaSounds.Splat, PlayOnEnable = true, Spatial = true, Range = 30 });
        splat.Destroy(afterSeconds: 1.5f);
    });

    /// <summary>The arm is held high while the bot aims, which is the player's cue to step aside.</summary>
    static readonly AnimatorLayer Throwing = new AnimatorLayer()
        .State("rest", AnimationClip.Rest)
        .State("aim", new AnimationClip(1, loop: true).Rotate("ArmR", (0, new(-160, 0, 12))).Rotate("ArmL", (0, new(-50, 0, 0))))
        .State("throw", new AnimationClip(0.55f)
            .Rotate("ArmR", (0, new(-160, 0, 12)), (0.15f, new(-205, 0, 12)), (0.28f, new(-60, 0, 0)), (0.55f, new(-20, 0, 0)))
            .Rotate("Body", (0, Vector3.Zero), (0.15f, new(-8, 18, 0)), (0.28f, new(12, -16, 0)), (0.55f, Vector3.Zero))
            .Event<BotAnim>(0.25f, bot => bot.b()))
        .OnTrigger(AnimatorLayer.AnyState, "throw", Shoot)
        .Transition("rest", "aim", animator => animator.GetBool(Aim))
        .Transition("aim", "rest", animator => !animator.GetBool(Aim), fade: 0.3f)
        .AtEnd("throw", "aim");

    public static readonly Template PlayerBall = Ball(() => new() { ballForce = 26 }, Layers.LocalPlayerModel);

    public static readonly Template BotBall =
        Ball(() => new() { enemy = true, Damage = 1, pushPlayerForce = 3, hitSound = [ArenaSounds.Splat] }, Layers.Enemy);

    /// <summary>One bot for each sweater, so that two in a match never look alike.</summary>
    public static IReadOnlyList<Template> Bots => field ??= [.. Looks.Select(MakeBot)];

    public static Template Bot => Bots[0];

    static Template MakeBot(BoxModel look)
    {
        // The hit only pales the bot's own sweater, which a player goes on telling apart from the other's.
        var hit = look.Recoloured(colour => colour.Mix(0xDCF0FF, 0.5f));
        return new("Snowball bot", body => Dress(body, look, hit));
    }

    static void Dress(SceneObject body, BoxModel look, Texture hit)
    {
        (body.Tag, body.Layer) = (BotStrafeBehaviour.Tag, Layers.Enemy);
        body.Add(new BoxCollider { Size = Size, Center = Vector3.Up * Size.Y / 2 });
        var model = look.AddTo(body);
        var aim = body.Child("Aim", new Vector3(0.3f, 1.6f, 0.3f)).Add(new faceTargetscript { range = 30, variation = 0.27f });
        var bot = body.Add(new BotStrafeBehaviour
        {
            childVisual = model,
            textures = [look.Skin, hit],
            texturesPossible = [look.Skin],
            orientation = body.Child("Feet probe", Vector3.Up * 0.5f).Transform,
            upRay = body.Child("Head probe", Vector3.Up * 1.5f).Transform,
            t = aim,
            f = model.Branch().First(part => part.Name == "Head").Add(new faceTargetscript { variation = 0.2f }),
            patrolRange = 4,
            timeToWait = 2,
            patrolSpeed = 2.6f,
            // A newcomer hits with about one throw in three: that must push a bot back faster than it runs in again, or
            // the match never ends.
            chasingSpeed = 2.8f,
            jumpForce = 9.2f,
            damageFoceX = 20,
            // Two seconds after "Go!", for a newcomer to find the bots and their throwing arm.
            launchSeconds = 6.15f,
        });
        model.Add(new StepSmoothing { body = bot });
        body.Add(new BotAnim
        {
            eba = bot,
            animator = body.Add(new Animator(CreatureMotions.Watcher, Throwing)),
            arrowPos = aim.Transform,
            head = aim.Transform,
            // Slow and wide enough that a player sees a throw coming and can step out of its way.
            arrowVelocity = 12,
            spreadDegrees = 4,
            shootDelay = Rng.Range(2.0f, 2.8f),
        });
    }

    static BoxModel[] Looks => field ??=
        [.. new[] { Palette.Red, Palette.Green, Palette.Purple, Palette.Orange }.Select(ArenaModels.SnowBot)];

    /// <summary>A snowball passes through its own side, and into blocks, which is how it knocks them out.</summary>
    static Template Ball(Func<SnowBallScript> make, int ownSide) => new("Snowball", ball =>
    {
        ArenaModels.Snowball.AddTo(ball);
        CreatureEffects.AddMotes(ball, Palette.Ice, rise: -0.5f).Rate = 50;
        ball.SetBranchLayer(Layers.IgnoreRaycast);
        ball.Add(new BoxCollider { Size = new Vector3(0.5f), IgnoredLayers = Layers.Mask(ownSide) });
        var flight = ball.Add(make());
        flight.rb = ball.Add(new Rigidbody { Mass = 0.05f, MeetsCells = false });
        (flight.ball, flight.gravity, flight.hitParticle) = (true, 0, Splat);
    });
}
