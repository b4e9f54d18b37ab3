using System.Collections;
using Quillon.Common.InfoSystems.InfoImplementation;
using R3;

namespace Quillon.Common.InfoSystems.SystemImplementation;

/// <summary>The registry of enabled infos: one live list for each info type, in the order of addition.</summary>
public sealed class Infos : Singleton<Infos>
{
    private readonly Dictionary<Type, ICollection> _infos = [];
    private readonly bool _logDebug = false;

    public ReactiveCommand<(Type InfoType, BaseInfoCore Info)> NewInfoAdded { get; } = new();

    public ReactiveCommand<(Type InfoType, BaseInfoCore Info)> InfoRemoved { get; } = new();

    /// <summary>Lists an info under <typeparamref name="T"/>, whatever its own class. The node removes it again.</summary>
    public void AddInfo<T>(T newInfo, out LinkedListNode<T> node) where T : BaseInfoCore
    {
        node = GetInfosOfType<T>().AddLast(newInfo);
        NewInfoAdded.Execute((typeof(T), newInfo));
        if (_logDebug)
            Logger.Info($"[Infos]:\tAdded info of type #{typeof(T).FullName}#");
    }

    public void RemoveInfo<T>(T info, LinkedListNode<T> node) where T : BaseInfoCore
    {
        if (_infos.GetValueOrDefault(typeof(T)) is not LinkedList<T> list)
            return;

        list.Remove(node);
        InfoRemoved.Execute((typeof(T), info));
        if (_logDebug)
            Logger.Info($"[Infos]:\tRemoved info of type #{typeof(T).FullName}#");
    }

    /// <summary>The live list of an info type, which only the registry may change.</summary>
    public ICollection GetInfosOfType(Type infoType) => _infos.TryGetValue(infoType, out var list)
        ? list
        : _infos[infoType] = (ICollection)Activator.CreateInstance(typeof(LinkedList<>).MakeGenericType(infoType))!;

    /// <inheritdoc cref="GetInfosOfType(Type)"/>
    public LinkedList<T> GetInfosOfType<T>() where T : BaseInfoCore => (LinkedList<T>)GetInfosOfType(typeof(T));
}
