/*
 * Looks MSound up on each call and hands it the request, holding no reference between calls.
 */
using Quillon.Common.ManagersCore;
using Vantor.Larkspur.Configs;

namespace Vantor.Larkspur.AppManagers;

/// <summary>The front of <see cref="MSound"/> for code that does not hold it.</summary>
public static class Sound
{
    public static void PlaySound(SoundTypes type) => GetManager()?.PlaySound(type);

    public static void PlayMusic(MusicTypes type) => GetManager()?.PlayMusic(type);

    public static void PauseMusic() => GetManager()?.PauseMusic();

    public static void ResumeMusic() => GetManager()?.ResumeMusic();

    private static MSound? GetManager()
    {
        var manager = Managers.Resolve<MSound>();
        if (manager is null)
            Logger.Error("[MSound]: Action failed. Sound Manager is not initialized yet.");
        // May be null, in which case the caller's ?. drops the request after the logged error;
        // nothing is queued for later.
        return manager;
    }
}
