namespace Engine.UI;

/// <summary>A direction of the canvas; its value is the index of that coordinate.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>A component that knows how large its element would like to be.</summary>
public interface ILayoutSize
{
    Vector2 PreferredSize { get; }
}

/// <summary>Something that waits for rectangles to have their final sizes.</summary>
public interface ILayoutWatcher
{
    void AfterLayout();
}

/// <summary>A behaviour that sizes or places rectangles, once in every frame before it is drawn.</summary>
public abstract class Layout : Behaviour
{
    /// <summary>Each is told once, after the next pass, and then taken off.</summary>
    public static Roster<ILayoutWatcher> Watchers => PerRun<Roster<ILayoutWatcher>>.Value;

    private static Roster<Layout> Running => PerRun<Roster<Layout>>.Value;

    /// <summary>
    /// Lays out an element, what is under it and the group that it is in now, without waiting for the end of the frame.
    /// </summary>
    public static void Rebuild(RectTransform element)
    {
        while (element.Parent is RectTransform parent && parent.Get<LayoutGroup>() is { Enabled: true })
            element = parent;
        foreach (var layout in element.SceneObject.GetAllInChildren<Layout>().Where(layout => layout.Enabled))
            layout.Apply();
    }

    /// <summary>
    /// What the element's label or group needs, or else the size that it has, as far as a layout element allows.
    /// </summary>
    public static Vector2 PreferredSizeOf(RectTransform element)
    {
        var content = element.Get<ILayoutSize>()?.PreferredSize;
        if (element.Get<LayoutElement>() is not { } wishes)
            return content ?? element.Size;

        var size = content ?? new(wishes.MinWidth ?? element.Size.X, wishes.MinHeight ?? element.Size.Y);
        var least = Vector2.Max(wishes.MinSize, size);
        return wishes.MaxWidth is { } most ? least with { X = MathF.Min(least.X, most) } : least;
    }

    /// <summary>Runs the pass over all canvases, which otherwise comes just before the frame is drawn.</summary>
    public static void ApplyAll()
    {
        Running.Run(static layout => layout.Apply());
        Watchers.Run(static watcher =>
        {
            Watchers.Remove(watcher);
            watcher.AfterLayout();
        });
    }

    protected override void EnableStep() => Running.Add(this);

    protected override void DisableStep() => Running.Remove(this);

    private protected abstract void Apply();
}
