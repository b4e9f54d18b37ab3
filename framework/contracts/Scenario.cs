namespace Quillon.Common;

/// <summary>A reaction to the values of a stream, as an object.</summary>
public abstract class Scenario<T>
{
    public abstract void Run(T args);
}
