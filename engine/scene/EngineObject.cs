using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Anything that can be destroyed while references to it remain: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this object at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scene.Condemn(this);

    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().FullName})";
}

/// <summary>The engine's null test: a destroyed object counts as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target) where T : EngineObject => target.Exists() ? target : null;
}
