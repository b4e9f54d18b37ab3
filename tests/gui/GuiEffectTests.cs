/*
 * Checks the visual effects that owners put on GUI elements, the slide animation and the tab bar
 * that turns disabled tabs pale. Effects are registered per owner, and a reset takes away what
 * that owner put on, after which the next strongest one shows. Field initialisers run from top to
 * bottom, so the host exists before the GuiEffect component is added to the scene. Look reads
 * material and colour together, because an effect may change either.
 */
using Engine.Rendering;
using Engine.UI;
using Vantor.Gui;
using Vantor.Gui.Controllers.Elements;
using Vantor.Gui.Data;
using Vantor.Utils.Desaturate;
using Vantor.Utils.GuiEffect;

namespace Tests;

public sealed class GuiEffectTests : IDisposable
{
    private static readonly Color Orange = new(0.8f, 0.4f, 0.2f);

    private readonly HeadlessHost _host = new();
    private readonly GuiEffect _effects = Scene.Create("Effects").Add<GuiEffect>();
    private readonly Image _image = new() { Color = Orange };

    private (Material?, Color) Look => (_image.Material, _image.Color);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_strongest_effect_shows_and_each_owner_takes_back_only_its_own()
    {
        // The five calls run from weak to strong and back on purpose, so the order of the calls
        // cannot explain the result. Desaturation beats grey, and grey beats a custom material.
        var button = Scene.Add(Ui.Element("Button", _image));
        Material first = new(), second = new();

        GuiEffect.SetCustomMaterial(button, "first", first, recursive: false);
        GuiEffect.Desaturate(button, "pale", desaturateTextColor: false);
        GuiEffect.GrayEffect(button, "grey");
        // The owner "pale" now has two effects, and its single reset must remove both. Otherwise
        // its grey would remain after "grey" is reset.
        GuiEffect.GrayEffect(button, "pale");
        GuiEffect.SetCustomMaterial(button, "second", second, recursive: false);
        // The query is lazy: the resets happen in ToList below, one owner at a time, each followed
        // by a look. Resetting "nobody" changes nothing, and between the two custom materials the
        // earlier one shows first.
        var looks = new[] { "nobody", "pale", "grey", "first", "second" }.Select(owner =>
        {
            GuiEffect.Reset(button, owner);
            return Look;
        });

        Assert.Equal(
            [(_effects.desaturateMaterial, Orange), (null, Color.Gray), (first, Orange), (second, Orange), (null, Orange)],
            looks.ToList());
    }

    [Fact]
    public void An_effect_put_on_in_the_frame_in_which_the_last_was_removed_can_be_removed_too()
    {
        var button = Scene.Add(Ui.Element("Button", _image));
        GuiEffect.GrayEffect(button, this);
        GuiEffect.Reset(button, this);
        // Changes the colour between the two effects, so the end shows which one is restored:
        // white, the colour at the moment of the second effect, and not the orange from before the
        // first.
        _image.Color = Color.White;
        GuiEffect.GrayEffect(button, this);
        _host.Step();

        GuiEffect.Reset(button, this);
        _host.Step();

        Assert.Equal((null, Color.White), Look);
        // The helper component that keeps the state has to be gone as well once no effect is left.
        Assert.Null(button.Get<GuiEffectState>());
    }

    [Fact]
    public void Labels_are_darkened_in_place_of_a_material_and_marked_branches_are_left_out()
    {
        var label = new Label { Color = Orange };
        var spared = new Image();
        // The label is the root, the icon a child, and the spared image sits below the mark that
        // excludes its branch.
        var branch = Scene.Add(Ui.Element("Text", label).Holding(
            Ui.Element("Icon", _image), Ui.Element("Mark", new SkipDesaturate()).Holding(Ui.Element("Spared", spared))));

        GuiEffect.Desaturate(branch, this, desaturateTextColor: true);
        // The label's colour falls to a quarter, from 0.8, 0.4 and 0.2 to 0.2, 0.1 and 0.05, while
        // its alpha stays 1.
        Assert.Equal(0, Vector4.Distance(new(0.2f, 0.1f, 0.05f, 1), label.Color.ToVector()), 1e-5);
        Assert.Equal([null, _effects.desaturateMaterial, null], [label.Material, _image.Material, spared.Material]);

        GuiEffect.Reset(branch, this);
        // A recursive custom material passes over labels too, so the label's material must stay
        // null.
        GuiEffect.SetCustomMaterial(branch, this, new(), recursive: true);
        Assert.Null(label.Material);
        GuiEffect.Reset(branch, this);
        Assert.Equal((null, Orange), Look);
    }

