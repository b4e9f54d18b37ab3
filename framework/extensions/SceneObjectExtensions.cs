/*
 * Creates, places, finds and removes scene objects and their components. The untyped GetChildren
 * is the walk beneath its typed overload and RemoveAllChildren. The InstantiateInParent overloads
 * end in the one that builds the template, which leaves the placing to InitializeParent.
 */
using Engine.UI;
using Vantor.Utils;

/// <summary>Making, finding and removing the children and components of scene objects.</summary>
public static partial class SceneObjectExtensions
{
    public static T EnsureComponent<T>(this SceneObject owner) where T : Component, new() => owner.Get<T>() ?? owner.Add<T>();

    public static T FixLocalShaders<T>(this T target) => target;

    /// <summary>Walks the children from the last to the first, so the action may detach or destroy them.</summary>
    public static void GetChildren(this Transform? transform, Predicate<SceneObject> predicate, Action<SceneObject> action)
    {
        if (!transform.Exists())
            return;

        for (var i = transform.Children.Count - 1; i >= 0; i--)
        {
            // The type pattern with var always matches and just names the child, so the predicate
            // alone decides. Each child is tested and acted on before the next one is looked at.
            if (transform.Children[i].SceneObject is var child && predicate(child))
                action(child);
        }
    }

    /// <summary>
    /// The untyped walk passes on only the scene object, so the component is looked up once for the
    /// test and again for the action. Children without a T fail the test and never reach Require.
    /// </summary>
    public static void GetChildren<T>(this Transform? transform, Predicate<T> predicate, Action<T> action) where T : class =>
        transform.GetChildren(child => child.Get<T>() is { } found && predicate(found), child => action(child.Require<T>()));

    public static void RemoveAllChildren(this Transform? transform, Predicate<SceneObject>? predicate = null) =>
        transform.GetChildren(predicate ?? (_ => true), child =>
        {
            // Detaching first takes the child out of the parent's list without relying on when
            // Destroy does so.
            child.Transform.SetParent(null);
            child.Destroy();
        });

    public static T? GetComponentInChildren<T>(this SceneObject owner, bool includeInactive) where T : class =>
        owner.GetInChildren<T>(includeInactive);

    /// <summary>
    /// Inactive descendants are included, and a missing owner gives an empty list rather than null.
    /// </summary>
    public static List<T> GetComponentsInChildHierarchy<T>(this SceneObject? owner) where T : class =>
        owner.OrNull()?.GetAllInChildren<T>(includeInactive: true) ?? [];

    public static void InitializeParent(this Transform transform, Transform? parent)
    {
        // The parent comes first because the values set below are relative to it; they put the
        // object at the parent's origin, unrotated and at scale one.
        transform.SetParent(parent);
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
    }

    /// <summary>Makes an active instance at its parent's origin or, keeping the offsets, where the template has it.</summary>
    public static SceneObject InstantiateInParent(this Template template, Transform parent, bool keepOffsets)
    {
        var instance = template.Build();
        // The offsets are read before InitializeParent resets the local position and are written
        // back after it. Without keepOffsets the rectangle stays null, and the write is skipped.
        var rectangle = keepOffsets ? instance.Rect() : null;
        var (min, max) = (rectangle?.OffsetMin ?? default, rectangle?.OffsetMax ?? default);
        instance.SetActive(true);
        instance.Transform.InitializeParent(parent);
        rectangle?.SetOffsets(min, max);
        return instance;
    }

    public static SceneObject InstantiateInParent(this Template template, SceneObject parent, bool keepOffsets) =>
        template.InstantiateInParent(parent.Transform, keepOffsets);

    /// <summary>
    /// Returns null when the instance has no T on it; the instance has been made and stays under
    /// the parent all the same.
    /// </summary>
    public static T? InstantiateInParent<T>(this Template template, Transform parent, bool keepOffsets) where T : class =>
        template.InstantiateInParent(parent, keepOffsets).Get<T>();

    public static T? InstantiateInParent<T>(this Template template, SceneObject parent, bool keepOffsets) where T : class =>
        template.InstantiateInParent<T>(parent.Transform, keepOffsets);

    public static SceneObject CreateEmptyChild(this Transform parent, string name) => parent.SceneObject.AddChild(new(name));

    public static string? GetFullHierarchyName(this Transform? transform, string separator)
    {
        // Recurses up to the root and joins the names on the way back: with "/" as separator, Hand
        // under Arm under Body gives "Body/Arm/Hand". The root has no parent, so its path is its
        // bare name.
        if (transform.Exists())
            return transform.Parent?.GetFullHierarchyName(separator) is { } path
                ? path + separator + transform.Name
                : transform.Name;

        VantorLog.LogError("Target transrom is null");
        return null;
    }

    public static RectTransform? RectTransform(this SceneObject target) => target.Transform as RectTransform;

    public static bool GetActive(this SceneObject target) => target.ActiveInHierarchy;
}
