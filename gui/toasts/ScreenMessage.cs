using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Vantor.Gui.Controllers.Elements;

namespace Vantor.Gui.Controllers;

/// <summary>The overlay that stacks short-lived lines of text and shows the connection indicator.</summary>
public sealed class ScreenMessage : GuiController
{
    private static readonly Color WarningColor = new(1, 0.92f, 0.016f);

    private readonly Template _messageElemTemplate = null!;
    private readonly RectTransform _layoutRoot = null!;
    private readonly ConnectionElement _connectionElement = null!;
    private readonly int _maxMessages = 5;
    private readonly float _showInfoDuration = 3;
    private readonly float _slideUpDuration = 0.25f;
    private readonly Vector2 _defaultMessagesPosition = new(0, 440);
    private int _retainCount;
    private Tween? _slideMessagesUp;

    /// <summary>One line, which carries a <see cref="MessageElement"/>.</summary>
    public required Template MessageElemTemplate { get => _messageElemTemplate; init => _messageElemTemplate = value; }

    /// <summary>The layout that stacks the lines, the newest at the bottom.</summary>
    public required RectTransform LayoutRoot { get => _layoutRoot; init => _layoutRoot = value; }

    public required ConnectionElement ConnectionElement { get => _connectionElement; init => _connectionElement = value; }

    public int MaxMessages { init => _maxMessages = value; }

    public float ShowInfoDuration { init => _showInfoDuration = value; }

    public float SlideUpDuration { init => _slideUpDuration = value; }

    public Vector2 DefaultMessagesPosition { get => _defaultMessagesPosition; init => _defaultMessagesPosition = value; }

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
        var line = _messageElemTemplate.InstantiateInParent(_layoutRoot, keepOffsets: false);
        line.Require<MessageElement>().Init(text, _showInfoDuration, color);
        foreach (var old in _layoutRoot.Children.SkipLast(_maxMessages))
            old.Require<MessageElement>().Hide();
        if (!IsAnimated)
            return;

        _slideMessagesUp?.Kill();
        _layoutRoot.AnchoredPosition -= new Vector2(0, line.Rect().Size.Y);
        var from = _layoutRoot.AnchoredPosition;
        _slideMessagesUp = Tweens.Value(_layoutRoot, () => 0, Slide, 1, _slideUpDuration).Eased(Ease.Linear).Unscaled();

        void Slide(float progress) => _layoutRoot.AnchoredPosition = Vector2.Lerp(from, _defaultMessagesPosition, progress);
    }

    /// <summary>Counts the start or the end of one attempt to connect. The indicator shows while any is under way.</summary>
    public void ShowConnection(bool connecting, string message)
    {
        _retainCount += connecting ? 1 : -1;
        if (connecting)
        {
            AnimateOpen();
            _connectionElement.Show(_retainCount > 0, message);
            return;
        }

        OnClose = () =>
        {
            _connectionElement.Show(_retainCount > 0, message);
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
