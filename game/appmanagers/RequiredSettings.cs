using Kestrum.Utilities;

namespace Vantor.Larkspur.AppManagers;

/// <summary>The check with which a manager begins: are the references there that its scene should have set?</summary>
internal static class RequiredSettings
{
    /// <summary>Logs the message of each setting that is absent, and tells whether there was any.</summary>
    public static bool ReportMissing(this MBWithLog manager, params ReadOnlySpan<(bool Present, string Message)> settings)
    {
        var anyMissing = false;
        foreach (var (present, message) in settings)
        {
            if (!present)
                manager.LogError(message);
            anyMissing |= !present;
        }

        return anyMissing;
    }
}
