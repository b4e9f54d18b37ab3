using Vantor.Gui;

namespace Vantor.Larkspur.Gui;

/// <summary>A place for cheats: the round manager leaves it open when it closes the other GUIs.</summary>
public sealed class CheatsScreen : GuiController;

/// <summary>A place for a list of cheats.</summary>
public sealed class CheatMenu : Behaviour;

/// <summary>A place for one row of a <see cref="CheatMenu"/>.</summary>
public sealed class CheatItemView : Behaviour;
