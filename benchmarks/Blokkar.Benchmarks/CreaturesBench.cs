namespace Blokkar.Benchmarks;

/// <summary>A whole frame, without drawing, with fifty creatures of all kinds in sight of a survival player.</summary>
sealed class CreaturesBench() : BenchGroup("creatures")
{
    const int Count = 50;
    const int Frames = 900;

    public override void Run()
    {
        using var game = GameDriver.Playing();
        Template[] kinds = [.. Bestiary.ByEgg.Values];
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Count);
            game.Spawn<ICreature>(kinds[i % kinds.Length], 9 * cos, 9 * sin);
        }

        float fullHealth = PlayerHealthHunger.health;
        game.WaitsForWorkers = false;
        Play(Frames);
        Report("update_ms", Median(Frames, () => Milliseconds(() => Play(1))), "ms");
        Report("alloc_kb", AllocatedBytes(() => Play(Frames)) / Frames / 1024, "kB");
        Report("alive", GameManager.numberEntities, "creatures");

        // The player is kept alive and in place, so that the creatures stay near and keep attacking.
        void Play(int frames)
        {
            var place = game.Position.Flat;
            for (int frame = 0; frame < frames; frame++)
            {
                PlayerHealthHunger.health = fullHealth;
                game.Step();
                game.Player.Transform.Position = place with { Y = game.Position.Y };
            }
        }
    }
}
