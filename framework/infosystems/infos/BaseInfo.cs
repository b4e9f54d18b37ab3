using Quillon.Common.InfoSystems.InfoImplementation;

namespace Quillon.Common.InfoSystems;

/// <summary>The base of an info that is listed nowhere.</summary>
public abstract class BaseInfo : BaseInfoCore;

/// <summary>The base of every listed info. <typeparamref name="T"/> is the class itself; its subclasses share its list.</summary>
public abstract class BaseInfo<T> : BaseInfoCore<T> where T : BaseInfo<T>
{
    protected sealed override void CreationStep() => base.CreationStep();

    protected sealed override void StartStep() => base.StartStep();

    protected sealed override void EnableStep() => base.EnableStep();

    protected sealed override void DisableStep() => base.DisableStep();

    protected sealed override void DestructionStep() => base.DestructionStep();
}
