namespace Grubkin.Game;

/// <summary>
/// An arrow, a stone or a bolt of magic. It flies straight to where its target was, and tells its owner if the target
/// is still there. Its picture points left.
/// </summary>
public sealed class Bullet : Component
{
    public enum Type
    {
        Unknown,
        Arrow,
        Crossbow_Arrow,
        Fireball,
        IceArrow,
        PoisonCloud,
        HealingBolt,
        Swarm,
        Stone,
    }

    public delegate void onHitDelegate(Bullet bullet);

    const float SECONDS_PER_UNIT = 0.3f;
    const float HIT_DISTANCE = 0.8f;

    public Type type;
    public Node? shooter;
    public MonsterSprite? target;
    public onHitDelegate? onHitCB;
    public float speed = 1;

    /// <summary>How long it lingers after arriving.</summary>
    public float destroySelfDelay = 0.3f;
    public bool bDoFadeOutWhenHit = true;

    /// <summary>A value that the owner carries to its own hit callback.</summary>
    public float custVal;
    public bool bSkipCheckDistance;

    public static Bullet? getInstance(
        Type type,
        Vector2 fromPos,
        Vector2 toPos,
        Node? shooter,
        MonsterSprite? target,
        onHitDelegate? onHit
    )
    {
        if (getTemplateName(type) is not { } templateName)
            return null;

        var bullet = takeUpKept(templateName) ?? madeToKeep(templateName);
        (bullet.shooter, bullet.target, bullet.onHitCB) = (shooter, target, onHit);
        bullet.node.rotation = MyUtils.getAngle(toPos, fromPos);
        bullet.move(fromPos, toPos);
        return bullet;
    }

    /// <summary>Also the name of the type's picture and of its sound.</summary>
    public static string? getTemplateName(Type type) =>
        type switch
        {
            Type.Arrow => "bullet_arrow",
            Type.Crossbow_Arrow => "bullet_crossbow_arrow",
            Type.Fireball => "bullet_fireball",
            Type.IceArrow => "bullet_ice_arrow",
            Type.PoisonCloud => "bullet_poison_cloud",
            Type.HealingBolt => "bullet_healing_bolt",
            Type.Swarm => "bullet_swarm",
            Type.Stone => "bullet_stone",
            _ => null,
        };

    /// <summary>Starts the flight, and returns its duration.</summary>
    public float move(Vector2 fromPos, Vector2 toPos)
    {
        position = fromPos;
        float duration = Vector2.distance(fromPos, toPos) * SECONDS_PER_UNIT / speed;
        flight = flight == null ? Tweens.move(node, toPos, duration) : Tweens.again(flight, toPos, duration);
        flight.linear().then(stopped ??= onStopped);
        return duration;
    }

    [NotCloned]
    Tween? flight;

    [NotCloned]
    Action? stopped;

    [NotCloned]
    Tween? fading;

    [NotCloned]
    Action<float>? fadeStep;

    float fadeFrom;
    bool bFadeBegun;

    /// <summary>
    /// Fades its picture out as <see cref="Props.fade"/> does, from the alpha it has when the fade begins, through a
    /// tween it keeps: a fight's bullets land every few frames.
    /// </summary>
    void fadeOut(float duration)
    {
        if (node.childCount > 0 || getComponent<SpriteRenderer>() is null)
        {
            Props.fade(node, duration);
            return;
        }
        bFadeBegun = false;
        fading =
            fading == null
                ? Tweens.value(this, 0, 1, duration, fadeStep ??= fadeTo)
                : Tweens.again(fading, Vector2.zero, duration);
    }

    void fadeTo(float t)
    {
        var picture = node.require<SpriteRenderer>();
        if (!bFadeBegun)
            (fadeFrom, bFadeBegun) = (picture.color.a, true);
        picture.color = picture.color.withAlpha(t == 1 ? 0 : fadeFrom + (0 - fadeFrom) * t);
    }

    public void playSoundEffect()
    {
        if (getTemplateName(type) is { } sound)
            SoundManager.play(sound);
    }

    public void changeDirection(bool bRight) => (node.bTurned, node.rotation) = (bRight, 0);

