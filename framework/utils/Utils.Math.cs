namespace Quillon.Common.Misc;

public static partial class Utils
{
    /// <summary>Distances on the ground plane, projection and remapping.</summary>
    public static class Math
    {
        public static float PlaneDistSquared(Vector3 a, Vector3 b) => Vector2.DistanceSquared(a.Xz(), b.Xz());

        public static float PlaneDistSquared2D(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

        public static bool IsPlaneDistCloser(Vector3 a, Vector3 b, float dist) => PlaneDistSquared(a, b) < dist * dist;

        public static bool IsPlaneDistFarther(Vector3 a, Vector3 b, float dist) => !IsPlaneDistCloser(a, b, dist);

        /// <summary>The point nearest to <paramref name="point"/> on the endless line through two others.</summary>
        public static Vector2 GetProjection(Vector2 point, Vector2 a, Vector2 b) =>
            a == b ? a : a + (b - a) * (Vector2.Dot(point - a, b - a) / (b - a).LengthSquared());

        /// <summary>Maps a value from one range onto another, clamped.</summary>
        public static float Remap(float value, float from1, float to1, float from2, float to2)
        {
            var mapped = (value - from1) / (to1 - from1) * (to2 - from2) + from2;
            return mapped < from2 ? from2 : MathF.Min(mapped, to2);
        }

        public static Vector3 Remap(Vector3 value, Vector3 from1, Vector3 to1, Vector3 from2, Vector3 to2) => new(
            Remap(value.X, from1.X, to1.X, from2.X, to2.X),
            Remap(value.Y, from1.Y, to1.Y, from2.Y, to2.Y),
            Remap(value.Z, from1.Z, to1.Z, from2.Z, to2.Z));
    }
}
