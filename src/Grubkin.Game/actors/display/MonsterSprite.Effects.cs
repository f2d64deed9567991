/*
 * Spawns and removes the named effects shown on and round the actor, such as status marks over the
 * head, auras at the feet, the casting flare and smoke. Template effects are loaded, placed and
 * sorted by spawnEffect; attachEffect aims it at effectPanel, while smoke and shockwaves go to the
 * surroundings. A name is the key by which findEffect and removeEffectSprite reach an effect on
 * the panel. Status marks and the casting flare ask KeptEffect for a kept node before a new one is
 * made. Drawing orders are offsets from the body's, which setSortingOrder preserves when the
 * body's order changes.
 */
namespace Grubkin.Game;

// Animations on and round the actor. The effect panel holds at most one of each name.
public partial class MonsterSprite
{
    const string CAST_ANIMATION = "cast magic animation";
    const string WHIRL_ANIMATION = "Whirl_Attack_Anim";
    const string AFFECTABLE_AREA = "Affectable Area";
    /// <summary>
    /// Added to the body's drawing order. It is also what setSortingOrder falls back on for an
    /// effect without a renderer.
    /// </summary>
    const int IN_FRONT = 5;
    /// <summary>
    /// One step above the shadow, which lies at the body's order minus 100: with the body at 200,
    /// an aura gets 101 and the shadow 100.
    /// </summary>
    const int UNDERFOOT = -99;
    const float CENTAUR_EFFECT_WIDTH = 1.5f;

    /// <summary>Where effects go that stay behind when the actor moves on.</summary>
    Node? surroundings => adventureScene != null ? adventureScene.getEffectLayer() : node.parent;

    /// <summary>
    /// The objectName is the key on the panel: while an effect of that name is there, it is
    /// returned instead of a second one, and removeEffectSprite needs the same name to end it.
    /// </summary>
    public Node? createFearAnimation(string objectName) => createHeadAnimation("fear_anim_tmpl", objectName);

    public Node? createChaosAnimation(string objectName) => createHeadAnimation("chaos_anim_tmpl", objectName);

    public Node? createStunnedAnimation(string objectName) => createHeadAnimation("stun_anim_tmpl", objectName);

    public Node? createFragileAnimation(string objectName) => createHeadAnimation("fragile_anim_tmpl", objectName);

    public Node? createTauntAnimation(string objectName) => createHeadAnimation("taunt_anim_tmpl", objectName);

    public Node? createCurseAnimation(string objectName) => createHeadAnimation("curse_anim_tmpl", objectName);

    public Node? createSlowAnimation(string objectName) => createHeadAnimation("slow_anim_tmpl", objectName);

    public Node? createAuraAnimation(string objectName, Color color) =>
        createFootAnimation("aura_anim_tmpl", objectName, color);

    public Node? createEffect1Animation(string objectName, Color color) =>
        createFootAnimation("effect1_anim_tmpl", objectName, color, lift: 0.13f);

    /// <summary>A mark that lasts until it is removed is put away, to be shown again as a new one.</summary>
    public bool removeEffectSprite(string spriteName) =>
        KeptEffect.putAway(effectPanel, spriteName) || MyUtils.removeChild(effectPanel, spriteName);

    /// <summary>
    /// Changes nothing unless the actor is a centaur. It reads dataobj unchecked, so the record
    /// must be set.
    /// </summary>
    public void adjustEffectSpriteScaleAndPos(Node gobj)
    {
        if (dataobj.type == Monster.Type.Centaur)
            widenForCentaur(gobj, CENTAUR_EFFECT_WIDTH);
    }

    public Node? createWhirlAttackAnimation()
    {
        if (attachEffect("anim_whirl_attack_tmpl", WHIRL_ANIMATION, getFootPos(), IN_FRONT) is not { } whirl)
            return null;

        // Spawned at the feet, then raised by half its height, measured before any widening for a
        // centaur: a whirl 2 high goes up by 1.
        whirl.position += (0, MyUtils.getBoundarySize(whirl).y / 2);
        adjustEffectSpriteScaleAndPos(whirl);
        return whirl;
    }

    public void removeWhirlAttackAnimation() => removeEffectSprite(WHIRL_ANIMATION);

