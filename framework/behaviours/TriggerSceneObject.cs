/*
 * Adds component shortcuts to the event trigger, looking components up on first use and keeping
 * them in fields.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.UI;

/// <summary>An event trigger with the cached component getters of <see cref="BaseSceneObject"/>.</summary>
public class TriggerSceneObject : EventTrigger
{
    private Animator? _animator;
    private CharacterController? _chController;

    public SceneObject ThisSceneObject => SceneObject;
    public Transform ThisTransform => Transform;
    /// <summary>
    /// A lookup that finds nothing is not remembered, so an Animator added later is still found on
    /// the next read.
    /// </summary>
    public Animator? ThisAnimator => _animator = _animator.OrNull() ?? Get<Animator>();
    public CharacterController? ChController => _chController = _chController.OrNull() ?? Get<CharacterController>();
}
