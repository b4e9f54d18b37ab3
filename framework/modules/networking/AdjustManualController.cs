namespace Quillon.Common.Modules.Networking.CustomControllers;

/// <summary>The settings of the install-attribution service. No service stands behind them.</summary>
public sealed class AdjustManualController : Behaviour
{
    public PlatformTokenData IosTokenData { get; init; } = new();
    public PlatformTokenData AndroidTokenData { get; init; } = new();
    public bool DisableLogic { get; init; }
    public SCAdjustEnvironment Environment { get; init; }
    public SCAdjustLogLevel LogLevel { get; init; } = SCAdjustLogLevel.Info;
}

/// <summary>The attribution service's contract, which has no members.</summary>
public sealed class CAdjustManualController : Contract<CAdjustManualController>;

/// <summary>What identifies the application to the attribution service on one platform.</summary>
public sealed class PlatformTokenData
{
    public string AppToken { get; init; } = "";
    public string InAppToken { get; init; } = "";
    public long SecretId { get; init; }
    public long Info1 { get; init; }
    public long Info2 { get; init; }
    public long Info3 { get; init; }
    public long Info4 { get; init; }
}

/// <summary>Whether the attribution service counts for real.</summary>
public enum SCAdjustEnvironment
{
    Sandbox = 0,
    Production = 1,
}

/// <summary>How much the attribution service logs.</summary>
public enum SCAdjustLogLevel
{
    Verbose = 1,
    Debug = 2,
    Info = 3,
    Warn = 4,
    Error = 5,
    Assert = 6,
    Suppress = 7,
}
