using Quillon.Common.InfoSystems.SystemImplementation;
using R3;

namespace Quillon.Common.InfoSystems.InfoImplementation;

/// <summary>A passive piece of data on a scene object.</summary>
public abstract class BaseInfoCore : Behaviour
{
    /// <summary>Emptied whenever the info is disabled.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];
}

/// <summary>An info that is listed under <typeparamref name="T"/> from the end of its enable hook until it is disabled.</summary>
public abstract class BaseInfoCore<T> : BaseInfoCore where T : BaseInfoCore<T>
{
    private Infos? infos;
    private LinkedListNode<T>? _nodeInContainer;

    protected BaseInfoCore() => CheckForIncorrectMethods();

    public static LinkedList<T> GetAllInfos() => Infos.Instance?.GetInfosOfType<T>() ?? [];

    protected override void CreationStep()
    {
        infos = Infos.Instance;
        OnCreate();
    }

    protected override void EnableStep() => EnableAndRegister().Forget();

    protected override void DisableStep()
    {
        LifetimeDisposables.Clear();
        if (_nodeInContainer is { List: not null })
            infos.OrNull()?.RemoveInfo((T)this, _nodeInContainer);
    }

    /// <summary>Runs at every enabling. A failure leaves the info unlisted.</summary>
    protected virtual Task OnInfoEnable() => Task.CompletedTask;

    protected virtual void OnCreate()
    {
    }

    private static void CheckForIncorrectMethods()
    {
        foreach (var method in ProhibitedSteps.OfInfos.DeclaredBy(typeof(T)))
            Logger.Error($"[BaseInfo]: Prohibited method declared! BaseInfo = {typeof(T).FullName}; methodName = {method}");
    }

    private async Task EnableAndRegister()
    {
        var pending = new BooleanDisposable().AddTo(LifetimeDisposables);
        await OnInfoEnable();
        if (!pending.IsDisposed)
            infos.OrNull()?.AddInfo((T)this, out _nodeInContainer);
    }
}
