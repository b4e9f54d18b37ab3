using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Vantor.Gui.Controllers.Elements;

namespace Vantor.Gui.Controllers;

/// <summary>The overlay that stacks short-lived lines of text and shows the connection indicator.</summary>
public sealed class ScreenMessage : GuiController
{
    private static readonly Color WarningColor = new(1, 0.92f, 0.016f);

    private int _retainCount;
    private Tween? _slideMessagesUp;

    /// <summary>One line, which carries a <see cref="MessageElement"/>.</summary>
    public required Template MessageElemTemplate { get; init; }

    /// <summary>The layout that stacks the lines, the newest at the bottom.</summary>
    public required RectTransform LayoutRoot { get; init; }

    public required ConnectionElement ConnectionElement { get; init; }

    public int MaxMessages { get; init; } = 5;

    public float ShowInfoDuration { get; init; } = 3;

    public float SlideUpDuration { get; init; } = 0.25f;

    public Vector2 DefaultMessagesPosition { get; init; } = new(0, 440);

    /// <summary>At the lowest quality, lines come and go without animation.</summary>
    internal static bool IsAnimated => Graphics.PresetIndex > 0;

    /// <summary>Shows a line in its template's own colour.</summary>
    public void ShowAlert(string message) => ShowText(message);

    public void ShowMessage(string message) => ShowText(message, Color.White);

    public void ShowWarning(string message, float delay)
    {
        // Neither this wait nor the slide is a routine, since the overlay's cross-fades stop all of those.
        if (delay > 0)
            LifetimeDisposables.Add(U.ActionAfter(delay, () => ShowWarning(message, -1)));
        else
            ShowText(message, WarningColor);
    }

    public void ShowText(string text, Color? color = null)
    {
        var line = MessageElemTemplate.InstantiateInParent(LayoutRoot, keepOffsets: false);
        line.Require<MessageElement>().Init(text, ShowInfoDuration, color);
        foreach (var old in LayoutRoot.Children.SkipLast(MaxMessages))
            old.Require<MessageElement>().Hide();
        if (!IsAnimated)
            return;

        _slideMessagesUp?.Kill();
        LayoutRoot.AnchoredPosition -= new Vector2(0, line.Rect().Size.Y);
        var from = LayoutRoot.AnchoredPosition;
        _slideMessagesUp = Tweens.Value(LayoutRoot, () => 0, Slide, 1, SlideUpDuration).Eased(Ease.Linear).Unscaled();

        void Slide(float progress) => LayoutRoot.AnchoredPosition = Vector2.Lerp(from, DefaultMessagesPosition, progress);
    }

    /// <summary>Counts the start or the end of one attempt to connect. The indicator shows while any is under way.</summary>
    public void ShowConnection(bool connecting, string message)
    {
        _retainCount += connecting ? 1 : -1;
        if (connecting)
        {
            AnimateOpen();
            ConnectionElement.Show(_retainCount > 0, message);
            return;
        }

        OnClose = () =>
        {
            ConnectionElement.Show(_retainCount > 0, message);
            CanvasGroup.Alpha = 1;
        };
        AnimateClose();
    }

    public override void Dispose()
    {
        StopAllRoutines();
        base.Dispose();
    }

    protected override void DestructionStep()
    {
        Dispose();
        base.DestructionStep();
    }
}