    [Fact]
    public void A_slide_slows_down_and_ends_on_its_target()
    {
        var panel = Scene.Add(Ui.Element("Panel")).Rect();
        var finished = 0;
        _host.StepBy(0.1);

        _effects.StartRoutine(GuiEffect.AnimateSlide(panel, new(100, 0), 0.5f, () => finished++));
        _host.StepBy(0.1);
        // A steady slide would be at 20 after 0.1 of its 0.5 seconds. Being at 52 already means
        // that it starts fast and slows down.
        Assert.Equal(52, panel.AnchoredPosition.X, 0.01);
        _host.Wait(1);

        // Compared without tolerance: the slide must end exactly on its target and report so once.
        Assert.Equal((new Vector2(100, 0), 1), (panel.AnchoredPosition, finished));
    }

    [Fact]
    public void A_tapped_tab_is_called_once_and_a_disabled_one_turns_pale_and_takes_no_tap()
    {
        var opened = new List<string>();
        // The tabs are 100 wide and 200 apart, so a tap on the centre of one cannot hit another.
        SceneObject[] tabs = [Tab("a", -200), Tab("b", 0), Tab("c", 200)];
        var bar = new DialogTabsManager
        {
            TabCallbacks = tabs.Select(tab => new TabCallbackEntry(tab.Require<DialogTab>(), new(tab, "Open", tab.Get<Page>()))),
        };
        Scene.Add(Ui.Element("Canvas", new Canvas(), new GraphicRaycaster(), bar).Holding(tabs));
        var last = bar.Tabs[2];

        bar.Init(0);
        last.Enabled = false;
        // Tab 0 has been called once in all, although Init selects it and it is then tapped. The
        // second tap on 1 and the tap on the disabled 2 add nothing.
        Tap(0, 1, 1, 2);
        Assert.Equal(["a", "b"], opened);
        Assert.Equal([false, true, false], bar.Tabs.Select(tab => tab.SelectedView.ActiveSelf));
        Assert.Same(_effects.desaturateMaterial, last.DeselectedView.Require<Image>().Material);

        last.Enabled = true;
        Tap(2, 0);
        // The bar's own object is not a tab, so the selection becomes -1 and no callback runs.
        bar.OnTabSelected(bar.SceneObject);
        Assert.Equal(["a", "b", "c", "a"], opened);
        Assert.Equal(-1, bar.SelectedTab);
        Assert.Null(last.DeselectedView.Require<Image>().Material);

        void Tap(params int[] indices) => Array.ForEach(indices, index => _host.Tap(tabs[index].Rect().WorldRect.Center));

        SceneObject Tab(string name, float x)
        {
            var (on, off) = (Ui.Element("On", new Image()).Stretched(), Ui.Element("Off", new Image()).Stretched());
            // The same button is both held by the tab and added to the element below, so a tap on
            // the element reaches the tab.
            var tab = new DialogTab { Button = new(), SelectedView = on, DeselectedView = off };
            return Ui.Element(name, tab, tab.Button, new Page(opened)).Sized(100, 100).At(x, 0, 0).Holding(on, off);
        }
    }

    private sealed class Page(List<string> opened) : Component
    {
        /// <summary>
        /// Called by its name from the tab's callback entry, so the string "Open" there must change
        /// with it. It records the name of the tab it sits on.
        /// </summary>
        private void Open() => opened.Add(Name);
    }
}
