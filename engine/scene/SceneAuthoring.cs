/*
 * Wraps the setters and add methods of SceneObject and Transform so that each call returns the
 * same target for chaining. On a draft no behaviour step runs until the tree enters the scene; on
 * an active object, With and Holding can run steps at once.
 */
namespace Engine;

/// <summary>Chainable set-up of scene objects, so that a recipe reads like the tree that it builds.</summary>
public static class SceneAuthoring
{
    public static SceneObject With(this SceneObject target, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            target.Add(component);
        return target;
    }

    public static SceneObject Holding(this SceneObject target, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            target.AddChild(child);
        return target;
    }

    public static SceneObject At(this SceneObject target, Vector3 localPosition)
    {
        target.Transform.LocalPosition = localPosition;
        return target;
    }

    public static SceneObject At(this SceneObject target, float x, float y, float z) => target.At(new Vector3(x, y, z));

    /// <summary>
    /// Replaces the whole local rotation, so Turned(y: 90) followed by Turned(x: 10) leaves only
    /// the 10 about x.
    /// </summary>
    public static SceneObject Turned(this SceneObject target, float x = 0, float y = 0, float z = 0)
    {
        target.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, Vector3 localScale)
    {
        target.Transform.LocalScale = localScale;
        return target;
    }

    public static SceneObject Scaled(this SceneObject target, float localScale) => target.Scaled(new Vector3(localScale));

    /// <summary>
    /// Used on a draft, this holds back the creation steps of its whole tree until SetActive(true).
    /// </summary>
    public static SceneObject Inactive(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
