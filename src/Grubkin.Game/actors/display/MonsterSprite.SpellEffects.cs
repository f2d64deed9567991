/*
 * Plays body-wide animations by name; that name finds the template, labels the node and later
 * picks out what to remove. The short play methods lead to playEffectsPack, which shows a kept
 * copy again or instantiates a new one, sorts it against the body and then passes it to the
 * callback. The frozen and poisoned looks have remove methods that must use the same names as
 * their play methods, hence the constants.
 */
namespace Grubkin.Game;

// The larger spell animations, which wrap the whole body.
public partial class MonsterSprite
{
    protected const string FROZEN_EFFECT = "frozen_retain";
    const string POISONED_EFFECT = "poisoning_retain";

    /// <summary>Does nothing, and doesn't call back, while that animation is still showing.</summary>
    public void playEffectsPack(string objectName, int sortingOffset = 0, MyUtils.MyCallbackWithObject? callback = null)
    {
        if (effectPanel == null || findEffect(objectName) != null)
            return;

        // A kept copy is tried first, so the template is loaded and instantiated just when there
        // is none to show again.
        if (KeptEffect.showAgain(effectPanel, objectName) is not { } effect)
        {
            if (MyUtils.loadTemplate(effectsPackPath(objectName)) is not { } template)
            {
                logWarning($"cannot load the template: {objectName}");
                return;
            }
            effect = template.instantiate(effectPanel).named(objectName);
            KeptEffect.keepWhenOver(effect, effectPanel);
        }
        // Reused copies are sorted too, since the body's order may have changed since they last
        // showed.
        sortWithContents(effect, getSortingOrder() + sortingOffset + IN_FRONT, contentsOffset: 0);
        callback?.Invoke(effect);
    }

    /// <summary>Where each animation's template lies, worded once for a fight's many blows.</summary>
    static string effectsPackPath(string objectName)
    {
        // The first call for "transfer" stores "EffectsPack/transfer"; later calls return that
        // same string.
        if (!effectsPackPaths.TryGetValue(objectName, out var path))
            effectsPackPaths.Add(objectName, path = $"EffectsPack/{objectName}");
        return path;
    }

    static readonly Dictionary<string, string> effectsPackPaths = [];

    /// <summary>
    /// The callback asks for the body's position at each showing, so one delegate still suits a
    /// fighter that has moved.
    /// </summary>
    public void playBleedingEffect() =>
        playEffectsPack("MyBleedingAnim", 0, placeBlood ??= blood => blood.position = getBodyPos());

    /// <summary>Made once: a fighter bleeds at every blow.</summary>
    [NotCloned]
    MyUtils.MyCallbackWithObject? placeBlood;

    public void playPoisionFog()
    {
        playEffectsPack("poisonous_fog__appear");
        delayProcess(0.4f, () => playEffectsPack("poisonous_fog__retain"));
    }

    public void playTransferEffect() => playEffectsPack("transfer");

    public void playSpeedUpEffect() => playEffectsPack("speed_up");

    public void playAttackUpEffect() => playEffectsPack("attack_up");

    public virtual void playFrozenEffect() => playEffectsPack(FROZEN_EFFECT);

    public void playFrozenDisappearEffect()
    {
        // The frozen look stays beneath this animation for its first half second and is then
        // removed.
        playEffectsPack("frozen_disappear");
        delayProcess(0.5f, removeFrozenEffect);
    }

    public void removeFrozenEffect() => removeEffectSprite(FROZEN_EFFECT);

    public void playPoisionEffect() => playEffectsPack(POISONED_EFFECT);

    public void removePoisonEffect() => removeEffectSprite(POISONED_EFFECT);

    public virtual void playBubbleAttackEffect() => playEffectsPack("bubble_attack");

    public virtual void playTreatmentEffect() => playEffectsPack("treatment");

    public virtual void playDivineArrowEffect() => playEffectsPack("divine_arrow");

    public virtual void playBlast(bool bOrg)
    {
        if (adventureScene != null)
            playEffectsPack(bOrg ? "blast" : "MyBlast", bOrg ? 100 : 0, leaveOnTheGround);
    }

    void leaveOnTheGround(Node effect)
    {
        // Under the surroundings, the blast no longer moves with the fighter.
        effect.setParent(surroundings);
        effect.position += (0, -0.1f);
    }
}
