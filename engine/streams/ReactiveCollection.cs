/*
 * Raises one stream from the four hooks through which Collection<T> makes its changes; the stream
 * says that something changed, not what.
 */
using System.Collections.ObjectModel;
using R3;

namespace Engine;

/// <summary>A list that tells its subscribers when it has changed.</summary>
public sealed class ReactiveCollection<T>(params IEnumerable<T> items) : Collection<T>([.. items])
{
    private readonly Subject<Unit> _changed = new();

    /// <summary>Fires after every addition, removal and replacement.</summary>
    public Observable<Unit> Changed => _changed;

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        // Comes after the base call, so subscribers read the new contents, and an index that
        // throws announces nothing.
        _changed.OnNext(Unit.Default);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        _changed.OnNext(Unit.Default);
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        _changed.OnNext(Unit.Default);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        // Clearing notifies once, even when the list was empty.
        _changed.OnNext(Unit.Default);
    }
}