    public void onStopped()
    {
        if (hasHit())
        {
            playHitAnimation();
            onHitCB?.Invoke(this);
        }

        if (bDoFadeOutWhenHit)
            fadeOut(destroySelfDelay);
        if (node.bDestroyed)
            return;
        ending = Stage.after(destroySelfDelay, goAway ??= putAway, ending);
    }

    /// <summary>The switched-off holder, under the scene, of the bullets that have landed, to be shot again.</summary>
    public const string LANDED_HOLDER = "Landed Bullets";

    [NotCloned]
    Routine? ending;

    [NotCloned]
    Action? goAway;

    /// <summary>How its picture stood when it was made, for a bullet shot again.</summary>
    [NotCloned]
    (Color color, int sortingOrder, Vector2 scale)? madeLook;

    /// <summary>A fight shoots all through it: one that has landed is shot again, standing as a new one.</summary>
    static Bullet? takeUpKept(string templateName)
    {
        if (holder(bMake: false)?.children is not { } kept)
            return null;
        for (int i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].name == templateName && kept[i].getComponent<Bullet>() is { } bullet)
            {
                bullet.node.setParent(Props.currentEffectLayer, bKeepWorldPose: false);
                bullet.beginAgain();
                return bullet;
            }
        }
        return null;
    }

    static Bullet madeToKeep(string templateName)
    {
        var made = Props.create<Bullet>(templateName, Props.currentEffectLayer);
        if (made.getComponent<Renderer>() is { } picture)
            made.madeLook = (picture.color, picture.sortingOrder, made.node.localScale);
        return made;
    }

    static Node? holder(bool bMake) =>
        MyUtils.keptHolder(GameManager.Instance.getCurrScene().alive()?.node, LANDED_HOLDER, bMake);

    void putAway()
    {
        if (node.bDestroyed)
            return;
        // One whose scene has gone, or that was moved elsewhere, goes as before.
        if (madeLook == null || node.parent != Props.currentEffectLayer || holder(bMake: true) is not { } kept)
        {
            node.destroy();
            return;
        }
        Tweens.killAll(node);
        if (getComponent<Renderer>() is { } picture)
            Tweens.killAll(picture);
        node.setParent(kept, bKeepWorldPose: false);
    }

    /// <summary>Its own fields, pose and look as a new one's.</summary>
    void beginAgain()
    {
        (shooter, target, onHitCB, speed, destroySelfDelay) = (null, null, null, 1, 0.3f);
        (bDoFadeOutWhenHit, custVal, bSkipCheckDistance, fadeFrom, bFadeBegun) = (true, 0, false, 0, false);
        if (madeLook is not { } look)
            return;
        var (color, order, scale) = look;
        (node.localPosition, node.localRotation, node.localScale, node.bTurned) = (Vector2.zero, 0, scale, false);
        if (getComponent<Renderer>() is { } picture)
        {
            (picture.color, picture.sortingOrder) = (color, order);
            picture.beginAgain();
        }
    }

    public void playHitAnimation()
    {
        if (type != Type.Stone || target == null)
            return;

        Node impact = MyUtils.loadTemplate(HazardEffects.STONE_HIT)!.instantiate(position, node.parent);
        MyUtils.setSortingOrder(impact, target.getSortingOrder() + 3);
        MyUtils.setOpacity(impact, 0.7f);
        impact.rotation = MyUtils.random(180);
        impact.destroyAfter(0.1f);
    }

    /// <summary>What is in the air is drawn over all that stands on the ground.</summary>
    internal static Node buildPicture(string name)
    {
        Node picture = Props.picture(name, 0.07f);
        MyUtils.setSortingOrder(picture, SortingOrders.OVERLAY);
        return picture;
    }

    bool hasHit() =>
        target != null
        && shooter != null
        && (bSkipCheckDistance || Vector2.distance(position, target.getBodyPos()) <= HIT_DISTANCE);

    [TemplateSet]
    static IEnumerable<Template> templates() =>
        from type in Enum.GetValues<Type>()
        let name = getTemplateName(type)
        where name != null
        select new Template(name, () => buildPicture(name).with(new Bullet { type = type }));
}
