namespace Blokkar.Platform;

enum Aspect { Position, Rotation, Scale, Number }

/// <summary>What a track drives. Numbers of one part are told apart by their setter.</summary>
readonly record struct TrackTarget(string Part, Aspect Aspect, Delegate? Setter = null);

/// <summary>One value of a clip over time.</summary>
sealed record Track(TrackTarget Target, Func<float, Vector3> Sample, Func<SceneObject, Action<float>?>? Bind);

/// <summary>One animated value of one part of one object, into which the layers of its animator are mixed.</summary>
sealed class Channel
{
    readonly Action<Vector3> write;
    readonly Vector3? rest;
    Vector3? written;
    Vector3? mixed;

    Channel(Vector3? rest, Action<Vector3> write)
    {
        this.rest = mixed = rest;
        this.write = write;
    }

    /// <summary>The channel that a track drives on an object, or null when the object lacks the part or component.</summary>
    public static Channel? For(Track track, SceneObject owner)
    {
        string name = track.Target.Part;
        var part = name.Length == 0 ? owner : owner.Branch().Skip(1).FirstOrDefault(each => each.Name == name);
        if (part is null)
            return null;

        var node = part.Transform;
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        return track.Target.Aspect switch
        {
            Aspect.Position => new Channel(Vector3.Zero, offset => node.LocalPosition = position + offset),
            Aspect.Rotation => new Channel(Vector3.Zero, degrees => node.LocalRotation = rotation * Rotations.Euler(degrees)),
            Aspect.Scale => new Channel(Vector3.One, factor => node.LocalScale = scale * factor),
            _ => track.Bind!(part) is { } set ? new Channel(null, value => set(value.X)) : null,
        };
    }

    /// <summary>Lays a value over what the layers below gave.</summary>
    public void Mix(Vector3 value, float weight) => mixed = Vector3.Lerp(mixed ?? value, value, weight);

    /// <summary>Writes the mix to the part, and starts the next from the rest pose.</summary>
    public void Flush(bool always)
    {
        if (mixed is { } value && (always || mixed != written))
            write(value);
        (written, mixed) = (mixed, rest);
    }
}
