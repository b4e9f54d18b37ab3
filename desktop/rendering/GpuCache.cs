using System.Runtime.CompilerServices;

namespace Desktop.Rendering;

/// <summary>
/// The driver's copies of assets: made on first use, and freed once the asset is destroyed or collected. A copy must
/// therefore not refer to its asset.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make)
    where TAsset : EngineObject
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> _copies = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> _made = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (_copies.TryGetValue(asset, out var copy))
                return copy;

            _copies.Add(asset, copy = make(asset));
            _made.Add((new(asset), copy));
            return copy;
        }
    }

    public void FreeUnused()
    {
        for (var i = _made.Count - 1; i >= 0; i--)
        {
            if (_made[i].Asset.TryGetTarget(out var asset) && !asset.IsDestroyed)
                continue;

            if (asset is not null)
                _copies.Remove(asset);
            _made[i].Copy.Dispose();
            _made.RemoveAt(i);
        }
    }
}
