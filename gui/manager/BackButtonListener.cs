namespace Vantor.Gui;

/// <summary>Turns the back key into an event.</summary>
public sealed class BackButtonListener : Behaviour
{
    public event Action? OnBackButton;

    public bool DisableProcessing { get; set; }

    protected override void FrameStep()
    {
        if (!DisableProcessing && Input.WasPressed(Key.Escape))
            OnBackButton?.Invoke();
    }
}
