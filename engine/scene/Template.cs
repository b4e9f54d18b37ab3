namespace Engine;

/// <summary>A recipe for a tree of scene objects. No step runs in an instance until the whole tree is built and placed.</summary>
public sealed class Template : EngineObject
{
    private readonly Func<SceneObject> _recipe;

    public Template(string name, Func<SceneObject> recipe)
    {
        Name = name;
        _recipe = recipe;
    }

    /// <summary>Builds an instance as a draft, outside the scene.</summary>
    public SceneObject Build()
    {
        var instance = _recipe();
        instance.Name = Name;
        instance.Source = this;
        return instance;
    }

    public SceneObject Instantiate(Transform? parent = null) => parent?.SceneObject.AddChild(Build()) ?? Scene.Add(Build());

    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var instance = Build().At(position);
        instance.Transform.LocalRotation = rotation;
        return Scene.Add(instance);
    }
}
