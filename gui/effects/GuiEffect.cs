using Engine.Rendering;
using Engine.UI;
using Vantor.Utils.Desaturate;

namespace Vantor.Utils.GuiEffect;

/// <summary>Changes the look of a whole branch of the GUI on behalf of an owner, who alone can undo the change.</summary>
public sealed class GuiEffect : Behaviour
{
    public Material desaturateMaterial = new Material(Shader.Interface).Set(MaterialKeys.Desaturate, 1);
    public Color grayColor = Color.Gray;

    public static GuiEffect? Instance => PerRun<State>.Value.Instance.OrNull();

    private static GuiEffect Settings => Instance ?? throw new InvalidOperationException("The scene has no GuiEffect.");

    public static void GrayEffect(SceneObject go, object effectOwner)
    {
        foreach (var graphic in go.GetComponentsInChildHierarchy<Graphic>())
            StateOf(graphic).GrayEffect(effectOwner, Settings.grayColor);
    }

    /// <summary>Passes over branches marked <see cref="SkipDesaturate"/>. Labels are only darkened, and only if asked.</summary>
    public static void Desaturate(SceneObject go, object effectOwner, bool desaturateTextColor, Material? customMaterial = null)
    {
        if (go.Get<SkipDesaturate>() is not null)
            return;

        if (go.Get<Graphic>() is { } graphic)
            StateOf(graphic).Desaturate(effectOwner, customMaterial ?? Settings.desaturateMaterial, desaturateTextColor);
        foreach (var child in go.Transform.Children)
            Desaturate(child.SceneObject, effectOwner, desaturateTextColor, customMaterial);
    }

    /// <summary>Leaves labels alone.</summary>
    public static void SetCustomMaterial(SceneObject go, object effectOwner, Material? material, bool recursive)
    {
        var graphics = recursive ? go.GetComponentsInChildHierarchy<Graphic>() : go.GetAll<Graphic>();
        foreach (var graphic in graphics.Where(graphic => graphic is not Label))
            StateOf(graphic).SetCustomMaterial(effectOwner, material);
    }

    /// <summary>Removes the owner's effects. A graphic with no effect on it ends the walk for its branch.</summary>
    public static void Reset(SceneObject go, object effectOwner)
    {
        if (go.Get<Graphic>() is { } graphic)
        {
            var state = GetEffectState(go, graphic, createIfNotExists: false);
            state?.Reset(effectOwner);

            // A custom material passes over a label, but not over what is under it.
            if (state is null && graphic is not Label)
                return;
        }

        foreach (var child in go.Transform.Children)
            Reset(child.SceneObject, effectOwner);
    }

    public static void DesaturateEnable(
        bool enable, SceneObject go, object effectOwner, bool desaturateTextColor, Material? customMaterial = null)
    {
        if (enable)
            Desaturate(go, effectOwner, desaturateTextColor, customMaterial);
        else
            Reset(go, effectOwner);
    }

    public static GuiEffectState? GetEffectState(SceneObject go, Graphic graphic, bool createIfNotExists)
    {
        var state = go.GetAll<GuiEffectState>().Find(found => !found.Destroyed)
            ?? (createIfNotExists ? go.Add<GuiEffectState>() : null);
        if (state is { Initialized: false })
            state.Init(graphic);
        return state;
    }

    /// <summary>A routine, for the caller to run, that slides a panel quickly at first and ever more slowly.</summary>
    public static IEnumerator<Wait> AnimateSlide(
        RectTransform panel, Vector2 targetPosition, float animationTime, Action? onFinish)
    {
        for (var elapsed = 0f; elapsed <= animationTime;)
        {
            elapsed += Time.Delta;
            var progress = Maths.InverseLerp(0, animationTime, elapsed);
            panel.AnchoredPosition = Vector2.Lerp(panel.AnchoredPosition, targetPosition, progress);
            yield return Wait.Frame;
        }

        panel.AnchoredPosition = targetPosition;
        onFinish?.Invoke();
    }

    protected override void CreationStep()
    {
        if (Instance is null)
            PerRun<State>.Value.Instance = this;
        else
            SceneObject.Destroy();
    }

    private static GuiEffectState StateOf(Graphic graphic) =>
        GetEffectState(graphic.SceneObject, graphic, createIfNotExists: true)!;

    private sealed class State
    {
        public GuiEffect? Instance;
    }
}
