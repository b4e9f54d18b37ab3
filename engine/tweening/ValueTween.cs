namespace Engine.Tweening;

/// <summary>Writes a value worked out from the one found at the beginning and the eased progress.</summary>
internal sealed class ValueTween<T>(EngineObject? target, Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds)
    : Tween(target) where T : struct
{
    private T _start;

    private protected override float PassSeconds => seconds;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float progress, Easing easing) =>
        write(valueAt(_start, progress >= 1 ? 1 : easing(progress)));
}
