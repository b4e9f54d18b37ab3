using R3;
using Skein.Core;

namespace Skein.Examples;

/// <summary>A sample entity system that joins two components of an entity: the command of one counts the other up.</summary>
[OnEntitiesWithComponents(typeof(CExampleComponent1), typeof(CExampleComponent2), typeof(CExampleComponent3))]
public sealed class ESExampleOnEntitySystem1 : OnEntitySystem
{
    protected override Task OnSystemEnable()
    {
        Logger.Info("[ESExampleOnEntitySystem1]: system initialization finished");
        return Task.CompletedTask;
    }

    protected override void OnEntityRegistered(Entity entity)
    {
        Logger.Info($"[ESExampleOnEntitySystem1]: {entity.Name} was registered");
        entity.EComponent<CExampleComponent1>()!.ExampleRC
            .Subscribe(_ => entity.EComponent<CExampleComponent2>()!.ExampleIntProperty++)
            .AddToEntityDisposable(this, entity);
    }

    protected override void OnEntityUnregistered(Entity entity) =>
        Logger.Info($"[ESExampleOnEntitySystem1]: {entity.Name} was unregistered");
}
