namespace Grubkin.Game;

// What elite enemies do besides fighting.
public partial class MonsterSprite
{
    public bool chargeTo(Vector2 endPos) => false;

    public void removeChargePath() => discard(ref chargePath);

    public void increaseFreezeCount() { }

    public void createHoldingBomb() { }

    public void createHoldingPoison() { }

    public Node? createLightningAura(string objectName) =>
        createFootAnimation("aura_anim_tmpl", objectName, Color.white);

    public Node? createFrozenAura(string objectName) => createFootAnimation("aura_anim_tmpl", objectName, Color.white);

    /// <summary>One period of the special action under way. False when there is none.</summary>
    bool continueSpecialAction(float interval) =>
        bWillCharge || bBombing || bPoisoning || bCallingFire || bCallingNeedle;

    void hitWithCharge(Collider other) { }
}
