/*
 * Exercises separate UI components on one canvas: safe-area fitters, pop-up effects, an outline,
 * flying rewards, a desaturated image and the screenshot keys. The constructor starts a headless
 * host with a phone-shaped screen and adds an empty canvas, to which most tests attach their
 * component. They then move time with the host and compare geometry, colours or a journal of
 * events. The outline is the exception: it works on a plain list of vertices and needs no frame.
 */
using Engine.Rendering;
using Engine.UI;
using Quillon.Common.Modules.UI;
using Quillon.Common.UI;
using R3;

namespace Tests;

public sealed class PopupAndDisplayTests : IDisposable
{
    /// <summary>
    /// The safe area leaves 20 free at the left and right (20 + 1040 + 20 = 1080) and 66 at the
    /// bottom and top (66 + 2208 + 66 = 2340). The options stay in a field because the screenshot
    /// test reads the renderer's captures from them.
    /// </summary>
    private readonly HeadlessOptions _options = new() { Screen = new(1080, 2340, SafeArea: new(20, 66, 1040, 2208)) };
    private readonly HeadlessHost _host;
    private readonly SceneObject _canvas;

    public PopupAndDisplayTests()
    {
        _host = new(options: _options);
        _canvas = Scene.Add(Ui.Element("Canvas", new Canvas()));
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Panels_keep_to_the_safe_area_on_the_axes_and_platforms_that_they_are_set_to()
    {
        Behaviour[] fitters =
        [
            new SafeArea(), new SafeAreaFitter(), new SafeAreaFitter { fitVerticaly = false },
            new SafeAreaFitter { platforms = SafeAreaFitter.TargetPlatforms.IOS },
        ];
        _canvas.Holding(fitters.Select(fitter => Ui.Element("Panel", fitter).Stretched()));
        var flat = Scene.Create("Flat").With(new SafeArea());

        _host.Step();

        // The third fitter leaves the vertical axis alone, so it is inset by 20 but keeps the full
        // height of 2340. The fourth is set to iOS only and therefore changes nothing on this
        // host.
        Assert.Equal(
            [(20, 2208), (20, 2208), (20, 2340), (0, 2340)],
            fitters.Select(fitter => fitter.Rect().WorldRect).Select(area => (Math.Round(area.X), Math.Round(area.Height))));
        // A SafeArea on an object that is not a UI element removes the whole object, not just
        // itself.
        Assert.False(flat.Exists());
    }

    [Fact]
    public void A_window_popped_twice_ends_at_its_own_sizes_one_element_after_another()
    {
        SceneObject[] elements = [Ui.Element("A").Inactive(), Ui.Element("B").Scaled(2), Ui.Element("C")];
        var fx = _canvas.Holding(elements)
            .Add(new UIWindowPopupFx { elements = [.. elements.Select(element => element.Transform)] });
        var ends = new List<double>();
        fx.EffectEnded += () => ends.Add(Math.Round(Time.Now, 1));

        fx.StartFx();
        fx.StartFx();
        // The pop starts at 0.3 of the element's own size: 0.3 × 2 = 0.6. Had the second start
        // taken the shrunken 0.6 for the own size, this would read 0.18 and the element would end
        // at 0.6.
        Assert.Equal(0.6, elements[1].Transform.LocalScale.X, 1e-5);
        _host.Wait(1);

        // The inactive A has nothing to play and ends at once in both runs, hence two zeros. B and
        // C end once each, because the second start cancels the tweens of the first.
        Assert.Equal([0, 0, 0.5, 0.7], ends);
        Assert.Equal([1, 2, 1], elements.Select(element => element.Transform.LocalScale.X));
    }

    [Fact]
    public void A_label_enabled_anew_gets_its_full_two_seconds()
    {
        var label = _canvas.AddChild(Ui.Element("Label", new LabelPopupFx()));
        _host.Wait(1.7);
        label.SetActive(false);
        label.SetActive(true);

        // 1.7 + 0.35 = 2.05 s after the first enabling, a label that had kept its old timer would
        // be gone. The new two seconds have 1.65 s left.
        _host.Wait(0.35);
        Assert.True(label.Transform.LocalScale.X > 1);
        Assert.Equal(1.65, _host.WaitUntil(() => !label.ActiveSelf), 0.05);
    }

    [Fact]
    public void An_outline_puts_eight_copies_behind_the_graphic_and_the_glint_on_the_graphic_alone()
    {
        var glint = new Color(1, 1, 0);
        var outline = new CustomOutline
        {
            m_size = 2,
            EffectColor = Color.Black,
            glintEffect = true,
            glintWidth = 1,
            glintColor = glint,
        };
        var vertices = Enumerable.Repeat(new UiVertex(Vector3.Zero, Vector2.Zero, Color.White), 4).ToList();

        outline.Modify(vertices);

        // The list grows from 4 to 36 vertices, with the eight shifted copies first and the
        // graphic itself last at (0, 0), because later vertices are drawn over earlier ones.
        Assert.Equal(
            [(2, 2), (2, -2), (-2, 2), (-2, -2), (0, 3), (3, 0), (-3, 0), (0, -3), (0, 0)],
            vertices.Chunk(4).Select(quad => (quad[0].Position.X, quad[0].Position.Y)));
        // 8 copies × 4 vertices = 32 in the outline colour. The glint tints only the first two
        // vertices of the graphic's own quad.
        Assert.Equal(
            [.. Enumerable.Repeat(Color.Black, 32), glint, glint, Color.White, Color.White],
            vertices.Select(vertex => vertex.Color));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rewards_fly_to_their_target_on_time_and_their_icons_are_used_again(bool paused)
    {
        var counter = _canvas.AddChild(Ui.Element("Counter").Anchored(Anchor.TopRight)).Rect();
        var field = _canvas.AddChild(Ui.Element("Field").Scaled(2)).Rect();
        var rewards = _canvas.Add(new RewardAnimator
        {
            rewardTemplate = new("Icon", () => Ui.Element("")),
            rewardParent = field,
            target = counter,
            rewardNumber = 5,
            ignoreTimeScale = paused,
        });
        var journal = new List<string>();
        rewards.OnTargetHit += () => journal.Add("hit");
        rewards.OnMoveAnimationStarted.Subscribe(_ => journal.Add($"flight {Time.UnscaledNow:0.0}"));
        rewards.OnComplete.Subscribe(_ => journal.Add($"done {Time.UnscaledNow:0.0}"));
        // In the paused case game time stands still and ignoreTimeScale is on, so both cases must
        // give the same times on the unscaled clock.
        Time.Scale = paused ? 0 : 1;

        rewards.SpawnReward();
        _host.Wait(2.5);
        Assert.Equal(["flight 1.3", .. Enumerable.Repeat("hit", 5), "done 2.4"], journal);
        // World positions are compared because the icons live under Field, which is scaled by 2,
        // while the counter hangs directly on the canvas. Arrived icons stay there at alpha 0,
        // ready for the next burst.
        Assert.All(field.Children, icon =>
            Assert.Equal((counter.Position, 0), (icon.Position, icon.Require<CanvasGroup>().Alpha)));

        rewards.SpawnReward(3, Vector3.Zero, field);
        rewards.SpawnReward(3);
        rewards.Enabled = false;
        _host.Wait(2.5);
        // The two bursts need 3 + 3 icons at the same time. Five are left from the first run, so
        // just one more is built.
        Assert.Equal(6, field.Children.Count);
        // The first run wrote seven entries: one flight, five hits and one done. Disabling the
        // component right after the spawns still delivers the six hits, but neither a flight nor a
        // done entry follows.
        Assert.Equal(Enumerable.Repeat("hit", 6), journal.Skip(7));
    }

    [Fact]
    public void A_desaturated_image_has_a_material_of_its_own_that_goes_with_it()
    {
        var shared = new Material(Shader.Interface);
        var image = new Image { Material = shared };
        var element = _canvas.AddChild(Ui.Element("Image", image, new SaturatedSprite { saturatedImage = image }));
        _host.Step();
        // The effect must work on a copy: writing to the shared material would turn each other
        // image that uses it grey as well.
        Assert.Equal((0, 1), (shared.GetFloat("_Desaturate"), image.Material.GetFloat("_Desaturate")));

        element.DestroyNow();
        Assert.Equal((true, false), (shared.Exists(), image.Material.Exists()));
    }

    [Fact]
    public void The_screenshot_keys_pause_the_game_and_number_the_files_from_two()
    {
        _canvas.Add<Screenshot>();

        _host.PressKey(Key.Space);
        Assert.Equal(0, Time.Scale);
        _host.PressKey(Key.Return);
        _host.PressKey(Key.Space);

        Assert.Equal(1, Time.Scale);
        // Space only toggles the pause, so the single capture comes from Return. The name carries
        // the screen size set in the options.
        Assert.Matches(@"^Screen2_1080x2340_[\d.]+\.png$", Assert.Single(_options.Renderer.Captures));
    }
}
