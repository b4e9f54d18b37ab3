namespace Quillon.Common.Misc;

/// <summary>A 2-D vector in a form that can be stored.</summary>
public sealed class SerializableVector2
{
    public float x;
    public float y;

    public Vector2 ToVector2() => new(x, y);
}

/// <summary>A 3-D vector in a form that can be stored.</summary>
public sealed class SerializableVector3
{
    public float x;
    public float y;
    public float z;

    public Vector3 ToVector3() => new(x, y, z);
}
