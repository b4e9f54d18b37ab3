using Quillon.Common;
using R3;

namespace Vantor.Gui;

/// <summary>The GUI, as the game sees it. A fade that a later one stops never runs its completion action.</summary>
public sealed class CGUI : Contract<CGUI>
{
    [Input("Whether a fade-in also blocks input, until a fade-out has ended.")]
    public ReactiveProperty<bool> IsFadeEffectBlocking { get; } = new();

    [Input("Fades the screen to opaque, in unscaled seconds.")]
    public ReactiveCommand<(float Duration, Action? OnComplete)> DoFadeIn { get; } = new();

    [Input("Fades the screen back to clear, in unscaled seconds.")]
    public ReactiveCommand<(float Duration, Action? OnComplete)> DoFadeOut { get; } = new();

    [Output("The manager, which is set before the contract is registered.")]
    public ReactiveProperty<IGuiManager> GuiManager { get; } = new();
}
