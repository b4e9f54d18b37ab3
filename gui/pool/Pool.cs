/*
 * Hands out instances of one template and takes them back. Each is either free, inactive under the
 * pool's parent, or recorded as spawned; Spawn and Unspawn move it between the two, and Allocate
 * adds to the free ones.
 */
using Engine.UI;
using Vantor.Utils;

namespace Vantor.Gui.GuiPool;

/// <summary>The instances of one template, for the elements of lists. The one returned last is handed out first.</summary>
public sealed class Pool(Template template, Transform parent)
{
    private readonly Template _template = template;
    private readonly Transform _parent = parent;
    private readonly Stack<SceneObject> _freeObjects = [];
    private readonly HashSet<SceneObject> _spawnedObjects = [];

    /// <summary>An instance that is never placed, and so keeps the template's offsets.</summary>
    private RectTransform Pattern => field ??= _template.Build().Rect();

    public SceneObject Spawn()
    {
        if (_freeObjects.Count == 0)
            Allocate(1);

        var instance = _freeObjects.Pop();
        instance.SetActive(true);
        _spawnedObjects.Add(instance);
        return instance;
    }

    public T? SpawnInParent<T>(Transform parent, bool saveOffests) where T : class
    {
        var instance = Spawn();
        instance.Transform.InitializeParent(parent);
        // The offsets come from the pattern, since a reused instance may carry those of its last
        // use.
        if (saveOffests)
            instance.Rect().SetOffsets(Pattern.OffsetMin, Pattern.OffsetMax);
        return instance.Get<T>();
    }

    public void Unspawn(SceneObject instance)
    {
        // Removing first means that a second return of the same instance is logged and not stored
        // twice, and that a destroyed one is just forgotten.
        if (!_spawnedObjects.Remove(instance))
            VantorLog.LogError("Trying to unspawn object from another pool");
        else if (instance.Exists())
            Store(instance);
    }

    public void Allocate(int count)
    {
        // The PoolComponent lets PoolManager.Unspawn find this pool from the object alone.
        for (var i = 0; i < count; i++)
            Store(_template.Instantiate(_parent).With(new PoolComponent(this)));
    }

    private void Store(SceneObject instance)
    {
        instance.Transform.InitializeParent(_parent);
        instance.SetActive(false);
        _freeObjects.Push(instance);
    }
}
