/*
 * Voices a creature by watching its ICreature: a routine from Start repeats the idle calls, Update
 * answers the damage flag, and OnDestroy plays the death sound.
 */
namespace Blokkar;

/// <summary>A creature's voice: calls now and then, a cry at each hit, and a last sound when it dies.</summary>
public sealed class MobSounds : Component
{
    public required AudioSource SoundSource;
    public AudioClip[] idleClip = [];
    public AudioClip[] damage = [];
    public AudioClip? death;
    public float minTime = 5;
    public float maxTime = 20;

    ICreature? creature;

    protected override void Start()
    {
        creature = Get<ICreature>();
        StartRoutine(CallNowAndThen());
    }

    protected override void Update()
    {
        if (creature is not { asTookDamage: true })
            return;

        // Lowered here so that one hit gives one cry, not one every frame.
        creature.asTookDamage = false;
        Play(damage);
    }

    protected override void OnDestroy()
    {
        // Health tells death from mere removal: a hunter that SendAway destroys while healthy goes
        // silently.
        if (creature is { currentHp: <= 0 })
            Creatures.PlayAtCamera(death);
    }

    IEnumerator<Wait> CallNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minTime, maxTime));
            Play(idleClip);
        }
    }

    void Play(AudioClip[] clips)
    {
        if (clips.Length > 0)
            SoundSource.Play(Rng.Pick(clips));
    }
}
