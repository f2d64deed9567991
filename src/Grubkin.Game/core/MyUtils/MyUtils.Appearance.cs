/*
 * Swaps the sprite, colour, opacity or material of a scene element and finds, hides or removes its
 * children. Component lookups go through componentOf, which gives null for a null node, so callers
 * need not check first. Where several kinds of visual are possible, SpriteRenderer is tried first
 * and only the first match is changed; getColor and getOpacity search in the same order as their
 * setters and so read back the same component. disableButton and enableButton both end in
 * switchButton, which applies the look to the button and one child before it changes whether the
 * button reacts.
 */
namespace Grubkin.Game;

// Changes that work on whichever visual an element carries, and do nothing when it has none or is gone.
public static partial class MyUtils
{
    const float DISABLED_OPACITY = 0.5f;

    /// <summary>
    /// The result tells whether a SpriteRenderer or UiImage was found, not whether a picture is now
    /// visible: a null sprite is assigned too and still gives true.
    /// </summary>
    public static bool changeSprite(Node? obj, Sprite? sprite)
    {
        if (componentOf<SpriteRenderer>(obj) is { } renderer)
            renderer.sprite = sprite;
        else if (componentOf<UiImage>(obj) is { } image)
            image.sprite = sprite;
        else
            return false;
        return true;
    }

    public static bool changeSprite(Component? component, Sprite? sprite) => changeSprite(nodeOf(component), sprite);

    public static void changeChildImage(Node? obj, Sprite? sprite, string childName) =>
        changeSprite(getChild(obj, childName), sprite);

    public static void setColor(Node? obj, Color color)
    {
        if (componentOf<SpriteRenderer>(obj) is { } renderer)
            renderer.color = color;
        else if (componentOf<UiImage>(obj) is { } image)
            image.color = color;
        else
            setTextColor(obj, color);
    }

    public static Color getColor(Node? obj) =>
        componentOf<SpriteRenderer>(obj).alive()?.color
        ?? componentOf<UiImage>(obj).alive()?.color
        ?? getTextColor(obj);

    /// <summary>
    /// Only the alpha of a colour is replaced, so red, green and blue survive. A UiGroup is the
    /// last resort, used when the node has neither a SpriteRenderer nor a UiGraphic.
    /// </summary>
    public static void setOpacity(Node? obj, float opacity)
    {
        if (componentOf<SpriteRenderer>(obj) is { } renderer)
            renderer.color = renderer.color.withAlpha(opacity);
        else if (componentOf<UiGraphic>(obj) is { } graphic)
            graphic.color = graphic.color.withAlpha(opacity);
        else
            componentOf<UiGroup>(obj).alive()?.alpha = opacity;
    }

    /// <summary>-1 for an element with nothing to fade.</summary>
    public static float getOpacity(Node? obj) =>
        componentOf<SpriteRenderer>(obj).alive()?.color.a
        ?? componentOf<UiGraphic>(obj).alive()?.color.a
        ?? componentOf<UiGroup>(obj).alive()?.alpha
        ?? -1;

    public static void setImageFillAmount(Node? obj, float amount) =>
        componentOf<UiImage>(obj).alive()?.fillAmount = amount;

    public static void setRaycastTarget(Node? obj, bool bTarget) =>
        componentOf<UiGraphic>(obj).alive()?.bRaycastTarget = bTarget;

    /// <summary>Dims a button and one child of it, by fading or else by turning grey, and stops it from reacting.</summary>
    public static void disableButton(Node obj, bool bByOpacity = false, string? targetChildName = null) =>
        switchButton(obj, false, bByOpacity, targetChildName);

    public static void enableButton(Node obj, bool bByOpacity = false, string? targetChildName = null) =>
        switchButton(obj, true, bByOpacity, targetChildName);

    public static Node? getChild(Node? obj, string? childName) =>
        childName == null ? null : obj.alive()?.find(childName);

    public static bool removeChild(Node? obj, string childName)
    {
        if (getChild(obj, childName) is not { } child)
            return false;

        child.destroy();
        return true;
    }

    public static void removeAllChildren(Node? obj) => obj.alive()?.destroyChildren();

    public static void hideAllChildren(Node? obj)
    {
        // ToArray takes a snapshot, so the loop does not depend on the live child list while
        // children are being switched off.
        foreach (Node child in obj.alive()?.children.ToArray() ?? [])
            child.setActive(false);
    }

    public static bool isObjValid(Component? component) => component != null && component.node != null;

    static Node? nodeOf(Component? component) => component.alive()?.node;

    static T? componentOf<T>(Node? obj)
        where T : Component => obj.alive()?.getComponent<T>();

    /// <summary>
    /// Enable with the same bByOpacity as the disabling call: the opacity path leaves the material
    /// alone and the material path leaves the alpha at 0.5. Enabling sets the alpha to 1, not to an
    /// earlier value.
    /// </summary>
    static void switchButton(Node obj, bool bUsable, bool bByOpacity, string? childName)
    {
        if (componentOf<UiButton>(obj) is not { } button)
        {
            Log.debug("there is no Button component!");
            return;
        }

        // Without a child name, or with one that matches nothing, the second part is null.
        foreach (Node? part in (ReadOnlySpan<Node?>)[obj, getChild(obj, childName)])
        {
            if (bByOpacity)
                setOpacity(part, bUsable ? 1 : DISABLED_OPACITY);
            else
                changeMaterial(part, bUsable ? null : GRAYSCALE_MATERIAL);
        }
        button.bInteractable = bUsable;
    }
}
