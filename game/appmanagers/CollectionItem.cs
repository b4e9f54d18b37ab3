using Engine.UI;
using Quillon.Common.Extensions;

namespace Vantor.Larkspur.AppManagers;

/// <summary>One skin of the collection.</summary>
public sealed class CollectionItem : IWeighted
{
    /// <summary>The skin's place, counted from 0 over all pages.</summary>
    public required int Id { get; init; }

    public required Sprite? Preview { get; init; }
    public required int Weight { get; init; }
    public bool IsUnlocked { get; set; }
}
