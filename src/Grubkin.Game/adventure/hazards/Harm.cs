namespace Grubkin.Game;

/// <summary>The rules by which hazards hurt: by a share of the victim's health, so that they matter at every level.</summary>
static class Harm
{
    /// <summary>How long a victim of nature cannot be hurt again.</summary>
    public const float RESPITE = 0.5f;

    const float BLAST_RANGE = 1;
    const float BLAST_THROW = 2;

    public static int shareOfHealth(MonsterSprite victim, float min, float max, float factor = 1) =>
        MyUtils.round(factor * MyUtils.randomWithin(min, max) * victim.dataobj.maxHp);

    public static int resisted(int damage, int resistance) =>
        MyUtils.round(damage * Monster.getResistFactor(resistance));

    public static int burn(MonsterSprite victim, float min, float max, float factor = 1) =>
        resisted(shareOfHealth(victim, min, max, factor), victim.dataobj.getActualFireResist());

    /// <summary>The party and the player, as far as they are in range and can be hurt when their turn comes.</summary>
    public static IEnumerable<MonsterSprite> partyWithin(AdventureScene scene, Vector2 centre, float range)
    {
        List<MonsterSprite> party = [.. scene.monsters];
        if (scene.player != null)
            party.Add(scene.player);
        return party.Where(ms => ms != null && Vector2.distance(ms.position, centre) <= range && ms.isAttackable);
    }

    /// <summary>Hurts the party round an explosion, and throws them clear.</summary>
    public static void blast(AdventureScene scene, Vector2 centre, Func<MonsterSprite, int> decideDamage)
    {
        foreach (MonsterSprite victim in partyWithin(scene, centre, BLAST_RANGE))
        {
            victim.hurtByNature(decideDamage(victim), RESPITE);
            victim.jumpFromPos(centre, BLAST_THROW, 1);
        }
    }
}
