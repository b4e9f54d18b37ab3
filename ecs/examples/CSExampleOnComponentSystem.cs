using R3;
using Skein.Core;

namespace Skein.Examples;

/// <summary>A sample component system with a timer that ends when either the component or the system is disabled.</summary>
public sealed class CSExampleOnComponentSystem : OnComponentSystem<CExampleComponent1>
{
    public bool LogUpdateMessages { get; set; }

    protected override void OnComponentRegistered(CExampleComponent1 component) => Observable.Timer(TimeSpan.FromSeconds(5))
        .Subscribe(_ => Logger.Info($"[CSExampleOnComponentSystem]: {component.Name} was registered 5 second ago"))
        .AddTo(component.LifetimeDisposables)
        .AddTo(LifetimeDisposables);

    protected override void OnSystemUpdate()
    {
        if (!LogUpdateMessages)
            return;

        foreach (var component in AffectedComponents)
            Logger.Info($"[CSExampleOnComponentSystem]: {component.Name} update");
    }
}
