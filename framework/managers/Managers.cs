namespace Quillon.Common.ManagersCore;

/// <summary>Finds managers by their class.</summary>
public static class Managers
{
    public static T? Resolve<T>() where T : Manager => ManagersContainer.Instance?.Resolve<T>();

    /// <summary>Waits for a manager to register; gives nothing after <see cref="ManagersContainer.DEFAULT_TIMEOUT"/>.</summary>
    public static Task<T?> ResolveAsync<T>() where T : Manager =>
        ManagersContainer.Instance?.ResolveAsync<T>(ManagersContainer.DEFAULT_TIMEOUT) ?? Task.FromResult<T?>(null);

    /// <summary>As <see cref="ResolveAsync{T}"/>, for a caller that cannot go on without the manager.</summary>
    public static async Task<T> RequireAsync<T>() where T : Manager =>
        await ResolveAsync<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has not registered.");

    public static Task AllManagersRegistration() =>
        ManagersContainer.Instance?.AllManagersRegistrationAwaiter() ?? Task.CompletedTask;
}
