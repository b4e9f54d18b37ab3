using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.Gui;

/// <summary>The buzz and the click with which screens answer their plain controls.</summary>
internal static class ButtonFeedback
{
    public static void Play()
    {
        Vibrations.PlayVibration(VibrationsTypes.UIButtonClick);
        Sound.PlaySound(SoundTypes.UIButtonClick);
    }
}
