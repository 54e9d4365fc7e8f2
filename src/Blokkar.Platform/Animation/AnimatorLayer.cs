namespace Blokkar.Platform;

/// <summary>
/// A state machine of clips, which any number of animators may share. It starts in its first state; in each frame the
/// first transition whose condition holds is taken.
/// </summary>
public sealed class AnimatorLayer
{
    /// <summary>As the source of a transition: every state but its destination.</summary>
    public const string AnyState = "*";

    const float DefaultFade = 0.12f;

    /// <summary>How much the layer covers those before it, until the animator is told otherwise.</summary>
    public float Weight { get; init; } = 1;

    internal List<AnimatorState> States { get; } = [];

    internal List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a state. With <paramref name="speedParameter"/> its pace is also multiplied by that float parameter.</summary>
    public AnimatorLayer State(string name, AnimationClip clip, float speed = 1, string? speedParameter = null)
    {
        States.Add(new AnimatorState(name, clip, speed, speedParameter));
        return this;
    }

    public AnimatorLayer Transition(string from, string to, Func<Animator, bool> when, float fade = DefaultFade) =>
        Add(new AnimatorTransition(from, to, when, fade, WaitsForEnd: false));

    /// <summary>A transition that a trigger starts, using the trigger up.</summary>
    public AnimatorLayer OnTrigger(string from, string to, string trigger, float fade = DefaultFade) =>
        Transition(from, to, animator => animator.TakeTrigger(trigger), fade);

    /// <summary>A transition taken when the clip has played to its end (for a loop: at the end of a round).</summary>
    public AnimatorLayer AtEnd(string from, string to, Func<Animator, bool>? when = null, float fade = DefaultFade) =>
        Add(new AnimatorTransition(from, to, when ?? (_ => true), fade, WaitsForEnd: true));

    internal int IndexOf(string state)
    {
        for (int i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        return -1;
    }

    AnimatorLayer Add(AnimatorTransition transition)
    {
        if (IndexOf(transition.To) < 0 || (transition.From != AnyState && IndexOf(transition.From) < 0))
            throw new ArgumentException($"Add the states \"{transition.From}\" and \"{transition.To}\" before their transition.");

        Transitions.Add(transition);
        return this;
    }
}

sealed record AnimatorState(string Name, AnimationClip Clip, float Speed, string? SpeedParameter);

sealed record AnimatorTransition(string From, string To, Func<Animator, bool> When, float Fade, bool WaitsForEnd);
