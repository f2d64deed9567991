namespace Grubkin.Game;

/// <summary>The badge of a monster that grows faster than its kind.</summary>
static class MonsterBadge
{
    public static void show(Node badge, Monster monster)
    {
        badge.setActive(monster.isStronger());
        MyUtils.changeSprite(badge, monster.isSuper() ? Monster.getSuperIconSprite() : Monster.getStrongerIconSprite());
    }
}
