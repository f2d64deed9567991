namespace Grubkin.Game;

/// <summary>The shopkeeper's avatar, in the shop and on adventures.</summary>
public sealed partial class Player : MonsterSprite
{
    /// <summary>How much further than anyone else the shopkeeper reaches for pickups.</summary>
    public float getPickRadius() => 1 + PlayerSkill.getInstance(PlayerSkill.Type.Picker).getEffectFactor();

    public void initPickRadius() { }

    public void moveToTargetObject(Node obj) { }

    public bool hasClickingObj() => false;

    public void skipMoving() { }
}
