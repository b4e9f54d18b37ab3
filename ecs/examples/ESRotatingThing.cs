using Skein.Core;
using Skein.Extensions;

namespace Skein.Examples;

/// <summary><see cref="CSRotatingThing"/> written as an entity system.</summary>
[OnEntitiesWithComponents(typeof(CRotatingThing))]
public sealed class ESRotatingThing : OnEntitySystem
{
    protected override void OnEntityRegistered(Entity entity) =>
        CSRotatingThing.StartTurning(entity.EComponent<CRotatingThing>()!).AddToEntityDisposable(this, entity);

    // Per-frame work on each entity would go here.
    protected override void OnSystemUpdate() => AffectedEntities.ForEach(static _ => { });
}
