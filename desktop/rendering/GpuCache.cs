namespace Desktop.Rendering;

/// <summary>The driver's copies of assets: made on first use, freed when the asset is destroyed or has long been out of use.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> make) where TAsset : EngineObject where TCopy : IDisposable
{
    private const int IdleFrames = 900;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> _copies = [];
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            var copy = _copies.TryGetValue(asset, out var known) ? known.Copy : make(asset);
            _copies[asset] = (copy, _frame);
            return copy;
        }
    }

    public void NextFrame()
    {
        _frame++;
        foreach (var (asset, (copy, lastUsed)) in _copies)
        {
            if (asset.IsDestroyed || _frame - lastUsed > IdleFrames)
            {
                copy.Dispose();
                _copies.Remove(asset);
            }
        }
    }
}
