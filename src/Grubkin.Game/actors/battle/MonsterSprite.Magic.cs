namespace Grubkin.Game;

// Skills, spells and potions in battle.
public partial class MonsterSprite
{
    public void decreaseMagicCD(float val)
    {
        if (magicCdDic == null)
            return;

        foreach (var (key, remaining) in magicCdDic)
        {
            if (remaining > val)
                magicCdDic[key] = remaining - val;
            else
                magicCdDic.Remove(key);
        }
    }
}
