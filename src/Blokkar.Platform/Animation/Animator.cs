namespace Blokkar.Platform;

/// <summary>Plays layers of state machines on its object and that object's descendants, steered by named parameters.</summary>
public sealed class Animator : Component
{
    readonly LayerPlayback[] layers;
    readonly Dictionary<string, float> parameters = [];
    Channel[]? channels;
    bool poseIsStale;

    /// <summary>Later layers cover earlier ones, by their weight, on the parts that they animate.</summary>
    public Animator(params AnimatorLayer[] layers) => this.layers = Array.ConvertAll(layers, layer => new LayerPlayback(layer));

    /// <summary>An animator that plays one clip.</summary>
    public Animator(AnimationClip clip)
        : this(new AnimatorLayer().State("clip", clip))
    {
    }

    public float Speed { get; set; } = 1;

    /// <summary>A parameter that was never set reads 0.</summary>
    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Raises a trigger, which stays raised until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Lowers a trigger, and tells whether it was raised.</summary>
    public bool TakeTrigger(string name) => parameters.Remove(name, out float value) && value != 0;

    /// <summary>Sets how much a layer covers those before it; a layer that this animator lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Length)
            layers[layer].Weight = weight;
    }

    public string? CurrentState(int layer = 0) => layers[layer].StateName;

    /// <summary>Starts a state from its beginning, in every layer that has it.</summary>
    public void Play(string state, float fade = 0)
    {
        foreach (var playback in layers)
        {
            if (playback.Layer.IndexOf(state) is >= 0 and int index)
                playback.Enter(index, fade);
        }
    }

    /// <summary>Forgets the parameters, and goes back to the first state of every layer and to its first pose.</summary>
    public void Rebind()
    {
        parameters.Clear();
        foreach (var playback in layers)
            playback.Enter(0, fade: 0);

        poseIsStale = true;
        if (channels is not null)
            Pose(channels);
    }

    protected override void OnEnable() => poseIsStale = true;

    private protected override void Animate()
    {
        channels ??= Bind();
        float seconds = Time.Delta * Speed;
        foreach (var playback in layers)
            playback.Advance(this, seconds);
        Pose(channels);
    }

    void Pose(Channel[] bound)
    {
        foreach (var playback in layers)
            playback.MixInto(bound);
        foreach (var channel in bound)
            channel.Flush(always: poseIsStale);
        poseIsStale = false;
    }

    /// <summary>Finds the animated parts; where they stand now is their rest pose.</summary>
    Channel[] Bind()
    {
        List<TrackTarget> targets = [];
        List<Channel> bound = [];
        var tracks = layers.SelectMany(playback => playback.Layer.States).SelectMany(state => state.Clip.Tracks);
        foreach (var track in tracks.DistinctBy(track => track.Target))
        {
            if (Channel.For(track, Object) is { } channel)
            {
                targets.Add(track.Target);
                bound.Add(channel);
            }
        }

        foreach (var playback in layers)
            playback.Bind(targets);
        return [.. bound];
    }
}
