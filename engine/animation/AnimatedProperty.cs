namespace Engine.Animation;

/// <summary>Something on a scene object that a clip can drive. Clips that drive the same one share its instance.</summary>
public abstract class AnimatedProperty
{
    internal static AnimatedProperty Position { get; } = new Property<Transform>(
        neutral: Vector4.Zero,
        bind: transform =>
        {
            var rest = transform.LocalPosition;
            return value => transform.LocalPosition = rest + value.AsVector3();
        });

    internal static AnimatedProperty Rotation { get; } = new Property<Transform>(
        neutral: Quaternion.Identity.AsVector4(),
        bind: transform =>
        {
            var rest = transform.LocalRotation;
            return value => transform.LocalRotation = rest * Quaternion.Normalize(value.AsQuaternion());
        });

    internal static AnimatedProperty Scale { get; } = new Property<Transform>(
        neutral: Vector4.One,
        bind: transform =>
        {
            var rest = transform.LocalScale;
            return value => transform.LocalScale = rest * value.AsVector3();
        });

    /// <summary>A number on a component, such as a canvas group's alpha.</summary>
    public static AnimatedProperty Of<T>(Func<T, float> read, Action<T, float> write) where T : class =>
        new Property<T>(target => new(read(target)), target => value => write(target, value.X));

    /// <summary>Ties the property to an object as it stands now; nothing when the object lacks the component.</summary>
    internal abstract Binding? Bind(SceneObject target);

    /// <summary>How to write a property of one object, and the value that leaves it as it was built.</summary>
    internal readonly record struct Binding(Vector4 Rest, Action<Vector4> Write);

    private sealed class Property<T>(Func<T, Vector4> rest, Func<T, Action<Vector4>> bind) : AnimatedProperty where T : class
    {
        public Property(Vector4 neutral, Func<T, Action<Vector4>> bind) : this(_ => neutral, bind)
        {
        }

        internal override Binding? Bind(SceneObject target) =>
            target.Get<T>() is { } component ? new(rest(component), bind(component)) : null;
    }
}
