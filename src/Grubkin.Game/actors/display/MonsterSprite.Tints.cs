namespace Grubkin.Game;

// Passing looks of the whole body: colour, fades, flashes, shakes and the spin.
public partial class MonsterSprite
{
    const float SHAKE_STRENGTH = 0.07f;
    const float SHAKE_DURATION = 0.2f;

    Node?[] skinParts => [body, head, tshirt, custobj];
    Node?[] figureParts => [.. skinParts, deadFace, runningAnim, tshirtLogo];

    // A struck fighter flashes and turns back at every blow, so these name the skin's parts one by one, with no array.
    public void setColor(Color color)
    {
        MyUtils.setColor(body, color);
        MyUtils.setColor(head, color);
        MyUtils.setColor(tshirt, color);
        MyUtils.setColor(custobj, color);
    }

    public void restoreColor() => setColor(bodyColor);

    public void setOpacity(float aOpacity)
    {
        opacity = aOpacity;
        foreach (var part in figureParts)
            MyUtils.setOpacity(part, opacity);
    }

    public virtual void fadeIn(float duration)
    {
        opacity = 1;
        foreach (var part in figureParts)
            tintOverTime(part, ownColorOf(part), duration);
        tintOverTime(shadow, Color.white.withAlpha(SHADOW_OPACITY), duration);
        tintOverTime(deadShadow, Color.white.withAlpha(SHADOW_OPACITY), duration);
    }

    public virtual void fadeOut(float duration, bool bDestroy = false)
    {
        opacity = 0;
        Node?[] parts = [.. figureParts, shadow, deadShadow, signIcon, favoriteIcon, dialogue, .. childrenOf(dialogue)];
        foreach (var part in parts)
            tintOverTime(part, ownColorOf(part), duration);
        if (bDestroy)
            node.destroyAfter(duration);
    }

    /// <summary>Turns white until the next period call.</summary>
    public virtual void flash()
    {
        if (bFlashed || dataobj is not { hp: > 0 })
            return;

        bFlashed = true;
        flashObj(body);
        flashObj(head);
        flashObj(tshirt);
        flashObj(custobj);
    }

    public virtual void resetMaterial()
    {
        MyUtils.resetSpriteMaterial(body);
        MyUtils.resetSpriteMaterial(head);
        MyUtils.resetSpriteMaterial(tshirt);
        MyUtils.resetSpriteMaterial(custobj);
    }

    public virtual void shine(float interval) => restartRoutine(ref shineRoutine, keepFlashing(interval));

    public virtual void stopShine() => stopRoutine(ref shineRoutine);

    public virtual void shaking(float power = 1)
    {
        if (!dataobj.isPlayer() && !dataobj.isBoss(bIncludeHero: true))
            Tweens.shake(wincing ??= [], node, (power * SHAKE_STRENGTH, 0), SHAKE_DURATION);
    }

    /// <summary>The shakes of blows, each to shake again at a later blow once it has ended.</summary>
    [NotCloned]
    List<Shake>? wincing;

    /// <param name="speed">Degrees a step.</param>
    public void rotate(float speed)
    {
        shadow.alive()?.setActive(false);
        node.addComponent(new MyRotater { speed = speed, anchorPoint = calculateAnchorPoint() });
    }

    public void shrink(float aDuration) =>
        node.addComponent(
            new MyShrinker
            {
                duration = aDuration,
                onUpdateCB = _ => getComponent<MyRotater>()?.anchorPoint = calculateAnchorPoint(),
            }
        );

    /// <summary>The point that a spin turns about: a little below the body's centre.</summary>
    public Vector2 calculateAnchorPoint()
    {
        if (getMainSpriteObject()?.getComponent<Renderer>() is not { } renderer)
            return Vector2.zero;

        return renderer.bounds.center + new Vector2(0, -0.4f * scaleY).rotated(node.rotation);
    }

    protected static void flashObj(Node? obj) => MyUtils.changeMaterial(obj, MyUtils.FLASH_MATERIAL);

    protected static void tintOverTime(Node? part, Color color, float duration)
    {
        if (part == null)
            return;

        if (part.getComponent<Renderer>() is { } renderer)
            Tweens.color(renderer, color, duration);
        else if (part.getComponent<UiGraphic>() is { } graphic)
            Tweens.color(graphic, color, duration);
    }

    /// <summary>Skin takes the record's colour. The shirt, the signs and the rest have their own.</summary>
    Color ownColorOf(Node? part) =>
        part == body || part == head || part == custobj || part == deadFace
            ? bodyColor
            : MyUtils.getColor(part).withAlpha(opacity);

    void endFlash()
    {
        if (!bFlashed)
            return;

        bFlashed = false;
        resetMaterial();
    }

    IEnumerator<Wait> keepFlashing(float interval)
    {
        while (true)
        {
            yield return Wait.seconds(interval);
            flash();
        }
    }
}
