namespace Blokkar.Platform;

/// <summary>
/// Key-framed motion of the parts of an object, with timed events. A part is a descendant found by name, or the animated
/// object itself for "". Moves, turns and scales count from the part's rest pose, so one clip serves many models, and a
/// part that a model lacks is skipped. Key times are seconds.
/// </summary>
public sealed class AnimationClip(float seconds, bool loop = false)
{
    /// <summary>A clip that leaves every part at rest.</summary>
    public static readonly AnimationClip Rest = new(1, loop: true);

    public float Seconds => seconds;

    public bool Loops => loop;

    /// <summary>Moves at a steady pace from key to key, in place of easing in and out.</summary>
    public bool IsLinear { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Move(string part, params (float Time, Vector3 Offset)[] keys) => Add(new(part, Aspect.Position), Between(keys));

    public AnimationClip Rotate(string part, params (float Time, Vector3 Degrees)[] keys) => Add(new(part, Aspect.Rotation), Between(keys));

    public AnimationClip Scale(string part, params (float Time, Vector3 Factor)[] keys) => Add(new(part, Aspect.Scale), Between(keys));

    /// <summary>Rocks a part to both sides of <paramref name="around"/>. The phase is a share of one cycle.</summary>
    public AnimationClip Swing(string part, Vector3 degrees, float phase = 0, int cycles = 1, Vector3 around = default) =>
        Add(new(part, Aspect.Rotation), Wave(degrees, phase, cycles, around));

    /// <summary>Moves a part to and fro about <paramref name="around"/>. The phase is a share of one cycle.</summary>
    public AnimationClip Bob(string part, Vector3 offset, float phase = 0, int cycles = 1, Vector3 around = default) =>
        Add(new(part, Aspect.Position), Wave(offset, phase, cycles, around));

    /// <summary>
    /// Drives a number of a part's component, such as the alpha of a panel. It keeps its last value when no clip drives it.
    /// </summary>
    public AnimationClip Float<T>(string part, Action<T, float> set, params (float Time, float Value)[] keys)
        where T : Component
    {
        var values = Array.ConvertAll(keys, key => (key.Time, new Vector3(key.Value)));
        return Add(new(part, Aspect.Number, set), Between(values), Bind);

        Action<float>? Bind(SceneObject owner) => owner.Get<T>() is { } target ? value => set(target, value) : null;
    }

    /// <summary>Calls the animated object's component of a type, if it has one, whenever the clip passes a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call)
        where T : Component
    {
        Events.Add((time, Raise));
        return this;

        void Raise(SceneObject owner)
        {
            if (owner.Get<T>() is { } receiver)
                call(receiver);
        }
    }

    AnimationClip Add(TrackTarget target, Func<float, Vector3> sample, Func<SceneObject, Action<float>?>? bind = null)
    {
        Tracks.Add(new Track(target, sample, bind));
        return this;
    }

    Func<float, Vector3> Wave(Vector3 amplitude, float phase, int cycles, Vector3 around) =>
        time => around + amplitude * MathF.Sin((time / seconds * cycles + phase) * MathF.Tau);

    Func<float, Vector3> Between((float Time, Vector3 Value)[] keys) => time =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        float share = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, IsLinear ? share : Maths.Smooth(share));
    };
}
