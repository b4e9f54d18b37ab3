namespace Engine;

/// <summary>Ties subscriptions to the life of scene objects.</summary>
public static class Lifetimes
{
    /// <summary>Disposes the subscription when the object is destroyed, or at once if it already is.</summary>
    public static T Until<T>(this T subscription, SceneObject owner) where T : IDisposable
    {
        if (owner.Exists())
            owner.Destroying += subscription.Dispose;
        else
            subscription.Dispose();
        return subscription;
    }
}
