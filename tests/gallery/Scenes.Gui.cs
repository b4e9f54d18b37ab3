using Engine.Pooling;
using Engine.UI;
using Quillon.Common.Modules;
using Quillon.Common.Modules.UI;
using Quillon.Common.UI;
using R3;
using Vantor.Gui;
using Vantor.Gui.Canvases;
using Vantor.Gui.Controllers.Elements;
using Vantor.Gui.Data;
using Vantor.Larkspur.Authoring;
using Vantor.Utils.GuiEffect;

namespace Gallery;

internal static partial class Scenes
{
    /// <summary>Toasts, the connection indicator, a tab bar with a disabled tab, an outlined label and a reward flight.</summary>
    public static IEnumerable<SceneObject> GuiParts()
    {
        var canvas = new StaticCanvas();
        var counter = Ui.Element("Counter", new Image(Icons.Coin)).Sized(120, 120).Anchored(Anchor.TopRight, -120, -120);
        var flight = Ui.Element("Flight").Stretched();
        var rewards = new RewardAnimator
        {
            rewardTemplate = new("Coin", () => Ui.Element("", new Image(Icons.Coin)).Sized(70, 70)),
            rewardParent = flight.Rect(),
            target = counter.Rect(),
            spawnRadius = 130,
            floatDistance = 20,
        };
        var outline = new CustomOutline
        {
            m_size = 5,
            EffectColor = Palette.Ink,
            glintEffect = true,
            glintVertex = 2,
            glintWidth = 1,
            glintColor = Palette.Paper,
        };
        var tabs = Tabs("Hats", "Shoes", "Pets");

        Modules.All.ResolveAsync<CGUI>().Subscribe(contract =>
        {
            var gui = contract.GuiManager.Value;
            gui.ShowConnection(true, "Connecting...");
            gui.ShowMessage("Progress saved");
            gui.ShowAlert("Not enough coins");
            gui.ShowWarning("This warning came a second late, and is a long one", delay: 1);
            tabs.Require<DialogTabsManager>().Init(0);
            tabs.Require<DialogTabsManager>().Tabs[^1].Enabled = false;
            rewards.SpawnReward(8, new(-200, -60));
        });

        yield return new SceneObject("GUI").With(new GuiManager { StaticCanvas = canvas }, new GuiEffect()).Holding(
            new SceneObject("Pool").With(new SpawnPool(GuiFactory.PoolName).Stock(Toasts.Overlay())),
            Ui.Element("Canvas", new Canvas(), new CanvasScaler(), new GraphicRaycaster(), canvas, new Image { Color = Palette.Sky })
            .Holding(
                Ui.Element("Title", new Label("OUTLINE") { FontSize = 130, Color = Palette.Gold }, outline).Anchored(Anchor.Top, y: -200),
                tabs.Anchored(Anchor.Top, y: -600),
                counter,
                flight.With(rewards)));
    }

    private static SceneObject Tabs(params string[] names)
    {
        var tabs = names.Select((name, index) =>
        {
            var (selected, deselected) = (View(name, Palette.Go), View(name, Palette.Orange));
            var tab = new DialogTab { Id = name, Button = new(), SelectedView = selected, DeselectedView = deselected };
            return Ui.Element(name, tab.Button, tab, new TabPage()).Sized(300, 140)
                .At((index - 1) * 320, 0, 0).Holding(selected, deselected);
        }).ToList();
        var entries = tabs
            .Select(tab => new TabCallbackEntry(tab.Require<DialogTab>(), new(tab.Require<TabPage>(), nameof(TabPage.Open))));
        return Ui.Element("Tabs", new DialogTabsManager { TabCallbacks = entries }).Holding(tabs);

        static SceneObject View(string name, Color color) =>
            Ui.Element("View", new Image(Panels.Button(color))).Stretched().Holding(Ui.Element("Name", new Label(name)).Stretched());
    }

    private sealed class TabPage : Component
    {
        public void Open() => Console.WriteLine($"Opened {Name}");
    }
}
