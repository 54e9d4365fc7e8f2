namespace Blokkar.Platform;

/// <summary>Where one animator is in one of its layers.</summary>
sealed class LayerPlayback(AnimatorLayer layer)
{
    /// <summary>For each state, the track that drives each of the animator's channels.</summary>
    Track?[][] tracks = [];

    // What the layer gives each channel, now and when the running fade began. W says how much it covers the channel, and
    // XYZ are multiplied by it, so that a plain interpolation also fades in and out of states that leave the channel alone.
    Vector4[] pose = [];
    Vector4[] fadeFrom = [];

    int state;
    int entries;
    float time;
    float fadeSeconds;
    float fadeLeft;
    bool reachedEnd;

    public AnimatorLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public string? StateName => layer.States.Count > 0 ? layer.States[state].Name : null;

    public void Bind(List<TrackTarget> targets)
    {
        tracks = [.. layer.States.Select(each => TracksOf(each.Clip))];
        pose = new Vector4[targets.Count];
        fadeFrom = new Vector4[targets.Count];

        Track?[] TracksOf(AnimationClip clip) => [.. targets.Select(target => clip.Tracks.Find(track => track.Target == target))];
    }

    public void Enter(int index, float fade)
    {
        (state, time, reachedEnd) = (index, 0, false);
        fadeSeconds = fadeLeft = fade;
        entries++;
        pose.CopyTo(fadeFrom, 0);
    }

    public void Advance(Animator animator, float seconds)
    {
        if (layer.States.Count == 0)
            return;

        TakeTransition(animator);
        var current = layer.States[state];
        var clip = current.Clip;
        float pace = current.Speed * (current.SpeedParameter is null ? 1 : animator.GetFloat(current.SpeedParameter));
        float from = time;
        float to = time + seconds * MathF.Max(pace, 0);
        fadeLeft -= seconds;
        reachedEnd = to >= clip.Seconds;
        time = clip.Loops ? to % clip.Seconds : to;

        int entry = entries;
        foreach (var (at, raise) in clip.Events)
        {
            bool passed = (from <= at && at < to) || (clip.Loops && at + clip.Seconds < to);
            if (passed && entry == entries)
                raise(animator.Object);
        }
    }

    public void MixInto(Channel[] channels)
    {
        if (layer.States.Count == 0)
            return;

        float at = MathF.Min(time, layer.States[state].Clip.Seconds);
        for (int i = 0; i < channels.Length; i++)
        {
            var value = tracks[state][i] is { } track ? new Vector4(track.Sample(at), 1) : Vector4.Zero;
            if (fadeLeft > 0)
                value = Vector4.Lerp(value, fadeFrom[i], fadeLeft / fadeSeconds);

            pose[i] = value;
            if (value.W * Weight > 0)
                channels[i].Mix(value.AsVector3() / value.W, value.W * Weight);
        }
    }

    void TakeTransition(Animator animator)
    {
        string name = layer.States[state].Name;
        foreach (var transition in layer.Transitions)
        {
            bool leadsAway = transition.From == name || (transition.From == AnimatorLayer.AnyState && transition.To != name);
            if (leadsAway && (reachedEnd || !transition.WaitsForEnd) && transition.When(animator))
            {
                Enter(layer.IndexOf(transition.To), transition.Fade);
                return;
            }
        }
    }
}
