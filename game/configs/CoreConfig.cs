using System.Text.Json.Serialization;
using Engine.Rendering;

namespace Vantor.Larkspur.Configs;

/// <summary>Rewards, delays, effects and switches that many parts of the game share.</summary>
public sealed class CoreConfig : EngineObject
{
    public Vector3 playerFollowOffset;
    [JsonIgnore] public Template? FX_MONEY;
    [JsonIgnore] public Template? FX_CLOUD;
    [JsonIgnore] public Template? FX_STUN;
    [JsonIgnore] public Template? FX_CONFETTI;
    [JsonIgnore] public PostProcessProfile? VolumeProfile;

    /// <summary>The money for each level; the last entry serves every level beyond the table.</summary>
    public int[] levelRewards = [];

    /// <summary>The rate-us prompt shows at levels that are multiples of this; 0 is never.</summary>
    public int rateUsFrequency = 5;

    public int NotificationsPermissionLevel = 1;

    /// <summary>The host of the store page that the rate-us dialog opens.</summary>
    public string StoreHost = "store.example";

    private readonly float _winScreenDelay = 0.75f;
    private readonly float _looseScreenDelay = 0.25f;
    private bool _showRestartOnGameScreen;

    public float WinScreenDelay { get => _winScreenDelay; init => _winScreenDelay = value; }
    public float LooseScreenDelay { get => _looseScreenDelay; init => _looseScreenDelay = value; }
    public bool ShowRestartOnGameScreen { get => _showRestartOnGameScreen; set => _showRestartOnGameScreen = value; }
}
