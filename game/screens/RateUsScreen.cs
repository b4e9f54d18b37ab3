using Engine.UI;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;

namespace Vantor.Larkspur.Gui;

/// <summary>Offers to open the game's page in the store.</summary>
public sealed class RateUsScreen : GuiController
{
    public required Button backButton;
    public required Button rateUsButton;

    private static Uri StoreAddress => new UriBuilder(Uri.UriSchemeHttps, Managers.Resolve<MConfig>()!.Core.StoreHost)
    {
        Path = "/store/apps/details",
        Query = $"id={Uri.EscapeDataString(Application.Identifier)}",
    }.Uri;

    protected override Task Init()
    {
        backButton.Clicked.Subscribe(_ => Close()).AddTo(ButtonBindings);

        // The dialog takes touches while it fades out, and a double click must not open the page twice.
        rateUsButton.Clicked.Where(_ => !_closing).Subscribe(_ => OpenStore()).AddTo(ButtonBindings);
        return base.Init();
    }

    private void OpenStore()
    {
        Application.Device.OpenAddress(StoreAddress);
        Close();
    }
}
