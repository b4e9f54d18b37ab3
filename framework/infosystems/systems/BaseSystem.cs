using Quillon.Common.InfoSystems.InfoImplementation;
using Quillon.Common.InfoSystems.SystemImplementation;

namespace Quillon.Common.InfoSystems;

/// <summary>The base of a system that watches no infos and has only the update hooks.</summary>
public abstract class BaseSystem : BaseSystemCore
{
    protected sealed override void CreationStep() => base.CreationStep();

    protected sealed override void EnableStep() => base.EnableStep();
}

/// <summary>The base of a system that watches one info type.</summary>
public abstract class BaseSystem<T0> : BaseSystemCore<T0>
    where T0 : BaseInfoCore;

/// <summary>The base of a system that watches two info types.</summary>
public abstract class BaseSystem<T0, T1> : BaseSystemCore<T0, T1>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore;

/// <summary>The base of a system that watches three info types.</summary>
public abstract class BaseSystem<T0, T1, T2> : BaseSystemCore<T0, T1, T2>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
    where T2 : BaseInfoCore;

/// <summary>The base of a system that watches four info types.</summary>
public abstract class BaseSystem<T0, T1, T2, T3> : BaseSystemCore<T0, T1, T2, T3>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
    where T2 : BaseInfoCore
    where T3 : BaseInfoCore;

/// <summary>The base of a system that watches five info types.</summary>
public abstract class BaseSystem<T0, T1, T2, T3, T4> : BaseSystemCore<T0, T1, T2, T3, T4>
    where T0 : BaseInfoCore
    where T1 : BaseInfoCore
    where T2 : BaseInfoCore
    where T3 : BaseInfoCore
    where T4 : BaseInfoCore;
