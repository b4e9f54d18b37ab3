/*
 * Builds a draw list from small canvases and checks the resulting vertices and batches. Each test
 * shows elements in the host's scene, calls Build and reads the list; a changed component shows up
 * only after building again. Four consecutive vertices make one quad, hence the chunks of four.
 * Expected positions rest on a 1080 × 1920 screen, whose centre is at 540, 960.
 */
using Engine.Rendering;
using Engine.UI;
using static Tests.Canvases;

namespace Tests;

public sealed class DrawListTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly HeadlessHost _host = new();
    private readonly DrawList _list = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Like_graphics_share_a_batch_until_a_mask_or_a_material_parts_them()
    {
        var grey = new Material(Shader.Interface).Set(MaterialKeys.Desaturate, 1);
        // The first box and the two half-transparent ones give three quads, while the group with
        // alpha 0 gives none. The nested masks span x 490 to 590 and 540 to 640, so their overlap
        // starts at 540 and is 50 wide. Group alphas multiply: 0.5 × 0.5 = 0.25.
        Show(
            Box(10, 10),
            Box(10, 10, new CanvasGroup { Alpha = 0 }).Holding(Ui.Element("Unseen", new Label("unseen"))),
            Box(10, 10, new CanvasGroup { Alpha = 0.5f }).Holding(Box(10, 10, new CanvasGroup { Alpha = 0.5f })),
            Ui.Element("Outer", new Mask()).Sized(100, 100).Holding(Box(100, 100, new Mask()).Anchored(Anchor.Right)),
            Ui.Element("Grey", new Image { Material = grey }).Sized(10, 10));

        _list.Build();

        Assert.Equal(
            [(3, null, 0), (1, new Rect(540, 910, 50, 100), 0), (1, null, 1)],
            _list.Batches.Select(batch => (batch.Quads, batch.Clip, batch.Desaturate)));
        Assert.Equal([1, 0.5f, 0.25f, 1, 1], _list.Vertices.Chunk(4).Select(quad => quad[0].Color.A));
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_a_filled_one_is_cut_off()
    {
        // A border of 10 on a 40-pixel texture puts the cuts at u 0.25 and 0.75, and 10 units from
        // either end of the bar. Half filled, the bar stops at 200, the middle of the stretched
        // part, where u is 0.5.
        var image = new Image(new Sprite(new Texture(40, 40, new byte[40 * 40 * 4])) { Border = new(10) });
        Show(Ui.Element("Bar", image).Sized(400, 100).Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomLeft));
        Assert.Equal([(0, 0), (10, 0.25f), (390, 0.75f), (400, 1)], Cuts());

        image.FillAmount = 0.5f;
        Assert.Equal([(0, 0), (10, 0.25f), (200, 0.5f)], Cuts());

        List<(float, float)> Cuts()
        {
            _list.Build();
            return [.. _list.Vertices.Select(vertex => (vertex.Position.X, vertex.Uv.X)).Distinct().Order()];
        }
    }

    [Fact]
    public void A_shadow_lies_behind_its_graphic_for_as_long_as_it_is_enabled()
    {
        var shadow = new Shadow { EffectColor = Red, EffectDistance = new(3, -4) };
        Show(Box(10, 10, shadow));

        _list.Build();
        Assert.Equal((Red, Color.White), (_list.Vertices[0].Color, _list.Vertices[4].Color));
        Assert.Equal(new(3, -4, 0), _list.Vertices[0].Position - _list.Vertices[4].Position);

        shadow.Enabled = false;
        _list.Build();
        Assert.Equal(Color.White, Assert.Single(_list.Vertices.Chunk(4))[0].Color);
    }

    /// <summary>
    /// A closing tag returns to the colour outside it, so d is red again. A closing tag without an
    /// opening one is dropped, and all six characters of the last text are drawn.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#FFFFFF>c</color>d</color>e", "-R-R-")]
    [InlineData("<b>a</b></color>b", "--")]
    [InlineData("1<2<i>", "------")]
    public void Tags_colour_the_letters_between_them_and_anything_else_is_text(string text, string inks)
    {
        Show(Ui.Element("Text", new Label(text)));

        _list.Build();

        Assert.Equal(inks, string.Concat(_list.Vertices.Chunk(4).Select(quad => quad[0].Color == Red ? 'R' : '-')));
    }

    [Theory]
    [InlineData("Ice cream for everybody in town")]
    [InlineData("Ice\ncream for everybody\nin town")]
    public void Text_that_shrinks_stays_within_its_width(string text)
    {
        Show(Ui.Element("Text", new Label(text) { ShrinksToFit = true }).Sized(300, 400));

        _list.Build();

        var middles = _list.Vertices.Chunk(4).Select(quad => (quad[0].Position.X + quad[2].Position.X) / 2 - 540).ToList();
        Assert.Equal(text.Count(char.IsLetter), middles.Count);
        // Letters must stay within 150 of the centre, half the width, and reach at least 100, so
        // text shrunk far too small fails as well.
        Assert.InRange(middles.Max(MathF.Abs), 100, 150);
    }

    [Fact]
    public void World_canvases_are_drawn_from_far_to_near_and_only_with_a_camera()
    {
        var camera = Scene.Add(new SceneObject("Camera").With(new Camera())).Require<Camera>();
        foreach (var depth in (float[])[5, 20, 10])
            Scene.Add(Box(1, 1, new Canvas { Space = CanvasSpace.World }).At(0, 0, depth));

        _list.Build(camera);
        Assert.Equal([20, 10, 5], _list.Vertices.Select(vertex => vertex.Position.Z).Distinct());

        _list.Build();
        Assert.Empty(_list.Vertices);
    }

    [Fact]
    public void A_moving_screen_is_laid_out_and_listed_without_allocating()
    {
        var row = Box(500, 100, new LinearLayout(Axis.Horizontal), new Mask())
            .Holding(Box(50, 50, new Shadow()), Ui.Element("Text", new Label("Level 12") { OutlineWidth = 0.1f }));
        Show(row);
        // Lets buffers grow and first-time work finish before the count starts; the position
        // changes in each round, so layout has something to do.
        Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                row.Rect().AnchoredPosition += Vector2.One;
                Layout.ApplyAll();
                _list.Build();
            }
        }
    }
}
