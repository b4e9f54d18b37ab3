namespace Engine.Tweening;

/// <summary>Starts tweens. Each begins from the value that it finds when it first runs.</summary>
public static class Tweens
{
    public static Tween Value(EngineObject? target, Func<float> read, Action<float> write, float to, float seconds) =>
        new ValueTween<float>(target, read, write, (from, t) => float.Lerp(from, to, t), seconds);

    public static Tween Value(EngineObject? target, Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(target, read, write, (from, t) => Vector3.Lerp(from, to, t), seconds);

    public static Tween Value(EngineObject? target, Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new ValueTween<Color>(target, read, write, (from, t) => Color.Lerp(from, to, t), seconds);

    public static Tween MoveTo(this Transform target, Vector3 position, float seconds) =>
        Value(target, () => target.Position, value => target.Position = value, position, seconds);

    /// <summary>Moves by an offset in world space.</summary>
    public static Tween MoveBy(this Transform target, Vector3 offset, float seconds) => new ValueTween<Vector3>(
        target, () => target.Position, value => target.Position = value, (from, t) => from + offset * t, seconds);

    public static Tween MoveLocalTo(this Transform target, Vector3 position, float seconds) =>
        Value(target, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

    public static Tween RotateLocalTo(this Transform target, Quaternion rotation, float seconds) => new ValueTween<Quaternion>(
        target,
        () => target.LocalRotation,
        value => target.LocalRotation = value,
        (from, t) => Quaternion.Normalize(Quaternion.Slerp(from, rotation, t)),
        seconds);

    public static Tween ScaleTo(this Transform target, Vector3 scale, float seconds) =>
        Value(target, () => target.LocalScale, value => target.LocalScale = value, scale, seconds);

    /// <summary>
    /// Swells by <paramref name="amount"/> and comes back to rest. With more than one vibration it swings, ever less, to
    /// both sides; <paramref name="elasticity"/> is how far it may swing below its rest.
    /// </summary>
    public static Tween PunchScale(this Transform target, Vector3 amount, float seconds, int vibrations = 1, float elasticity = 1)
    {
        // Only the change since the last step is added, so overlapping punches leave the scale as they found it.
        var applied = 0f;
        return Value(target, () => 0f, Swing, 1, seconds).Eased(Ease.Linear);

        void Swing(float t)
        {
            var swing = t >= 1 ? 0 : MathF.Sin(t * vibrations * MathF.PI) * (1 - MathF.Floor(t * vibrations) / vibrations);
            swing *= swing < 0 ? elasticity : 1;
            target.LocalScale += amount * (swing - applied);
            applied = swing;
        }
    }

    /// <summary>Kills every tween whose target is this object or one of its components.</summary>
    public static void KillTweens(this SceneObject owner, bool complete = false)
    {
        foreach (var tween in Tween.Playing)
        {
            if (tween.Target == owner || (tween.Target is Component component && component.SceneObject == owner))
                tween.Kill(complete);
        }
    }
}
