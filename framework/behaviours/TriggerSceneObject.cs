using Engine.Animation;
using Engine.UI;

/// <summary>An event trigger with the cached component getters of <see cref="BaseSceneObject"/>.</summary>
public class TriggerSceneObject : EventTrigger
{
    private Animator? _animator;

    public SceneObject ThisSceneObject => SceneObject;
    public Transform ThisTransform => Transform;
    public Animator? ThisAnimator => _animator = _animator.OrNull() ?? Get<Animator>();
}
