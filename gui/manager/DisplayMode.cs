namespace Vantor.Gui;

/// <summary>How a GUI takes its place among those that are open.</summary>
public enum DisplayMode
{
    /// <summary>Stays, above the screens, while they change.</summary>
    Persistent = 0,

    /// <summary>Replaces the open screen.</summary>
    Screen = 1,

    /// <summary>A dialog that hides the open dialogs until it closes.</summary>
    DialogAddFront = 2,

    /// <summary>A dialog that closes the open dialogs.</summary>
    DialogCloseOthers = 3,

    /// <summary>A dialog that hides the open dialogs and the screen.</summary>
    DialogHideScreen = 4,

    /// <summary>A dialog that leaves everything below it visible.</summary>
    Dialog = 5,
}

/// <summary>The kinds of <see cref="DisplayMode"/>.</summary>
public static class DisplayModeExtensions
{
    public static bool IsDialog(this DisplayMode mode) => mode is >= DisplayMode.DialogAddFront and <= DisplayMode.Dialog;

    public static bool IsScreen(this DisplayMode mode) => mode == DisplayMode.Screen;
}
