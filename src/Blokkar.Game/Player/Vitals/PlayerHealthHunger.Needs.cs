/*
 * Drives hunger, breath, healing and the damage that their lack brings, from LateUpdate while the
 * player is in survival. Each need starts a routine that waits, changes one value and ends, and a
 * later frame starts the next once the handle shows that none is running. Damage goes through Hurt
 * into the static health, whose drop Update notices and answers. canHeal links the needs: liquid
 * at the eyes and starvation clear it, and a timed routine sets it again.
 */
namespace Blokkar;

// Hunger, breath and healing. Each is a timed step, one of a kind at a time, so drowning, burning and starving never overlap.
public sealed partial class PlayerHealthHunger
{
    const float HungerStepSeconds = 0.15f;
    /// <summary>
    /// Taken at each hunger step, not each second: walking costs 0.008 every 0.15 s, about 0.053 a
    /// second at a hungerMulti of 1.
    /// </summary>
    const float RestingDrain = 0.002f, WalkingDrain = 0.008f, RunningDrain = 0.012f, AirborneDrain = 0.01f;
    const float WalkingPace = 0.1f, RunningPace = 1.1f;
    const float StarvingHunger = 12;
    const float WellFedShare = 0.9f;
    const float StepDamage = 2;
    const float BurnSeconds = 0.5f;
    const float DrownSeconds = 2;
    const float StarveSeconds = 4;
    const float BreatheOutSeconds = 1.5f;
    const float BreatheInSeconds = 0.5f;
    const float HealSeconds = 2;
    const float HungerForHealing = 0.2f;

    public Image hungerSlider = null!;

    /// <summary>The breath row and its bubbles.</summary>
    public SceneObject bubleParent = null!;
    public SceneObject[] drownUI = [];

    /// <summary>The factor of every hunger drain.</summary>
    public float hungerMulti = 1;

    /// <summary>The breath that is used up: 0 is full air.</summary>
    public int breathValue;
    public bool canHeal;

    Routine? hungerStep, breathStep, damageStep, healStep, healBlock;

    // The latches: a step of breath, damage, hunger or healing is pending.
    bool stopA => IsPending(breathStep);
    bool stopB => IsPending(damageStep);
    bool stopC => IsPending(hungerStep);
    bool stopD => IsPending(healStep);

    float HungerDrain => !player.isGrounded ? AirborneDrain : player.velSpeed switch
    {
        > RunningPace => RunningDrain,
        > WalkingPace and < RunningPace => WalkingDrain,
        _ => RestingDrain,
    };

    protected override void LateUpdate()
    {
        if (IsSurvival)
        {
            // Breathe must come before HealIfFed, so that a block which has just run out is
            // renewed in liquid before healing is considered.
            if (!stopC)
                hungerStep = StartRoutine(GetHungry());
            Breathe();
            HealIfFed();
            StarveIfEmpty();
        }
        // Outside the survival check, so a block also ends in creative mode.
        if (!canHeal && !IsPending(healBlock))
            healBlock = StartRoutine(UnblockHealing());
    }

    static bool IsPending(Routine? step) => step is { IsRunning: true };

    void Breathe()
    {
        if (!player.isUnderwater)
        {
            if (breathValue > 0)
                ChangeBreath(-1, BreatheInSeconds);
        }
        else if (breathValue >= stats.minBreath)
        {
            Hurt(DrownSeconds);
        }
        else
        {
            // Breath does not rise in lava and may stay 0, so this flag is what stops healing
            // there.
            canHeal = false;
            if (player.BlockAtEyes == BlockType.Lava)
                Hurt(BurnSeconds);
            else
                ChangeBreath(1, BreatheOutSeconds);
        }

        bubleParent.Active = player.isUnderwater || breathValue > 0;
        // The breath used up darkens bubbles from the front: at 3 of 10, bubbles 0 to 2 are off
        // and 3 to 9 are on.
        for (int i = 0; i < drownUI.Length; i++)
            drownUI[i].Active = i >= breathValue;
    }

    void HealIfFed()
    {
        bool isWell = !dead && canHeal && breathValue == 0 && hungerValue >= WellFedShare * stats.maxHunger;
        if (isWell && health < stats.MaxHp && !stopD)
            healStep = StartRoutine(Heal());
    }

    void StarveIfEmpty()
    {
        // Food adds without a limit, so the surplus is cut here.
        hungerValue = MathF.Min(hungerValue, stats.maxHunger);
        if (hungerValue > StarvingHunger)
            return;
        canHeal = false;
        Hurt(StarveSeconds);
    }

    void Hurt(float afterSeconds)
    {
        // The pending step keeps its own delay: a player who enters lava during a 4 s starving
        // step burns only after that step has struck. BeginLife stops the step, so it cannot
        // strike the next life.
        if (!stopB)
            damageStep = CallAfter(afterSeconds, static () => health -= StepDamage);
    }

    void ChangeBreath(int change, float afterSeconds)
    {
        if (!stopA)
            breathStep = StartRoutine(TakeBreath(change, afterSeconds));
    }

    IEnumerator<Wait> TakeBreath(int change, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // minBreath must not be negative, or Clamp throws.
        breathValue = Math.Clamp(breathValue + change, 0, stats.minBreath);
    }

    IEnumerator<Wait> GetHungry()
    {
        yield return Wait.Seconds(HungerStepSeconds);
        hungerValue -= HungerDrain * hungerMulti;
        hungerSlider.FillAmount = Maths.Clamp01(hungerValue / stats.maxHunger);
    }

    IEnumerator<Wait> Heal()
    {
        yield return Wait.Seconds(HealSeconds);
        // The player may have died during the wait, and health must not rise from 0 then.
        if (dead)
            yield break;
        health++;
        hungerValue -= HungerForHealing * hungerMulti;
    }

    IEnumerator<Wait> UnblockHealing()
    {
        yield return Wait.Seconds(HealSeconds);
        canHeal = true;
    }
}
