using Engine.UI;
using Quillon.Common.ManagersCore;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>The screen of a running round. It shows nothing itself: its opening is what switches the top bar over.</summary>
public sealed class GameScreen : GuiController
{
    /// <summary>The place for a tutorial's hint; the game runs no tutorial.</summary>
    public RectTransform? tutorialFinger;

    protected override async Task Init()
    {
        await base.Init();
        await Managers.RequireAsync<MGame>();
        await Managers.RequireAsync<MConfig>();
    }
}