    /// <summary>
    /// The callback runs before this returns, and only if there is a flare to hand it; without a
    /// panel, a valid actor or the template nothing happens.
    /// </summary>
    public void playCastMagicAnimation(float scale = 0.2f, MyUtils.MyCallbackWithObject? callback = null)
    {
        // A caster casts again and again: the flare of its last cast is kept, and shown again as a new one.
        var flare = effectPanel != null ? KeptEffect.showAgain(effectPanel, CAST_ANIMATION) : null;
        if (flare != null)
        {
            (flare.position, flare.rotation) = (getHandPos(), 0);
            // The body's order may have changed since the last cast, so the kept flare is sorted
            // afresh, as it is placed afresh at the hand.
            sortWithContents(flare, getSortingOrder() + 1);
        }
        else if (attachEffect("anim_cast_magic_tmpl", CAST_ANIMATION, getHandPos(), 1) is { } made)
        {
            flare = made.with(new AutoDestroyer { delay = CAST_MAGIC_DELAY });
            // The panel can't be null here, since attachEffect gives a node only when there is
            // one.
            KeptEffect.keepWhenOver(flare, effectPanel!);
        }
        else
        {
            return;
        }

        // Set outright rather than multiplied, so a flare shown again doesn't grow from cast to
        // cast. The default gives 0.2, or 0.24 for a larger sprite.
        flare.localScale = Vector2.one * scale * (dataobj.isSpriteLarger() ? 1.2f : 1);
        callback?.Invoke(flare);
    }

    public void playSmokeAnimation(bool bPlaySoundEffect = true)
    {
        // The body width at which the puff keeps scale 1; a body 0.9 wide gets a puff at half
        // scale.
        const float FITTED_BODY_WIDTH = 1.8f;
        if (spawnEffect("anim_smoke_puff_tmpl", "Smoke Animation", surroundings, getFootPos(), 4) is not { } smoke)
            return;

        // The height is read before the scale is set on the next line, so the lift follows the
        // puff's unscaled size: a height of 2 lifts it by 0.9.
        smoke.position += (0, MyUtils.getActualBoundarySize(smoke).y / 2 - 0.1f);
        smoke.localScale = Vector2.one * getBoundarySize().x / FITTED_BODY_WIDTH;
        if (bPlaySoundEffect)
            playSoundEffect("smoke_puff");
    }

    public Node? playZzzAnimation()
    {
        // Clears the whole panel first, status marks included, so this animation is left alone on
        // it.
        effectPanel.alive()?.destroyChildren();
        return attachEffect("zzz_animation", "zzz_animation", getFootPos() + (0.1f, 1.7f), IN_FRONT);
    }

    public Node? playShockwaveAnimation(bool bPlaySoundEffect = true)
    {
        // The wave isn't put on the panel, yet an actor without one gets neither the wave nor its
        // sound.
        if (effectPanel == null)
            return null;

        if (bPlaySoundEffect)
            SoundManager.play("shout2");
        return spawnEffect("shockwave2_anim_tmpl", "Shockwave", surroundings, getFootPos() + (0, 0.55f), IN_FRONT);
    }

    /// <summary>They strike where the actor stands now, even if it walks on.</summary>
    public void createLightningBolts()
    {
        // Read once, before the delays: the callbacks run later and share this point.
        Vector2 feet = getFootPos();
        // Each bolt draws its own delay of up to 0.2, so that they don't all strike at once.
        for (int bolts = MyUtils.randomIntWithin(3, 5); bolts > 0; bolts--)
            delayProcess(MyUtils.randomWithin(0, 0.2f), () => MyLightningBolt.getInstance(feet));
        playSoundEffect("cast_lightning_bolt");
    }

    /// <summary>Marks the ground that a skill is about to hit.</summary>
    public void createAffectableArea(float radius)
    {
        const float FADE_DURATION = 7;
        // Made under the sprite's name and then renamed, because removeAffectableArea looks for
        // AFFECTABLE_AREA. The scale flattens the circle into an ellipse: a radius of 2 gives 4 by
        // 3.
        if (createEffectSprite("white_circle", 0, 0) is not { } area)
            return;

        (area.name, area.position, area.localScale) = (AFFECTABLE_AREA, getFootPos(), (2 * radius, 1.5f * radius));
        MyUtils.setColor(area, Color.fromBytes(255, 0, 0, 96));
        // Replaces the canvas order that createEffectSprite gave it, which would draw the mark
        // over the body.
        MyUtils.setSortingOrder(area, getSortingOrder() + UNDERFOOT);
        Fade.OutAndDestroy(area, FADE_DURATION);
    }

    public void removeAffectableArea() => removeEffectSprite(AFFECTABLE_AREA);

    public void createParticleEffect1(string objectName, float offset_x, float offset_y, Color color, float remainTime)
    {
        // A burst already there under this name runs on unchanged: the new colour, offset and time
        // are ignored.
        if (findEffect(objectName) != null)
            return;
        if (attachEffect("particle_1", objectName, getFootPos() + (offset_x, offset_y), IN_FRONT) is not { } burst)
            return;

        // The end colour is the same one at alpha 0, so particles fade out without shifting in
        // hue.
        var emitter = burst.require<ParticleEmitter>();
        (emitter.startColor, emitter.endColor) = (color, color.withAlpha(0));
        burst.require<ParticleEffectAutoDestroy>().setRemainTime(remainTime);
    }

