namespace Quillon.Common.Extensions;

/// <summary>Ties subscriptions to contracts.</summary>
public static class IDisposableExtension
{
    /// <summary>Disposes when the contract's scene object is destroyed, or at once when it has none.</summary>
    public static T AddTo<T>(this T disposable, Contract? contract) where T : IDisposable
    {
        if (contract?.Target is SceneObject owner)
            return disposable.Until(owner);

        disposable.Dispose();
        return disposable;
    }
}
