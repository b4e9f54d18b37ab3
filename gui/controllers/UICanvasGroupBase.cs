using Engine.UI;
using Vantor.Utils;

namespace Vantor.UI;

/// <summary>A behaviour that shows, hides and fades its object through a canvas group.</summary>
public class UICanvasGroupBase : BaseSceneObject
{
    private const float CloseEnough = 0.01f;

    private readonly float m_HideAlpha;
    private CanvasGroup? m_CanvasGroup;

    /// <summary>How a cross-fade approaches its target: at an even pace, or ever more slowly.</summary>
    public enum TransitionType
    {
        MoveTowards = 0,
        Lerp = 1,
    }

    /// <summary>The alpha of a group that is hidden, but not completely.</summary>
    public float HideAlpha { init => m_HideAlpha = value; }

    /// <summary>Unless another is given, the object's own group, which is added if there is none.</summary>
    public CanvasGroup CanvasGroup
    {
        get => m_CanvasGroup ??= SceneObject.EnsureComponent<CanvasGroup>();
        init => m_CanvasGroup = value;
    }

    public bool Visible => SceneObject.ActiveSelf && CanvasGroup.Alpha > m_HideAlpha;

    public bool InTransition => Visible && CanvasGroup.Alpha < 1;

    public virtual void SetVisible(bool value, bool affectRaycasts = true, bool hideCompletely = false)
    {
        CanvasGroup.Alpha = value ? 1 : hideCompletely ? 0 : m_HideAlpha;
        if (affectRaycasts)
            CanvasGroup.BlocksRaycasts = value;
    }

    public Routine CrossFadeAlpha(float to, float speed, float delay, Action? finished) =>
        CrossFadeAlpha(to, speed, delay, TransitionType.MoveTowards, finished);

    /// <summary>Stops every routine of this behaviour, then fades in game time. A stopped fade never runs its action.</summary>
    public Routine CrossFadeAlpha(float to, float speed, float delay, TransitionType transitionType, Action? finished)
    {
        StopAllRoutines();
        return StartRoutine(CrossFade(to, speed, delay, transitionType, finished));
    }

    private static float NextAlpha(float alpha, float to, float step, TransitionType transitionType)
    {
        switch (transitionType)
        {
            case TransitionType.MoveTowards:
                return Maths.MoveTowards(alpha, to, step);
            case TransitionType.Lerp:
                return Maths.Lerp(alpha, to, step);
            default:
                VantorLog.LogErrorFormat("Invalid transition type {0}", transitionType);
                return 0;
        }
    }

    private IEnumerator<Wait> CrossFade(float to, float speed, float delay, TransitionType transitionType, Action? finished)
    {
        yield return Wait.Seconds(delay);
        while (MathF.Abs(CanvasGroup.Alpha - to) > CloseEnough)
        {
            CanvasGroup.Alpha = NextAlpha(CanvasGroup.Alpha, to, Time.Delta * speed, transitionType);
            yield return Wait.Frame;
        }

        CanvasGroup.Alpha = to;
        finished?.Invoke();
    }
}
