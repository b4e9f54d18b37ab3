using Quillon.Common.ManagersCore;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>The front of <see cref="MVibrations"/> for code that does not hold it.</summary>
public static class Vibrations
{
    public static void PlayVibration(VibrationsTypes type)
    {
        if (Managers.Resolve<MVibrations>() is { } manager)
            manager.PlayVibration(type);
        else
            Logger.Error("[MVibration]: Action failed. Vibration Manager is not initialized yet.");
    }
}
