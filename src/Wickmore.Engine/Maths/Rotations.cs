namespace Wickmore.Engine;

/// <summary>Rotations in degrees for a left-handed world: positive yaw turns +z toward +x, positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Rolls, then pitches, then yaws.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.Deg2Rad, pitch * Maths.Deg2Rad, roll * Maths.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var (right, up, forward) = (rotation * Vector3.UnitX, rotation * Vector3.UnitY, rotation * Vector3.UnitZ);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-right.Z, right.X), 0f)
            : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        // A rounding error just below 0 must not read as a full turn.
        static float Degrees(float radians) =>
            radians < -1e-6f ? radians * Maths.Rad2Deg + 360f : MathF.Max(0f, radians * Maths.Rad2Deg);
    }

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.Deg2Rad);

    /// <summary>The upright rotation that points +z along a direction.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Vector3.UnitY);

    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalized();
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            return Between(Vector3.UnitZ, z);
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(new(x, 0f), new(y, 0f), new(z, 0f), Vector4.UnitW));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
        {
            axis = Vector3.Cross(from, MathF.Abs(from.X) < MathF.Abs(from.Z) ? Vector3.UnitX : Vector3.UnitZ);
        }

        return AroundAxis(axis, Maths.Angle(from, to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static float Angle(Quaternion from, Quaternion to) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1f)) * Maths.Rad2Deg;

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > 0f ? Slerp(from, to, maxDegrees / angle) : to;
}
