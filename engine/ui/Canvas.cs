namespace Engine.UI;

/// <summary>Where a canvas at the top of a tree is drawn.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything, filling the screen; its world coordinates are pixels.</summary>
    Screen,

    /// <summary>Among the things of the world, where its object stands. It takes no touches.</summary>
    World,
}

/// <summary>Draws the graphics under it, parents before children. Disabling it hides them all.</summary>
public sealed class Canvas : Behaviour
{
    private (int Order, float Nearness) _rank;

    public CanvasSpace Space { get; init; }

    /// <summary>
    /// Canvases are drawn in rising order, and touched in falling order. In the world, equals go from far to near.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// Whether a canvas inside another is drawn by its own <see cref="SortingOrder"/> and not in its place in the tree.
    /// </summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The canvas at the top of this one's tree.</summary>
    public Canvas Root => Transform.Parent?.SceneObject.GetInParents<Canvas>()?.Root ?? this;

    internal bool SortsItself => OverrideSorting || Root == this;

    private static List<Canvas> Running => PerRun<List<Canvas>>.Value;

    /// <summary>Lists the canvases of a space that sort themselves, back to front. Without an eye it is the screen.</summary>
    internal static void CollectLayers(Transform? eye, List<Canvas> layers)
    {
        var space = eye is null ? CanvasSpace.Screen : CanvasSpace.World;
        layers.Clear();
        foreach (var canvas in Running)
        {
            if (!canvas.SortsItself || canvas.Root.Space != space)
                continue;

            var nearness = eye is null ? 0 : Vector3.Dot(eye.Position - canvas.Transform.Position, eye.Forward);
            canvas._rank = (canvas.SortingOrder, nearness);
            var place = layers.Count;
            while (place > 0 && layers[place - 1]._rank.CompareTo(canvas._rank) > 0)
                place--;
            layers.Insert(place, canvas);
        }
    }

    internal void FitScreen()
    {
        if (Space != CanvasSpace.Screen || Root != this)
            return;

        var scale = Get<CanvasScaler>()?.Scale ?? 1;
        Transform.LocalScale = new(scale);
        Transform.Position = new(Screen.Size / 2, 0);
        this.Rect().Size = Screen.Size / scale;
    }

    protected override void CreationStep() => FitScreen();

    protected override void EnableStep() => Running.Add(this);

    protected override void DisableStep() => Running.Remove(this);
}
