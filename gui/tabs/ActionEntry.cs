using System.Reflection;

namespace Vantor.Gui.Data;

/// <summary>A callback given as data: the name of a parameterless method of the component or, without one, of the target.</summary>
public sealed class ActionEntry(EngineObject target, string method, EngineObject? component = null)
{
    /// <summary>Nothing until the entry is prepared.</summary>
    public Action? Action { get; private set; }

    public void Prepare()
    {
        var receiver = component.OrNull() ?? target;
        var found = receiver.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
        Action = found?.CreateDelegate<Action>(receiver) ?? throw new MissingMethodException(receiver.GetType().FullName, method);
    }
}
