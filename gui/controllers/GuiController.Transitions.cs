using Engine.Animation;
using Vantor.Utils;

namespace Vantor.Gui;

public partial class GuiController
{
    protected bool _isDialogOpened;
    protected bool _closing;

    private readonly AnimationType _animationType = AnimationType.CrossFade;
    private readonly GuiPopupTweener? _popupTweener;
    private readonly float _crossFadeSpeed = 4;
    private readonly float _openSpeed = 1;
    private readonly float _closeSpeed = 1;
    private GentleAnimation? _gentleAnimation;
    private bool _animationDisabled;
    private Routine? currentAnimationRoutine;

    /// <summary>The kinds of opening and closing transition.</summary>
    public enum AnimationType
    {
        None = 0,

        /// <summary>The clips "open" and "close" of the animators in the tree, set off by triggers of the same names.</summary>
        Animator = 1,

        GentleAnimation = 2,
        CrossFade = 3,

        /// <summary>Opens with a pop-in and closes with a cross-fade.</summary>
        PopupTweener = 4,
    }

    /// <summary>The positions of the two clips in the gentle clip player.</summary>
    public enum GentleAnimationType
    {
        Open = 0,
        Close = 1,
    }

    public AnimationType Transition { init => _animationType = value; }

    /// <summary>Unless one is given, that of the object or of one of its direct children.</summary>
    public GentleAnimation? GentleAnimation { init => _gentleAnimation = value; }

    public GuiPopupTweener? PopupTweener { init => _popupTweener = value; }

    /// <summary>In alpha a second.</summary>
    public float CrossFadeSpeed { init => _crossFadeSpeed = value; }

    public float OpenSpeed { init => _openSpeed = value; }

    public float CloseSpeed { init => _closeSpeed = value; }

    /// <summary>An inactive object runs no routine, so its transition would never end.</summary>
    private AnimationType CurrentKind =>
        _animationDisabled || !SceneObject.ActiveInHierarchy ? AnimationType.None : _animationType;

    /// <summary>Switches the transitions off for the rest of the object's life.</summary>
    public void DisableAnimation() => _animationDisabled = true;

    public override void AnimateOpen()
    {
        // The last show ended faded out, and only a cross-fade that really plays brings the alpha back by itself.
        if (_animationType is AnimationType.CrossFade or AnimationType.PopupTweener)
        {
            StopCurrentAnimationRoutine();
            CanvasGroup.Alpha = 1;
        }

        switch (CurrentKind)
        {
            case AnimationType.Animator:
                Animate("open", _openSpeed, FinishOpening);
                break;
            case AnimationType.GentleAnimation:
                PlayGently(GentleAnimationType.Open, FinishOpening);
                break;
            case AnimationType.CrossFade:
                Fade(from: 0, to: 1, FinishOpening);
                break;
            case AnimationType.PopupTweener:
                PopIn();
                FinishOpening();
                break;
            default:
                FinishOpening();
                break;
        }
    }

    public override void AnimateClose()
    {
        _closing = true;
        switch (CurrentKind)
        {
            case AnimationType.Animator when currentAnimationRoutine is not { IsRunning: true }:
                Animate("close", _closeSpeed, base.AnimateClose);
                break;
            case AnimationType.GentleAnimation:
                PlayGently(GentleAnimationType.Close, base.AnimateClose);
                break;
            case AnimationType.CrossFade or AnimationType.PopupTweener:
                Fade(from: 1, to: 0, base.AnimateClose);
                break;
            default:
                StopCurrentAnimationRoutine();
                base.AnimateClose();
                break;
        }
    }

    protected virtual void StopCurrentAnimationRoutine()
    {
        currentAnimationRoutine?.Stop();
        currentAnimationRoutine = null;
    }

    private void FinishOpening()
    {
        _isDialogOpened = true;
        OnOpen?.Invoke();
    }

    private void Fade(float from, float to, Action done)
    {
        StopCurrentAnimationRoutine();
        CanvasGroup.Alpha = from;
        currentAnimationRoutine = CrossFadeAlpha(to, _crossFadeSpeed, delay: 0, () =>
        {
            currentAnimationRoutine = null;
            done();
        });
    }

    private void PopIn()
    {
        if (_popupTweener.Exists())
            _popupTweener.StartOpenTween().Forget();
        else
            VantorLog.LogWarningFormat("No PopupFX for {0}", GetType().FullName);
    }

    private void PlayGently(GentleAnimationType clip, Action done)
    {
        StopCurrentAnimationRoutine();

        // The first opening comes before the start step.
        FindClipPlayer();
        if (_gentleAnimation is { IsRunning: true })
        {
            _gentleAnimation.Stop();
            _gentleAnimation.PlayClipByIndex((int)clip, _ => done());
            return;
        }

        VantorLog.LogWarningFormat("No GentleAnimation for {0}", GetType().FullName);
        done();
    }

    private void FindClipPlayer()
    {
        if (_closing || _gentleAnimation.Exists())
            return;

        var nearby = Transform.Children.Prepend(Transform);
        _gentleAnimation = nearby.SelectMany(node => node.SceneObject.GetAll<GentleAnimation>()).FirstOrDefault();
    }

    private void Animate(string name, float speed, Action done)
    {
        StopCurrentAnimationRoutine();
        currentAnimationRoutine = StartRoutine(AnimationRoutine(name, speed, done));
    }

    private IEnumerator<Wait> AnimationRoutine(string name, float speed, Action done)
    {
        var longest = 0f;
        foreach (var animator in SceneObject.GetAllInChildren<Animator>())
        {
            animator.Speed = speed;
            if (animator.Clips.FirstOrDefault(clip => clip.Name == name) is not { } clip)
                continue;

            animator.SetTrigger(name);
            longest = MathF.Max(longest, clip.Length);
        }

        yield return Wait.Seconds(longest / speed);
        currentAnimationRoutine = null;
        done();
    }
}
