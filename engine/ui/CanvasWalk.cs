namespace Engine.UI;

/// <summary>Lists the shown graphics of a space in the order in which they are drawn.</summary>
internal sealed class CanvasWalk
{
    private readonly List<Canvas> _layers = [];
    private readonly List<(Graphic Graphic, Inheritance State, Canvas Layer)> _found = [];

    /// <summary>Walks the world's canvases as seen from an eye or, without one, the screen's.</summary>
    public List<(Graphic Graphic, Inheritance State, Canvas Layer)> Collect(Transform? eye = null)
    {
        _found.Clear();
        Canvas.CollectLayers(eye, _layers);
        foreach (var layer in _layers)
            Visit(layer.Transform, Inheritance.At(layer.Transform.Parent), layer);
        return _found;
    }

    private void Visit(Transform node, Inheritance state, Canvas layer)
    {
        var element = node.SceneObject;
        if (!element.ActiveSelf || (node != layer.Transform && element.Get<Canvas>() is { OverrideSorting: true }))
            return;

        state = state.Through(node);
        if (!state.Shown)
            return;

        if (element.Get<Graphic>() is { Enabled: true } graphic)
            _found.Add((graphic, state, layer));
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state, layer);
    }
}
