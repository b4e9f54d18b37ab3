/*
 * Destroys the material copies that mesh renderers hold, telling them from other materials by a
 * marker in the name. The methods for a whole object pass each renderer to ClearRendererMaterials,
 * where isShared chooses which of its two material lists is read.
 */
using Engine.Rendering;

public static partial class SceneObjectExtensions
{
    /// <summary>Destroys those of a renderer's materials that are copies.</summary>
    public static void ClearRendererMaterials(this MeshRenderer? renderer, bool isShared)
    {
        if (!renderer.Exists())
            return;

        foreach (var material in (isShared ? renderer.SharedMaterials : renderer.Materials).Where(checkMaterialIsCloneOrInstance))
            material.DestroyNow();
    }

    /// <summary>
    /// Goes by the name alone, case included: "Rock (Instance)" matches, "Rock" does not.
    /// </summary>
    public static bool checkMaterialIsCloneOrInstance(Material? material) =>
        material.Exists() && (material.Name.Contains("(Clone)") || material.Name.Contains("(Instance)"));

    /// <summary>Destroys the material copies of the object and of its active descendants.</summary>
    public static void ClearMaterials(this SceneObject owner, bool isShared = false) =>
        owner.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.ClearRendererMaterials(isShared));

    public static void ClearSharedMaterials(this SceneObject owner) => owner.ClearMaterials(isShared: true);

    public static void DestroyWithMaterials(this SceneObject owner)
    {
        // The materials go first, while the renderers can still be reached through the object.
        owner.ClearMaterials();
        owner.Destroy();
    }
}
