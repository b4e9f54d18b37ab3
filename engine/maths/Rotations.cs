namespace Engine;

/// <summary>Builds and steers rotations. <c>a * b</c> turns by <c>b</c> first, then by <c>a</c>.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y. Positive x looks down; positive y looks right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The rotation that faces along a direction with its head towards world up; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) =>
        direction.Normalized() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Xz().Length()), 0);

    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        if (maxDegrees <= 0)
            return from;

        var angle = AngleBetween(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vectors.Forward);
        var heading = Look(forward);
        var right = (Quaternion.Conjugate(heading) * rotation).Rotate(Vectors.Right);
        return Maths.RadiansToDegrees * new Vector3(
            MathF.Atan2(-forward.Y, forward.Xz().Length()), MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, right.X));
    }
}
