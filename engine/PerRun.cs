namespace Engine;

/// <summary>
/// The one instance of <typeparamref name="T"/> of the current run, made on first use and disposed, if it can be, when
/// the run ends. Whatever would be a mutable static field lives in such a class, so no run inherits another's state.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    internal static readonly int Slot = Runtime.NewStateSlot();

    public static T Value => Runtime.Current.State<T>();
}
