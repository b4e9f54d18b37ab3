namespace Engine.UI;

/// <summary>Changes the quads of the graphic on its object before they are drawn.</summary>
public abstract class MeshModifier : Behaviour
{
    /// <summary>Edits the vertices, four for each quad; later quads are drawn over earlier ones.</summary>
    public abstract void Modify(List<UiVertex> vertices);

    protected override void EnableStep() => MarkStale();

    protected override void DisableStep() => MarkStale();

    protected void MarkStale()
    {
        if (IsAttached)
            Get<Graphic>()?.MarkStale();
    }
}
