/*
 * Adds short-lived fighters and totems to a fight. Ghosts, illusions and summoned creatures are
 * built through createSummon, which puts them on the caster's side, ties them to the caster and
 * sets their remaining time. The calling method then sets their looks or strength and hands them
 * to fallIn with the list of the caster's side. Totems take another path: they are made at the
 * avatar's feet and listed in totems until removeTotem takes them out.
 */
namespace Grubkin.Game;

// Fighters that magic brings for a while, and totems.
public sealed partial class AdventureScene
{
    const float GHOST_OPACITY = 0.9f;
    const float ILLUSION_OPACITY = 0.6f;

    static readonly Color GHOST_COLOR = Color.fromBytes(0, 26, 84);

    public void createGhosts(
        MonsterSprite caster,
        List<MonsterSprite> references,
        int duration,
        bool bPlayAnim,
        Action<MonsterSprite>? callback = null
    )
    {
        // The shuffle reorders the caller's own list, while the loop walks a copy, so a callback
        // may change that list without breaking the loop.
        MyUtils.shuffle(references);
        foreach (var (i, original) in references.ToList().Index())
        {
            MonsterSprite ghost = createSummon(caster, original.dataobj.copy(bDeep: true), duration);
            // The deep copy brings the original's wounds along, so health is filled up here, and
            // the original keeps its own health and colour.
            ghost.dataobj.hp = ghost.dataobj.maxHp;
            ghost.dataobj.displayColor = GHOST_COLOR;
            ghost.setColor(GHOST_COLOR);
            ghost.setOpacity(GHOST_OPACITY);
            fallIn(ghost, caster, sideOf(caster));
            if (bPlayAnim)
                ghost.playSmokeAnimation(bPlaySoundEffect: i == 0);
            callback?.Invoke(ghost);
        }
    }

    public void createIllusions(
        MonsterSprite caster,
        int count,
        float hpFactor,
        int duration,
        Action<MonsterSprite>? callback = null
    )
    {
        for (int i = 0; i < count; i++)
        {
            Monster data = caster.dataobj.copy(bDeep: true);
            if (caster.dataobj.bHero)
                data.setAsHero();
            else if (caster.dataobj.bBoss)
                data.setAsBoss();

            MonsterSprite illusion = createSummon(caster, data, duration);
            // Never below 1, or the illusion would count as dead from the start: 3 health at a
            // factor of 0.1 rounds to 0 and is raised to 1.
            data.hp = Math.Max(1, MyUtils.round(data.maxHp * hpFactor));
            illusion.bFake = true;
            illusion.disableCollider();
            illusion.restoreSprites();
            illusion.setOpacity(ILLUSION_OPACITY);
            fallIn(illusion, caster, sideOf(caster));
            illusion.playSmokeAnimation(bPlaySoundEffect: i == 0);
            callback?.Invoke(illusion);
        }
    }

    public void createSummonedCreature(
        MonsterSprite caster,
        Monster.Type type,
        int level,
        int duration,
        bool bPlaySound
    )
    {
        // Without a template nothing is summoned, and the type is not unlocked either.
        if (summonedCreatureTemplate == null)
            return;

        var data = Monster.getInstance(type, level, bRandomize: true, bDecideEnemyType: false);
        MonsterSprite creature = createSummon(caster, data, duration, summonedCreatureTemplate);
        creature.attackSoundName = data.getFilename();
        fallIn(creature, caster, sideOf(caster));
        creature.playSmokeAnimation(bPlaySound);
        GameData.instance.unlockCreatureType(type);
    }

    /// <summary>
    /// Gives null for an unknown type, without an avatar, or when no totem could be made; only a
    /// totem that was made is listed.
    /// </summary>
    public Totem? createTotem(Totem.Type type, int level)
    {
        if (type == Totem.Type.Unknown)
        {
            MyUtils.logWarning("type is unknown!");
            return null;
        }
        if (
            player == null
            || Totem.getInstance(type, level, player.getFootPos(), player.bFaceRight, objectLayer) is not { } totem
        )
            return null;

        totems.Add(totem);
        return totem;
    }

    public bool removeTotem(Totem totem) => totems.Remove(totem);

    List<MonsterSprite> sideOf(MonsterSprite actor) => actor.bEnemy ? enemies : monsters;

    MonsterSprite createSummon(MonsterSprite caster, Monster data, int duration, Template? template = null)
    {
        MonsterSprite actor = createActor(data, caster.bEnemy, template);
        (actor.bSummoned, actor.summoner, actor.summonedRemainTime) = (true, caster, duration);
        return actor;
    }
}
