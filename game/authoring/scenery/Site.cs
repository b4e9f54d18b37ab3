using Engine.Rendering;

namespace Vantor.Larkspur.Authoring;

/// <summary>The scenery of one level while it is being put together.</summary>
internal sealed class Site(LevelFile level)
{
    public const float WaterLevel = -0.5f;

    public LevelFile Level => level;
    public LevelMap Map => level.Map;
    public Theme Theme => level.Theme;

    /// <summary>All that a camera can see: furthest beyond the van, where the finish camera looks into the fog.</summary>
    public Plot Area { get; } = new(level.Map.Bounds.Min.Moved(-14, -8), level.Map.Bounds.Max.Moved(14, 30));

    /// <summary>What is flat, and so casts no shadow.</summary>
    public StaticBatch Ground { get; } = new(12);

    public StaticBatch Standing { get; } = new(8);

    /// <summary>The water and what floats on it, all of which bobs.</summary>
    public StaticBatch Water { get; } = new(12);

    public StaticBatch Afloat { get; } = new(12);

    public StaticBatch Lamplight { get; } = new(12);

    /// <summary>A number in [0, 1) that is always the same for a level, a cell and a question.</summary>
    public float Roll(Cell cell, int question = 0)
    {
        var bits = (uint)(cell.X * 73856093 ^ cell.Z * 19349663 ^ (question * 31 + level.Number) * 83492791);
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>A point up to a distance from the middle of a cell along each axis.</summary>
    public Vector2 Spot(Cell cell, float reach, int question = 0) =>
        cell.Center + new Vector2(Roll(cell, 100 + question) * 2 - 1, Roll(cell, 200 + question) * 2 - 1) * reach;

    public float Heading(Cell cell, int question = 0) => Roll(cell, 400 + question) * 360;

    public int Style(Cell cell) => (int)(Roll(cell, 300) * TownColors.Styles);

    public void Stand(Mesh model, Vector2 at, float heading = 0, float scale = 1) =>
        Standing.Add(model, at.AtHeight(0), heading, new(scale));

    /// <summary>Stands a model loosely in a cell, turned any way and a little larger or smaller.</summary>
    public void Scatter(Mesh model, Cell cell, float reach) =>
        Stand(model, Spot(cell, reach), Heading(cell), 0.85f + Roll(cell, 302) * 0.3f);

    public void StandLamp(Vector2 at)
    {
        Stand(Furniture.Lamp, at);
        if (Theme == Theme.Dusk)
            Lamplight.Add(Furniture.PoolOfLight, at.AtHeight(0.04f));
    }
}