    /// <summary>
    /// The spriteName serves both as the picture's key in the sheet and as the node's name on the
    /// panel.
    /// </summary>
    public Node? createEffectSprite(string spriteName, float offset_x, float offset_y)
    {
        if (effectPanel == null)
            return null;
        // Returned where it is; the offsets count only for a new sprite.
        if (findEffect(spriteName) is { } shown)
            return shown;
        if (MyUtils.getSpriteFromSheet(spriteName) is not { } sprite)
        {
            logWarning($"cannot create sprite object! spriteName: {spriteName}");
            return null;
        }

        var effect = spritePart(spriteName, effectPanel, (offset_x, offset_y), sprite);
        MyUtils.setSortingOrder(effect, getCanvasSortingOrder());
        return effect;
    }

    /// <summary>Gives an elite enemy the look that warns of it.</summary>
    public void updateDisplayByEnemyType()
    {
        if (adventureScene == null || dataobj == null)
            return;

        // Types not listed keep their plain look.
        switch (dataobj.enemyType)
        {
            case Monster.EnemyType.Bomber:
                createHoldingBomb();
                break;
            case Monster.EnemyType.LightningAura:
                createLightningAura("lightning_aura");
                break;
            case Monster.EnemyType.FrozenAura:
                createFrozenAura("frozen_aura");
                break;
            case Monster.EnemyType.Charger:
                showRunningAnim();
                break;
            case Monster.EnemyType.Poisoner:
                createHoldingPoison();
                break;
        }
    }

    public void updateDisplayByEffects()
    {
        // An effect's updateOwnerDisplay must not add to effectDic, since that would break this
        // enumeration.
        foreach (var effect in dataobj.effectDic.Values)
            effect.updateOwnerDisplay();
        showBoostGlow();
    }

    Node? findEffect(string objectName) => MyUtils.getChild(effectPanel, objectName);

    Node? createHeadAnimation(string template, string objectName)
    {
        if (findEffect(objectName) is { } shown)
            return shown;

        var animation = attachMark(template, objectName, getHigherHeadPos(), IN_FRONT);
        // A shaking mark swings about its pivot, so the pivot is set once the mark has been
        // placed, for a kept mark as well as a new one.
        animation?.getComponent<Shaking>()?.pivotPos = animation.localPosition;
        return animation;
    }

    Node? createFootAnimation(string template, string objectName, Color color, float lift = 0)
    {
        if (findEffect(objectName) is { } shown)
        {
            // An aura still showing is only turned upright; its colour and place stay as they
            // were.
            shown.rotation = 0;
            return shown;
        }
        if (attachMark(template, objectName, getFootPos() + (0, lift), UNDERFOOT) is not { } aura)
            return null;

        // Applied to kept auras too, so one name can come back in another colour.
        MyUtils.setColor(aura, color);
        adjustEffectSpriteScaleAndPos(aura);
        return aura;
    }

    /// <summary>
    /// A status's mark: one put away when its status ended is shown again as it was made, and a new one is kept for
    /// the next time, since statuses come and go all through a fight.
    /// </summary>
    Node? attachMark(string template, string name, Vector2 pos, int sortingOffset)
    {
        if (effectPanel == null || !isValid)
            return null;
        if (KeptEffect.showAgain(effectPanel, name) is { } kept)
        {
            (kept.position, kept.rotation) = (pos, 0);
            // The offset is applied to the body's present order, which may differ from the one
            // when the mark was put away.
            sortWithContents(kept, getSortingOrder() + sortingOffset);
            return kept;
        }
        if (attachEffect(template, name, pos, sortingOffset) is not { } made)
            return null;
        KeptEffect.keepWhenOver(made, effectPanel);
        return made;
    }

    Node? attachEffect(string template, string name, Vector2 pos, int sortingOffset) =>
        effectPanel != null ? spawnEffect(template, name, effectPanel, pos, sortingOffset) : null;

    /// <summary>
    /// Gives null for an invalid actor, silently, and for a missing template, with a warning;
    /// callers must expect both. The pos is in the world, whatever the parent.
    /// </summary>
    Node? spawnEffect(string template, string name, Node? parent, Vector2 pos, int sortingOffset)
    {
        if (!isValid)
            return null;
        if (MyUtils.loadTemplate(template) is not { } recipe)
        {
            logWarning($"cannot load the template: {template}");
            return null;
        }

        var effect = recipe.instantiate(parent).named(name);
        (effect.position, effect.rotation) = (pos, 0);
        sortWithContents(effect, getSortingOrder() + sortingOffset);
        return effect;
    }
}
