namespace Quillon.Common.Modules.Notifications;

/// <summary>The settings of the come-back reminder. No service stands behind them.</summary>
public sealed class MobileNotification : Behaviour
{
    public int hours;
    public bool isCyclic;
    public int minutesDev;
    public string ANDROID_PREFS_KEY = "";
    public string TITLE_TEXT = "";
    public string BODY_TEXT = "";
    public string IosIdentifier = "";
    public string AndroidIdentifier = "";
    public string AndroidNotificationChannelName = "";
    public string AndroidNotificationChannelDescription = "";
}
