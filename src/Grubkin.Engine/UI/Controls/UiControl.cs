namespace Grubkin.Engine;

/// <summary>How a control looks at the moment.</summary>
public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// The base of everything that the player operates. A state shows as its own sprite, or else as a tint; neither
/// touches the sprite and colour that the game gave the graphic.
/// </summary>
public abstract class UiControl
    : UiComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    [NotCloned]
    bool bHovered;

    [NotCloned]
    bool bHeld;

    public bool bInteractable { get; set; } = true;

    /// <summary>The graphic that shows the state; by default the one on the control's own node.</summary>
    public UiGraphic? target { get; set; }

    public Sprite? hoverSprite { get; set; }
    public Sprite? pressedSprite { get; set; }
    public Sprite? disabledSprite { get; set; }

    public Color pressedTint { get; set; } = new(0.78f, 0.76f, 0.82f, 1);
    public Color disabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>How much white is laid over a hovered image that has no hover sprite.</summary>
    public float hoverGlow { get; set; } = 0.14f;

    /// <summary>How far the children are drawn out of place while the control is pressed.</summary>
    public Vector2 pressedOffset { get; set; }

    /// <summary>Whether the control, and every group that it is in, takes input now.</summary>
    public bool bUsable => bInteractable && bActiveAndEnabled && UiGroup.allowsInteraction(node);

    public ControlState state =>
        !bInteractable ? ControlState.Disabled
        : !bHovered || !bUsable ? ControlState.Normal
        : bHeld ? ControlState.Pressed
        : ControlState.Hovered;

    public virtual void onPointerDown(PointerEvent e) => bHeld |= e.bPrimary;

    public virtual void onPointerUp(PointerEvent e) => bHeld &= !e.bPrimary;

    public virtual void onPointerEnter(PointerEvent e) => bHovered = true;

    public virtual void onPointerExit(PointerEvent e) => bHovered = false;

    protected override void onDisable() => bHovered = bHeld = false;

    internal ControlLook lookOf(UiGraphic graphic) =>
        graphic == target || (target == null && graphic.node == node) ? look : ControlLook.PLAIN;

    ControlLook look =>
        state switch
        {
            ControlState.Hovered => new(hoverSprite, Color.white, hoverSprite == null ? hoverGlow : 0),
            ControlState.Pressed => new(pressedSprite, pressedSprite == null ? pressedTint : Color.white),
            ControlState.Disabled => new(disabledSprite, disabledSprite == null ? disabledTint : Color.white),
            _ => ControlLook.PLAIN,
        };
}

/// <summary>The sprite, tint and glow that a control's state lends its graphic.</summary>
internal readonly record struct ControlLook(Sprite? sprite, Color tint, float glow = 0)
{
    public static readonly ControlLook PLAIN = new(null, Color.white);
}
