/*
 * Prepares the bots: their names, the animation they share and the template from which a
 * BotsManager makes them. AddTo is called once while the course is built, and returns the BotName
 * that the leaderboard reads too. Bot assembles one racer, in which the animator, BotState,
 * BotHealth, NavAgent and BotAi refer to one another, so they are created in the order of those
 * references.
 */
namespace Blokkar.Content;

/// <summary>The bots that race the obstacle course.</summary>
static class Racers
{
    const int MostBots = 7;
    const float FallSeconds = 1.2f;

    const string Names = """
        # One name a line.
        Pebble
        Hopscotch
        Juniper
        TurboTurnip
        Mochi
        Biscuit
        Zigzag
        Marzipan
        Noodle
        Skipper
        Tumbleweed
        Pixie
        Waffles
        Comet
        Radish
        Gizmo
        Clover
        Pogo
        Saffron
        Bramble
        Dynamo
        Olive
        Fizz
        Nutmeg
        """;

    static readonly string[] Regulars = ["Acorn", "Bolt", "Cricket", "Dumpling", "Ember", "Flint", "Ginger", "Hazel", "Inky", "Jelly",
        "Kiwi", "Lentil", "Maple", "Nimbus", "Otter", "Pepper", "Quill", "Rocket", "Sprout", "Toffee"];

    static readonly AudioClip[] Steps = [BlockSounds.Wood.Step, BlockSounds.Stone.Step];

    /// <summary>
    /// "Figure" has to match the name given to the body in Bot. The fall tips it over within 0.35
    /// seconds and calls DeadTrigger at 1.15, just before the clip ends at 1.2. Run's condition
    /// excludes Jump, so the two cannot both hold.
    /// </summary>
    static readonly AnimatorLayer Motion = new AnimatorLayer()
        .State("Stand", AnimationClip.Rest)
        .State("Run", PlayerModel.Stride.Event<BotEffects>(0.3f, bot => bot.Steps()), speedParameter: "speed")
        .State("Jump", PlayerModel.Leap)
        .State("Fall", new AnimationClip(FallSeconds).Rotate("Figure", (0, default), (0.35f, new(-88, 0, 0)))
            .Event<BotHealth>(FallSeconds - 0.05f, bot => bot.DeadTrigger()))
        .Transition(AnimatorLayer.AnyState, "Fall", a => a.GetBool("dead"))
        .Transition(AnimatorLayer.AnyState, "Jump", a => a.GetBool("Jump"))
        .Transition(AnimatorLayer.AnyState, "Run", a => !a.GetBool("Jump") && a.GetFloat("speed") > 0)
        .Transition("Run", "Stand", a => a.GetFloat("speed") == 0);

    /// <summary>Enters the bots, who start from a row of places across the green.</summary>
    public static BotName AddTo(SceneObject course)
    {
        // The spread copies Regulars, so a change to allNames leaves the static array as it is.
        var names = course.Add(new BotName { textFile = Names, allNames = [.. Regulars] });
        // Six columns (-3 to 3 without 0) by three rows (2 to 4) give 18 places for 7 bots. The
        // free middle column is the one in which the player starts.
        var grid = from x in Enumerable.Range(-3, 7) from z in Enumerable.Range(2, 3) where x != 0 select new Vector3Int(x, 0, z);
        // Assigned afterwards because the two refer to each other: the bot template needs names
        // before the manager can be made.
        names.BotsManager = course.Add(new BotsManager
        {
            maxPlayerNumber = MostBots + 1,
            bot = Bot(names, isReturning: false),
            spawnPositions = [.. grid.Select(place => course.Child("Place", CourseLayout.TopOf(CourseLand.Green + place)).Transform)],
        });
        return names;
    }

    /// <summary>
    /// The body runs when a bot is made, so the call to Bot for the replacement goes just one level
    /// deeper each time and does not recurse without end. A replacement's own replacement is a
    /// returning bot as well.
    /// </summary>
    static Template Bot(BotName names, bool isReturning) => new("Racer", bot =>
    {
        bot.Tag = "Bot";
        PlayerModel.Shape.AddTo(bot, "Figure");
        bot.Add(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(0.4f, 1.8f, 0.4f) });
        bot.Add(new BotEffects { clips = Steps, source = bot.Add(new AudioSource { Spatial = true, Range = 10, Volume = 0.3f }) });
        bot.Add(new NameBots { text = AddTag(bot), botname = names, inapt = isReturning });

        // No two bots have the same pace or stop in the same place, or they would run inside each other.
        var agent = bot.Add(new NavAgent { StoppingDistance = Rng.Range(0.1f, 1.5f), Avoids = CourseLayout.Embers.Contains });
        var state = bot.Add(new BotState { animator = bot.Add(new Animator(Motion)) });
        var health = bot.Add(new BotHealth
        {
            textures = [Skins.Textures[0], Skins.Hurt],
            texturesPossible = Skins.Textures,
            state = state,
            agent = agent,
            deathParticle = CreatureEffects.Puff,
            replacement = Bot(names, isReturning: true),
        });
        var ai = new BotAi { BotState = state, health = health, agent = agent };
        (ai.walkSpeed, ai.runSpeed) = (Rng.Range(2.2f, 3), Rng.Range(3.2f, 4.2f));
        // Goes on before the AI itself, so the hold is in place when the AI joins the bot.
        bot.Add(new HeldUntilGo { held = ai });
        bot.Add(ai);
    });

    static Label AddTag(SceneObject bot)
    {
        const float Width = 80, Height = 14, UnitsPerBlock = 34;
        // Converts canvas units to blocks: 80 by 14 at 34 a block is about 2.35 by 0.41.
        var tag = bot.Child("Name tag", Vector3.Up * 2.2f).Add(new NameUI { size = new Vector2(Width, Height) / UnitsPerBlock }).Object;
        var canvas = tag.WorldCanvas("Canvas", default, Width, Height, UnitsPerBlock);
        // Half a turn from the tag, without which the text would face the other way.
        canvas.Transform.LocalEuler = new(0, 180, 0);
        return canvas.Label("").Plain().Outlined().Stretched();
    }
}
