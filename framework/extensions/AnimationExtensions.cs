using Engine.Animation;

/// <summary>A clip player's clips by their position. A position without a clip plays nothing.</summary>
public static class AnimationExtensions
{
    public static ClipState? GetClipByIndex(this ClipPlayer animation, int index) => animation.States.ElementAtOrDefault(index);

    public static bool PlayClipByIndex(this ClipPlayer animation, int index, PlayMode mode = PlayMode.Alone) =>
        animation.GetClipByIndex(index) is { } state && animation.Play(state.Name, mode);

    public static bool IsPlayingByIndex(this ClipPlayer animation, int index) =>
        animation.GetClipByIndex(index) is { } state && animation.IsPlaying(state.Name);
}
