namespace Blokkar.Platform;

/// <summary>Makes and reads rotations. Angles are degrees, applied z, x, y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

    /// <summary>The upright rotation that looks along a direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.Flat.Length()), 0);

    /// <summary>Blends along the shortest arc; t is clamped to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    /// <summary>The smallest turn between two rotations, in degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.ToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles of a rotation, each from 0 to below 360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        double norm = x * x + y * y + z * z + w * w;
        double sinPitch = 2 * (w * x - y * z) / norm;

        // Straight up or down, yaw and roll turn about the same axis: all of it counts as yaw.
        if (Math.Abs(sinPitch) > 0.9999999)
            return new(Wrap(Math.CopySign(Math.PI / 2, sinPitch)), Wrap(2 * Math.Atan2(y, w)), 0);

        return new(
            Wrap(Math.Asin(sinPitch)),
            Wrap(Math.Atan2(2 * (w * y + x * z), norm - 2 * (x * x + y * y))),
            Wrap(Math.Atan2(2 * (w * z + x * y), norm - 2 * (x * x + z * z))));
    }

    /// <summary>Rounding noise just below zero must read as 0, not as 360.</summary>
    static float Wrap(double radians)
    {
        float degrees = (float)(radians * 180 / Math.PI);
        return degrees < -1e-4f ? (degrees + 360) % 360 : MathF.Max(degrees, 0) % 360;
    }
}
