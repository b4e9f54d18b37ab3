using Engine.Pooling;
using Engine.UI;
using Quillon.Common;
using Quillon.Common.Modules;
using R3;
using Vantor.Gui;
using Vantor.Gui.Canvases;

namespace Tests;

/// <summary>A running GUI manager over a pool of the given templates and the blocker, with a journal of its events.</summary>
internal sealed class GuiStage : IDisposable
{
    public const int BaseOrder = 10;

    /// <summary>Longer than a cross-fade at the default speed.</summary>
    private const double TransitionSeconds = 0.35;

    public GuiStage(params Template[] templates)
    {
        var fade = Ui.Element("Fade", new Image(), FadeLayer).Stretched();
        Canvas = new() { FadeCanvasGroup = FadeLayer };
        Pool = new SpawnPool(GuiFactory.PoolName)
            .Stock(new(nameof(Modal), () => Ui.Element("", new Image(), new Modal()).Stretched()));
        foreach (var template in templates)
            Pool.Stock(template);

        Scene.Add(new SceneObject("GUI").With(new GuiManager { StaticCanvas = Canvas }).Holding(
            new SceneObject("Pool").With(Pool),
            Ui.Element("Canvas", new Canvas { SortingOrder = BaseOrder }, new CanvasScaler(), new GraphicRaycaster(), Canvas)
                .Holding(fade)));
        Host.Step();

        Contract = Modules.All.Resolve<CGUI>()!;
        Gui.TopChanged += top => Events.Add($"top {top?.Name}");
        Gui.OnGuiStackChanged += (controller, shown) => Events.Add($"{(shown ? "shown" : "closed")} {controller.Name}");
    }

    /// <summary>Inside a dialog.</summary>
    public static Vector2 Middle => Screen.Size / 2;

    /// <summary>Outside a dialog.</summary>
    public static Vector2 Corner => new(20);

    public HeadlessHost Host { get; } = new(new AppDefinition().UseFramework());
    public CanvasGroup FadeLayer { get; } = new() { Alpha = 0, BlocksRaycasts = false };
    public StaticCanvas Canvas { get; }
    public SpawnPool Pool { get; }
    public CGUI Contract { get; }
    public List<string> Events { get; } = [];

    public IGuiManager Gui => Contract.GuiManager.Value;

    public Modal? Blocker => Canvas.SceneObject.GetInChildren<Modal>();

    /// <summary>The names of the open GUIs, bottom to top.</summary>
    public IEnumerable<string> Stack => Gui.GetAll<GuiControllerBase>().Select(controller => controller.Name);

    /// <summary>A template that is one button filling the screen or, for a dialog, its middle.</summary>
    public static Template Of<T>(Func<T> controller, float margin = 0) where T : GuiControllerBase => new(
        typeof(T).Name,
        () => Ui.Element("", controller()).Stretched().Holding(
            Ui.Element("Face", new Image(), new Button()).Stretched(margin, margin, margin, margin)));

    public static Template DialogOf<T>(Func<T> controller) where T : GuiControllerBase => Of(controller, margin: 300);

    public void Settle() => Host.Wait(TransitionSeconds);

    /// <summary>The name of the GUI whose button a tap at that point clicks, if any.</summary>
    public string? Tap(Vector2 point)
    {
        string? clicked = null;
        using var watch = Canvas.SceneObject.GetAllInChildren<Button>()
            .Select(button => button.Clicked.Select(_ => button.Transform.Parent!.Name)).Merge()
            .Subscribe(name => clicked = name);
        Host.Tap(point);
        return clicked;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>A GUI that counts its shows.</summary>
internal class CountingGui : GuiController
{
    public int Inits { get; private set; }

    protected override Task Init()
    {
        Inits++;
        return Task.CompletedTask;
    }
}

internal sealed class HomeGui : CountingGui;

internal sealed class PlayGui : CountingGui;

internal sealed class BarGui : CountingGui;

internal sealed class AskGui : CountingGui;

internal sealed class TellGui : CountingGui;
