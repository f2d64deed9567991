namespace Grubkin.Game;

// Death, and the ways back from it.
public partial class MonsterSprite
{
    public virtual bool checkDead(MonsterSprite? killer) => dataobj.hp <= 0;
}
