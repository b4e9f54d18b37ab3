/*
 * Joins neighbouring points with cubics. Evaluate blends the pair around a time, then bends the
 * blend to their slopes. Slope averages the chords on either side.
 */
namespace Engine.Tweening;

/// <summary>
/// A smooth curve through points in rising order of time. It never overshoots a point, and is flat beyond its ends.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _points;

    public Curve(params (float Time, float Value)[] points)
    {
        // Equal times are refused too, since Chord and Evaluate divide by the gap.
        if (points.Length == 0 || points.Zip(points.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs points in rising order of time.", nameof(points));
        _points = points;
    }

    public float Evaluate(float time)
    {
        if (time <= _points[0].Time)
            return _points[0].Value;
        if (time >= _points[^1].Time)
            return _points[^1].Value;

        var i = 0;
        while (_points[i + 1].Time < time)
            i++;
        var (from, to) = (_points[i], _points[i + 1]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return Maths.Lerp(from.Value, to.Value, Maths.SmoothStep(t))
            + span * t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);
    }

    private float Slope(int point)
    {
        // An end point has one chord, which serves as both and becomes its slope.
        var before = Chord(Math.Max(point - 1, 0));
        var after = Chord(Math.Min(point, _points.Length - 2));
        // Chords of 1 and 3 give 1.5, nearer the flatter; a peak, dip or level stretch gives 0,
        // which also avoids dividing by zero.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int i) => (_points[i + 1].Value - _points[i].Value) / (_points[i + 1].Time - _points[i].Time);
}
