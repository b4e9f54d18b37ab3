using Engine.Rendering;
using Quillon.Common.Modules;
using R3;
using Vantor.Utils;

namespace Vantor.GameGraphics;

/// <summary>
/// Has the main camera draw into a texture of the quality level's render scale, and stretches that over the screen when
/// the camera on this object has its turn.
/// </summary>
public sealed class ImageEffects : Behaviour
{
    /// <summary>The state that the main camera is given after every copy.</summary>
    public bool mainCameraEnabled = true;

    /// <summary>The camera to scale; the scene's main camera unless set.</summary>
    public Camera? MainCamera;

    public IQualityManager? qualityManager;

    private readonly List<RenderTexture> _tempRT = [];
    private readonly List<(string Texture, string Size)> _inputSamplerCache = [];
    private RenderTexture? _mainCameraRT;
    private Camera _imageEffectsCamera = null!;
    private Camera? _prevMainCamera;
    private Vector2 _screenSize;
    private Vector2 _screenSizeOrigin;
    private bool _subscribed;

    /// <summary>The hue of a colour at a mean brightness of 1; white for black.</summary>
    public static Color NormalizeColor(Color c)
    {
        var mean = (c.R + c.G + c.B) / 3;
        return MathF.Abs(mean) < 1e-6f ? Color.White : new(c.R / mean, c.G / mean, c.B / mean);
    }

    /// <summary>Builds the chain anew for the current quality.</summary>
    public void Initialize()
    {
        Clear();
        var data = qualityManager?.CurrentQualityData;
        if (data is { PostProcessEnabled: false })
        {
            Enabled = false;
            _imageEffectsCamera.Enabled = false;
            return;
        }

        MainCamera = MainCamera.OrNull() ?? Camera.Main;
        if (MainCamera is null)
            return;

        if (_screenSizeOrigin.LengthSquared() < 1e-10f)
            _screenSizeOrigin = Screen.Size;
        _screenSize = _screenSizeOrigin * RenderScale(data?.GeneralDownsample);

        MainCamera.TargetTexture = _mainCameraRT = new((int)_screenSize.X, (int)_screenSize.Y)
        {
            Name = "Main Camera RT",
            DepthBits = 24,
            Samples = Math.Max(Graphics.Preset.Samples, 1),
            MipMaps = false,
        };

        _imageEffectsCamera.CullingMask = 0;
        _imageEffectsCamera.ClearFlags = ClearFlags.Nothing;
        SceneObject.SetActive(true);
        VantorLog.Log("ImageEffects initialized.");
    }

    public void Initialize(object? _) => Initialize();

    /// <summary>Gives the main camera back to the screen and destroys the texture.</summary>
    public void Clear()
    {
        ReleaseTargetTexture();
        _mainCameraRT?.DestroyNow();
        _mainCameraRT = null;
    }

    public void ReleaseTargetTexture() => MainCamera?.TargetTexture = null;

    public void ReleaseTargetTexture(object? _) => ReleaseTargetTexture();

    /// <summary>Moves the texture from the camera that had it to <see cref="MainCamera"/>.</summary>
    public void RefreshCamera()
    {
        if (_prevMainCamera.Exists() && _prevMainCamera.TargetTexture == _mainCameraRT)
            _prevMainCamera.TargetTexture = null;
        MainCamera?.TargetTexture = _mainCameraRT;
        _prevMainCamera = MainCamera;
    }

    /// <summary>Offers a texture and its size to every shader.</summary>
    public void SetInputSampler(Texture? rt, int index)
    {
        for (var i = _inputSamplerCache.Count; i <= index; i++)
            _inputSamplerCache.Add(($"_InputSampler{i}", $"_InputSampler{i}Size"));

        var (texture, size) = _inputSamplerCache[index];
        Graphics.GlobalTextures[texture] = rt;
        if (rt.Exists())
            Graphics.GlobalVectors[size] = new(rt.Width, rt.Height, 1f / rt.Width, 1f / rt.Height);
    }

    public void ClearTempRT()
    {
        _tempRT.ForEach(static texture => texture.DestroyNow());
        _tempRT.Clear();
    }

    /// <summary>Starts or stops rebuilding the chain at every change of quality.</summary>
    public void setSubscriptions(bool toSubscribed)
    {
        if (_subscribed == toSubscribed || qualityManager is null)
            return;

        if (toSubscribed)
            qualityManager.OnQualityChanged += Initialize;
        else
            qualityManager.OnQualityChanged -= Initialize;
        _subscribed = toSubscribed;
    }

    protected override void CreationStep() => _imageEffectsCamera = Require<Camera>();

    protected override void EnableStep()
    {
        _imageEffectsCamera.Rendering += CopyToScreen;
        Attach().Forget();
    }

    protected override void FrameStep()
    {
        if (!MainCamera.Exists())
            return;

        Transform.Position = MainCamera.Transform.Position;
        Transform.Rotation = MainCamera.Transform.Rotation;
    }

    protected override void DisableStep()
    {
        _imageEffectsCamera.Rendering -= CopyToScreen;
        Clear();
        setSubscriptions(false);
    }

    private static float RenderScale(GeneralDownsample? downsample) => downsample switch
    {
        GeneralDownsample.Downsample4x4 => 0.25f,
        GeneralDownsample.Downsample2x2 => 0.5f,
        _ => 1,
    };

    private async Task Attach()
    {
        var contract = await Modules.All.ResolveAsync<CQM>().FirstAsync();

        // Disabled during the wait, it would take the main camera's picture and never show it.
        if (!IsRunning)
            return;

        qualityManager = contract.QualityManager.Value;
        setSubscriptions(true);
        Initialize();
    }

    private void CopyToScreen()
    {
        if (_prevMainCamera != MainCamera)
            RefreshCamera();
        if (!MainCamera.Exists() || _mainCameraRT is null)
            return;

        _imageEffectsCamera.Depth = MainCamera.Depth + 1;
        _imageEffectsCamera.FieldOfView = MainCamera.FieldOfView;
        SetInputSampler(_mainCameraRT, 0);
        Graphics.CopyToScreen(_mainCameraRT);
        ClearTempRT();
        MainCamera.Enabled = mainCameraEnabled;
    }
}
