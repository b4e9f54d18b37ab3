namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The info framework's singleton base, which names its object after the full type name.</summary>
public abstract class Singleton<T> : Skein.Utilities.Singleton<T> where T : Singleton<T>, new()
{
    private protected override string CreatedName => $"{typeof(T).FullName} (Singleton)";
}
