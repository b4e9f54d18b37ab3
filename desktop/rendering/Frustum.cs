namespace Desktop.Rendering;

/// <summary>What a view takes in.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _rows = Matrix4x4.Transpose(viewProjection);

    /// <summary>Whether a box may be in view, anywhere along a sweep.</summary>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        for (var side = 0; side < 6; side++)
        {
            var plane = _rows.W + _rows.GetRow(side / 2) * (side % 2 * 2 - 1);
            var normal = plane.AsVector3();
            var reach = Vector3.Dot(Vector3.Abs(normal), box.Extents) + MathF.Max(0, Vector3.Dot(normal, sweep));
            if (Vector3.Dot(normal, box.Center) + plane.W + reach < 0)
                return false;
        }

        return true;
    }
}
