/*
 * Checks the three arguments before touching the system, then files the disposable under the
 * entity and returns the same object in its own type, so a chain can go on.
 */
namespace Skein.Core;

/// <summary>The chainable form of <see cref="OnEntitySystem.AddToEntityDisposable"/>.</summary>
public static class SystemsEntityDisposableExtension
{
    public static T AddToEntityDisposable<T>(this T disposable, OnEntitySystem system, Entity entity) where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(disposable);
        ArgumentNullException.ThrowIfNull(system.OrNull(), nameof(system));
        ArgumentNullException.ThrowIfNull(entity.OrNull(), nameof(entity));
        system.AddToEntityDisposable(entity, disposable);
        return disposable;
    }
}
