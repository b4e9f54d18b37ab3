/*
 * Lets a subclass opt in to the shared provider's steps. Each subscribe method registers one of
 * the abstract callbacks, which then runs until it is unsubscribed or this object is destroyed.
 * Nothing is subscribed by itself.
 */
namespace Quillon.Common;

/// <summary>A behaviour that takes its steps from the <see cref="UpdateProvider"/>.</summary>
public abstract class UpdatableBehaviour : Behaviour
{
    /// <summary>
    /// Unsubscribing goes through this because Instance would create a provider just to remove a
    /// callback from it.
    /// </summary>
    private static UpdateProvider? LiveProvider => UpdateProvider.IsAlive ? UpdateProvider.Instance : null;

    public void SubscribeUpdate() => UpdateProvider.Instance.SubscribeUpdate(OnProviderUpdate);

    public void SubscribeFixedUpdate() => UpdateProvider.Instance.SubscribeFixedUpdate(OnProviderFixedUpdate);

    public void SubscribeLateUpdate() => UpdateProvider.Instance.SubscribeLateUpdate(OnProviderLateUpdate);

    public void UnsubscribeUpdate() => LiveProvider?.UnSubscribeUpdate(OnProviderUpdate);

    public void UnsubscribeFixedUpdate() => LiveProvider?.UnSubscribeFixedUpdate(OnProviderFixedUpdate);

    public void UnsubscribeLateUpdate() => LiveProvider?.UnSubscribeLateUpdate(OnProviderLateUpdate);

    protected abstract void OnProviderUpdate(float dt);

    protected abstract void OnProviderFixedUpdate();

    protected abstract void OnProviderLateUpdate();

    /// <summary>
    /// An override must call the base, or the provider keeps calling a destroyed object. Removing a
    /// callback that was never subscribed does nothing.
    /// </summary>
    protected override void DestructionStep()
    {
        UnsubscribeUpdate();
        UnsubscribeFixedUpdate();
        UnsubscribeLateUpdate();
    }
}
