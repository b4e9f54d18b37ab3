using R3;
using Vantor.Gui.Controllers.Elements;
using Vantor.Gui.Data;

namespace Vantor.Gui;

/// <summary>A tab bar. It listens to its tabs' buttons, and calls a tab's callback once for each change of selection.</summary>
public sealed class DialogTabsManager : Behaviour
{
    private const int NoTab = -1;

    private readonly List<TabCallbackEntry> _tabCallbacks = [];

    public IEnumerable<TabCallbackEntry> TabCallbacks { init => _tabCallbacks = [.. value]; }

    /// <summary>The index of the selected entry, or -1.</summary>
    public int SelectedTab { get; private set; } = NoTab;

    public DialogTab[] Tabs => [.. _tabCallbacks.Select(entry => entry.Tab).OfType<DialogTab>()];

    /// <summary>Selects a tab and calls its callback, even if it was selected already.</summary>
    public void Init(int tabIndx)
    {
        SelectedTab = NoTab;
        if (_tabCallbacks.Count > 0 && _tabCallbacks[tabIndx].Tab is { } tab)
            OnTabSelected(tab.SceneObject);
    }

    /// <summary>Takes the scene object of a tab; any other scene object deselects them all.</summary>
    public void OnTabSelected(object? selectedTabObj)
    {
        var selected = selectedTabObj as SceneObject;
        foreach (var tab in Tabs)
            tab.Button.Interactable = tab.SceneObject != selected && tab.Enabled;

        var index = _tabCallbacks.FindLastIndex(entry => entry.Tab is { } tab && tab.SceneObject == selected);
        if (index == SelectedTab)
            return;

        ArrangeTabs(selected);
        SelectedTab = index;
        _tabCallbacks.ElementAtOrDefault(index)?.Callback?.Invoke();
    }

    public void ArrangeTabs(SceneObject? selectedTab)
    {
        if (selectedTab is null)
            return;

        foreach (var tab in Tabs)
            tab.Selected = tab.SceneObject == selectedTab;
    }

    protected override void CreationStep()
    {
        _tabCallbacks.ForEach(entry => entry.Prepare());
        foreach (var tab in Tabs)
            tab.Button.Clicked.Subscribe(_ => OnTabSelected(tab.SceneObject)).Until(SceneObject);
    }
}
