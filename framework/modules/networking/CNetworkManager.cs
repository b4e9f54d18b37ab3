/*
 * Carries requests for a check to NetworkManager and the outcome back. InternetStatus is null
 * until NetworkManager, when enabled, assigns it, just before registering the contract.
 */
using R3;

namespace Quillon.Common.Modules.Networking;

/// <summary>The connectivity check, as other code sees it.</summary>
public sealed class CNetworkManager : Contract<CNetworkManager>
{
    [Input("Starts a check, or starts the running one anew.")]
    public ReactiveCommand UpdateConnectionStatus { get; } = new();

    [Output("The outcome of the last check.")]
    public ReadOnlyReactiveProperty<NetworkManager.InternetStatus> InternetStatus { get; internal set; } = null!;
}
