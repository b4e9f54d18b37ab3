/*
 * Lowers the number on component 2 each time the command on component 1 fires, for entities that
 * have both enabled and component 3 not. Entities are handed over only once the two-second enable
 * hook has finished, so commands fired before that count nothing.
 */
using R3;
using Skein.Core;
using Skein.Extensions;

namespace Skein.Examples;

/// <summary>A sample entity system with every kind of declaration and a slow enable hook. It counts down.</summary>
[OnEntitiesWithComponents(typeof(CExampleComponent1), typeof(CExampleComponent2))]
[OnEntitiesWithoutComponents(typeof(CExampleComponent3))]
[SystemExecutionOrder(10)]
[SystemTags("Tag1", "Tag2")]
[RequireAnotherSystems(typeof(ESExampleOnEntitySystem1))]
public sealed class ESExampleOnEntitySystem2 : OnEntitySystem
{
    protected override async Task OnSystemEnable()
    {
        Logger.Info("[ESExampleOnEntitySystem2]: system initialization started");
        await TimeSpan.FromSeconds(2);
        Logger.Info("[ESExampleOnEntitySystem2]: system initialization finished");
    }

    protected override void OnEntityRegistered(Entity entity)
    {
        Logger.Info($"[ESExampleOnEntitySystem2]: {entity.Name} was registered");
        // Both lookups can rely on a component being there, since only entities with both classes
        // enabled are registered.
        entity.EComponent<CExampleComponent1>()!.ExampleRC
            .Subscribe(_ => entity.EComponent<CExampleComponent2>()!.ExampleIntProperty--)
            .AddToEntityDisposable(this, entity);
    }

    protected override void OnEntityUnregistered(Entity entity) =>
        Logger.Info($"[ESExampleOnEntitySystem2]: {entity.Name} was unregistered");
}
