/*
 * Changes how an element is drawn by assigning a material to its world renderer or, without one,
 * to its UI graphic. The helpers that work by name all end in changeMaterial(Node, string), where
 * the name picks the material. resetSpriteMaterial assigns directly instead, and getMaterial reads
 * the current material back.
 */
namespace Grubkin.Game;

public static partial class MyUtils
{
    public const string GRAYSCALE_MATERIAL = "GrayscaleMaterial";
    public const string FILL_COLOR_MATERIAL = "FillColorMaterial";
    public const string FLASH_MATERIAL = "FlashMaterial";
    public const string SHINE_MATERIAL = "ShineMaterial";

    public static Material spriteDefaultMat => Material.normal;

    /// <summary>Puts the named material on the element and returns it. No name means the plain look.</summary>
    public static Material? changeMaterial(Node? obj, string? materialName)
    {
        // Shine is built anew on each call, so two shining elements hold separate instances. An
        // unknown name gives null, just as no name does.
        Material? material = materialName switch
        {
            GRAYSCALE_MATERIAL => Material.grayscale,
            FILL_COLOR_MATERIAL => Material.silhouette,
            FLASH_MATERIAL => Material.flash,
            SHINE_MATERIAL => new Material(MaterialKind.Shine),
            _ => null,
        };
        // An element with both kinds of component changes only on its Renderer.
        if (componentOf<Renderer>(obj) is { } renderer)
            renderer.material = material;
        else
            componentOf<UiGraphic>(obj).alive()?.material = material;
        return material;
    }

    public static Material? changeMaterial(Component? component, string? materialName) =>
        changeMaterial(nodeOf(component), materialName);

    public static void resetMaterial(Node? obj) => changeMaterial(obj, null);

    public static void grayscale(Node? obj) => changeMaterial(obj, GRAYSCALE_MATERIAL);

    public static void grayscale(Component? component) => grayscale(nodeOf(component));

    /// <summary>Draws the element as a solid silhouette.</summary>
    public static void fillColor(Node? obj) => changeMaterial(obj, FILL_COLOR_MATERIAL);

    /// <summary>
    /// Leaves an element that is inactive, itself or through a parent, with the material it has.
    /// </summary>
    public static void resetSpriteMaterial(Node? obj)
    {
        if (obj is { bActiveInHierarchy: true })
            componentOf<SpriteRenderer>(obj).alive()?.material = spriteDefaultMat;
    }

    /// <summary>
    /// An unset material reads as spriteDefaultMat, so null means that there is neither a Renderer
    /// nor a UiImage.
    /// </summary>
    public static Material? getMaterial(Node? obj)
    {
        if (componentOf<Renderer>(obj) is { } renderer)
            return renderer.material ?? spriteDefaultMat;
        if (componentOf<UiImage>(obj) is { } image)
            return image.material ?? spriteDefaultMat;

        logWarning("cannot get the render or image compoent!");
        return null;
    }
}
