/*
 * Bridges the change of scene: enabling the object starts Load, which runs the text animation
 * beside the scene load, waits for AppCore's flag, fades the canvas group and destroys the object.
 */
using Engine.Tweening;
using Engine.UI;
using R3;

namespace Vantor.Larkspur.AppCore;

/// <summary>Covers the screen while the game scene loads and boots, then fades away.</summary>
public sealed class AppLoader : Behaviour
{
    private const float DotSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;

    private readonly Label _loadingText = null!;
    private CanvasGroup _cg = null!;

    public required Label LoadingText { init => _loadingText = value; }

    /// <summary>
    /// Load goes on after the new scene has replaced the old one, so its object must survive the
    /// switch.
    /// </summary>
    protected override void CreationStep() => SceneObject.KeepAcrossScenes();

    protected override void EnableStep() => Load().Forget();

    private async Task Load()
    {
        StartRoutine(AnimateText());
        _cg = Require<CanvasGroup>();

        await Tasks.NextFrame();
        await Scene.LoadAsync(AppConsts.GameProd);
        await Tasks.NextFrame();
        await AppCore.AppInitialized.FirstAsync(initialized => initialized);

        _cg.FadeTo(0, FadeSeconds);
        // Lasts as long as the fade; destroying the object sooner would cut it short.
        await Tasks.Delay(FadeSeconds);
        SceneObject.Destroy();
    }

    private IEnumerator<Wait> AnimateText()
    {
        // Has no end of its own. Steps 0, 1, 2 and 3 show one, two, three and again one dot.
        for (var step = 0; ; step++)
        {
            yield return Wait.Seconds(DotSeconds);
            _loadingText.Text = AppConsts.Loading + new string('.', step % 3 + 1);
        }
    }
}
