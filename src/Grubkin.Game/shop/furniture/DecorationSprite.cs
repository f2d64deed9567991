/*
 * Shows a decoration and switches its aura, flame and light as edit mode comes and goes. Entering
 * edit mode shows the aura and puts out the flame and light; leaving it hides the aura and lets
 * updateDisplay turn them on again. The aura's size comes from DecorationAura, which measures it
 * on its first frame, so the ellipse test and the corner position need that to have run.
 */
namespace Grubkin.Game;

/// <summary>An ornament on the floor, with the aura that it shows in edit mode and a lamp's flame and glow.</summary>
public sealed class DecorationSprite : EquipmentSprite
{
    public const float LONG_PRESS_DURATION = 0.4f;
    public const float AURA_RANGE_X_FACTOR = 4;
    public const float AURA_RANGE_Y_FACTOR = 3;

    public DecorationAura aura = null!;
    public Node? fireObj;
    public Node? lightObj;
    public AnimationPlayer? anim;

    public Decoration? _data => dataobj as Decoration;

    public static DecorationSprite? getInstance(Decoration? data) =>
        EquipmentSprite.getInstance(data) as DecorationSprite;

    public Decoration getData() => (Decoration)dataobj;

    public DecorationAura getAura() => aura;

    public int getEffectPoints() => getData().getEffect();

    /// <summary>
    /// Takes only the size from the aura's rect and the middle from its present position, as a move
    /// alone does not renew the rect. With the middle at (2, 1) and a size of 4 by 3, the ellipse
    /// spans x 0 to 4 and y -0.5 to 2.5, without the corners.
    /// </summary>
    public bool isPosInsideAura(Vector2 pos) =>
        dataobj.type switch
        {
            Equipment.Type.Decoration_Vase or Equipment.Type.Decoration_Sculpture or Equipment.Type.Decoration_Light =>
                MyUtils.isPosInsideEllipse(pos, Rect.fromCenter(aura.position, aura.rect.size)),
            Equipment.Type.Decoration_Painting or Equipment.Type.Decoration_Carpet => MyUtils.isPosInsideArea(
                pos,
                aura.node
            ),
            _ => false,
        };

    public Vector2 getLeftBottomPosition() => aura.position - aura.rect.size / 2;

    /// <summary>The tall lamps cast their light down on the floor.</summary>
    public Vector2 getLightOffset() => dataobj.level > 2 ? (0, -2) : Vector2.zero;

    public void showAura() => aura.node.setActive(true);

    public void hideAura() => aura.node.setActive(false);

    /// <summary>The template brings the aura ready-made.</summary>
    public void setupAura() { }

    public void showFire() => fireObj.alive()?.setActive(true);

    public void hideFire() => fireObj.alive()?.setActive(false);

    public void showLight()
    {
        lightObj.alive()?.setActive(true);
        lightObj.alive()?.require<MyRotater>().begin();
    }

    public void hideLight() => lightObj.alive()?.setActive(false);

    public override void init()
    {
        base.init();
        // Added to the present position, so a second init would lower a tall lamp's light by 2
        // more.
        lightObj.alive()?.localPosition += getLightOffset();
        string? controller = dataobj switch
        {
            { type: Equipment.Type.Decoration_Light, level: >= 4 } => $"decoration_light{dataobj.level}-anim",
            { type: Equipment.Type.Decoration_Vase, level: >= 5 } => $"decoration_vase{dataobj.level}-anim",
            _ => null,
        };
        // Lamps are animated from level 4 and vases from level 5; a level 4 vase stops here, and
        // anim is not set.
        if (controller == null)
            return;

        anim = theSpriteObj.getOrAddComponent<AnimationPlayer>();
        MyUtils.changeAnimator(theSpriteObj, controller);
    }

    public override void updateDisplay()
    {
        updateFlipX();
        // Only level 1 has its flame lit, while the light is turned on at any level.
        if (dataobj.level == 1)
            showFire();
        showLight();
    }

    public override void setSortingOrder(int z)
    {
        base.setSortingOrder(z);
        // At z = 10 the aura gets 9 and the flame 11, with the piece itself between them.
        MyUtils.setSortingOrder(aura, z - 1);
        MyUtils.setSortingOrder(fireObj, z + 1);
        MyUtils.setSortingOrder(lightObj, Const.SORTING_ORDER_TOPMOST);
    }

    /// <summary>A decoration has nothing to open.</summary>
    public override void onTrigger() { }

    public override void onEnterEditMode()
    {
        base.onEnterEditMode();
        showAura();
        hideFire();
        hideLight();
    }

    public override void onLeaveEditMode()
    {
        base.onLeaveEditMode();
        hideAura();
        updateDisplay();
    }

    protected override void onWake()
    {
        base.onWake();
        hideAura();
    }
}
