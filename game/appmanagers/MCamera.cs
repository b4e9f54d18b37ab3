using Engine.Rendering;
using Quillon.Common.ManagersCore;

namespace Vantor.Larkspur.AppManagers;

/// <summary>Holds the main camera, and can fit its orthographic size to the shape of the screen.</summary>
public sealed class MCamera : Manager<MCamera>
{
    private const float ReferenceAspect = 1080f / 1920;

    private readonly Camera? _mainCamera;
    private readonly bool _applyReferenceOrthographicSize;

    public Camera MainCamera { init => _mainCamera = value; }

    /// <summary>Whether every screen is to show the width that the reference screen shows.</summary>
    public bool ApplyReferenceOrthographicSize { init => _applyReferenceOrthographicSize = value; }

    protected override async Task ManagerInitialization()
    {
        if (!_mainCamera.Exists())
        {
            LogError("[CameraManager]: Main camera is not stated");
            AbortRegistration();
            return;
        }

        if (_applyReferenceOrthographicSize)
            _mainCamera.OrthographicSize *= ReferenceAspect * Screen.Height / Screen.Width;

        await Managers.ResolveAsync<MConfig>();
        await Managers.ResolveAsync<MWorld>();
    }
}
