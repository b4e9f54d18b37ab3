using System.Reflection;

namespace Vantor.Gui.Data;

/// <summary>A callback given as data: the name of a parameterless method of the component, or else of the target.</summary>
public sealed class ActionEntry(EngineObject target, string method, EngineObject? component = null)
{
    private const BindingFlags InstanceMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Nothing until the entry is prepared.</summary>
    public Action? Action { get; private set; }

    public void Prepare()
    {
        var receiver = component.OrNull() ?? target;
        var found = receiver.GetType().GetMethod(method, InstanceMethods, []);
        Action = found?.CreateDelegate<Action>(receiver) ?? throw new MissingMethodException(receiver.GetType().FullName, method);
    }
}
