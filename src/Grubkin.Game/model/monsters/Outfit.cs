/*
 * Holds a fixed table from monster kind to growth, item attributes, potions and spells, which
 * MonsterCust.apply reads through of and puts on the monster. Bosses are written out in full,
 * while heroes are variations of HERO made with record copies. The static fields are built from
 * top to bottom and later ones use earlier ones, so the shared arrays must stay above HERO, and
 * HERO and NIMBLE_HERO above BY_KIND; otherwise they would still be null when read.
 */
using static Grubkin.Game.ItemAttr.Type;
using static Grubkin.Game.Magic.Type;
using static Grubkin.Game.Potion.Type;

namespace Grubkin.Game;

/// <summary>The fixed growth, gear and spells of a boss or a hero.</summary>
sealed record Outfit
{
    /// <summary>Null keeps the kind's own growth.</summary>
    public (float con, float str, float dex, float inte)? growth { get; init; }
    /// <summary>
    /// Applies to weapon, armour and potions alike. Swordman, Guard and Pikeman lower it to Rare;
    /// the other entries, heroes included, keep Epic.
    /// </summary>
    public Item.Quality quality { get; init; } = Item.Quality.Epic;

    /// <summary>Null fights barehanded.</summary>
    public required ItemAttr.Type[]? weaponAttrs { get; init; }

    /// <summary>Put on each of the eight pieces.</summary>
    public required ItemAttr.Type[] armorAttrs { get; init; }
    /// <summary>
    /// One potion is made for each entry, so a repeated name gives several: Orange, Orange, Pink,
    /// Pink is four potions. Their level comes from getPotionLevel, not from the gear level.
    /// </summary>
    public required Potion.Type[] potions { get; init; }

    /// <summary>Empty keeps the spells it has.</summary>
    public Magic.Type[] spells { get; init; } = [];

    /// <summary>
    /// Spread into longer lists, where it adds four entries: the Wizard's weapon has four of its
    /// own and these, eight in all.
    /// </summary>
    static readonly ItemAttr.Type[] ALL_ELEMENTS = [FireDmg, IceDmg, LightningDmg, PoisonDmg];
    /// <summary>
    /// For armour, where the list goes on each piece: over eight pieces each resistance is fed
    /// eight times.
    /// </summary>
    static readonly ItemAttr.Type[] ALL_RESISTS = [FireResist, IceResist, LightningResist, PoisonResist];
    /// <summary>
    /// Repeated on purpose, since each entry is fed separately: four per piece over eight pieces
    /// makes 32 feeds of StunResist.
    /// </summary>
    static readonly ItemAttr.Type[] STEADFAST = [StunResist, StunResist, StunResist, StunResist];

    /// <summary>
    /// Growth is left null and spells empty, so a hero keeps its kind's growth and the spells it
    /// already has unless a copy sets them. The weapon gets 4 + 4 + 2 = 10 attributes and each
    /// armour piece 4 + 4 = 8.
    /// </summary>
    static readonly Outfit HERO = new()
    {
        weaponAttrs = [.. times(4, CriticalChance), .. times(4, AttackSpeed), PoisonDmg, PoisonDmg],
        armorAttrs = [.. STEADFAST, .. ALL_RESISTS],
        potions = [Orange, Orange, Pink, Pink],
    };

    /// <summary>
    /// A with copy replaces the whole list rather than adding to it, so the stun and element
    /// resistances are named again. That makes ten attributes per piece, and the weapon, potions
    /// and quality are still those of HERO.
    /// </summary>
    static readonly Outfit NIMBLE_HERO = HERO with
    {
        armorAttrs = [.. STEADFAST, DodgeChance, DodgeChance, .. ALL_RESISTS],
    };

    /// <summary>
    /// For each boss the weapon and armour lists are equally long, from 4 entries for Swordman to
    /// 10 for King; keep them in step when changing one. A kind written twice would not fail: the
    /// later entry silently replaces the earlier. Gladiator and Swordmaster hold the shared hero
    /// records themselves, so a change to those reaches them too.
    /// </summary>
    static readonly Dictionary<Monster.Type, Outfit> BY_KIND = new()
    {
        [Monster.Type.Swordman] = new()
        {
            growth = (5, 2.5f, 2.5f, 0),
            quality = Item.Quality.Rare,
            weaponAttrs = [LifeSteal, CriticalChance, FireDmg, FireDmg],
            armorAttrs = [DodgeChance, ExtraStr, FireResist, FireResist],
            potions = [Red_Blue, Revive, Pink],
        },
        [Monster.Type.Guard] = new()
        {
            growth = (7, 2, 2, 0),
            quality = Item.Quality.Rare,
            weaponAttrs = [LifeSteal, StunChance, StunChance, IceDmg, IceDmg],
            armorAttrs = [RegenHp, ExtraCon, ExtraCon, IceResist, IceResist],
            potions = [Red_Blue, Revive, Green_Teal, Green_Teal],
        },
        [Monster.Type.Pikeman] = new()
        {
            growth = (6, 3, 3, 0),
            quality = Item.Quality.Rare,
            weaponAttrs = [LifeSteal, StunChance, CriticalChance, LightningDmg, LightningDmg],
            armorAttrs = [RegenHp, DodgeChance, ExtraStr, LightningResist, LightningResist],
            potions = [Red_Blue, Red_Blue, Yellow_Pink, Green_Teal],
        },
        [Monster.Type.Bowman] = new()
        {
            growth = (6, 2, 5, 0),
            weaponAttrs = [LifeSteal, LifeSteal, CriticalChance, CriticalChance, PoisonDmg, PoisonDmg],
            armorAttrs = [DodgeChance, DodgeChance, ExtraDex, ExtraDex, PoisonResist, PoisonResist],
            potions = [Red_Blue, Red_Blue, Yellow_Pink, Yellow_Pink],
        },
        [Monster.Type.Knight] = new()
        {
            growth = (6, 5, 4, 2),
            weaponAttrs = [LifeSteal, LifeSteal, CriticalChance, CriticalChance, StunChance, FireDmg, IceDmg],
            armorAttrs = [RegenHp, DodgeChance, ExtraCon, ExtraStr, ExtraDex, FireResist, IceResist],
            potions = [Red_Blue, Yellow_Pink, White, Giant],
        },
        [Monster.Type.Wizard] = new()
        {
            growth = (4, 0, 3, 8),
            weaponAttrs = [LifeSteal, StunChance, CriticalChance, CriticalChance, .. ALL_ELEMENTS],
            armorAttrs = [RegenHp, RegenMp, DodgeChance, ExtraInt, .. ALL_RESISTS],
            potions = [Red_Blue, Red_Blue, White, Revive],
            spells = [Arrow_Rain, Meteor, Icicle, Swarm, Chain_Lightning, Cure_Chain, .. Magic.getSummonTypes()],
        },
        [Monster.Type.Priest] = new()
        {
            growth = (6, 0.5f, 2.5f, 7),
            weaponAttrs = [LifeSteal, LifeSteal, LifeSteal, StunChance, CriticalChance, .. ALL_ELEMENTS],
            armorAttrs = [RegenHp, RegenHp, RegenMp, DodgeChance, ExtraInt, .. ALL_RESISTS],
            potions = [Red_Blue, White, White, Revive],
            spells = [Arrow_Rain, Heal, Cure_Chain, Rejuvenation, Resurrect, Summon_Imp],
        },
        [Monster.Type.Lord] = new()
        {
            growth = (7, 5, 6, 2),
            weaponAttrs = [.. times(5, StunChance), CriticalChance, CriticalChance, IceDmg, PoisonDmg],
            armorAttrs = [RegenHp, RegenMp, DodgeChance, ExtraCon, ExtraDex, .. ALL_RESISTS],
            potions = [Red_Blue, Yellow_Orange, White, Giant],
            spells = [Swarm, Heal, Summon_Hellhound],
        },
        [Monster.Type.King] = new()
        {
            growth = (8, 6, 6, 3),
            weaponAttrs =
            [
                CriticalChance,
                CriticalChance,
                LifeSteal,
                LifeSteal,
                StunChance,
                StunChance,
                .. ALL_ELEMENTS,
            ],
            armorAttrs = [RegenHp, RegenMp, ExtraCon, ExtraStr, ExtraDex, DodgeChance, .. ALL_RESISTS],
            potions = [Red_Blue, Green_Teal, White, Giant],
            spells = [Arrow_Rain, Heal, Rejuvenation, Summon_Dragon],
        },
        [Monster.Type.Assassin] = NIMBLE_HERO with { spells = [Swarm] },
        [Monster.Type.Boxer] = HERO with
        {
            weaponAttrs = null,
            armorAttrs = [.. STEADFAST, .. times(5, ExtraCon), DodgeChance],
        },
        [Monster.Type.Gladiator] = NIMBLE_HERO,
        [Monster.Type.Joker] = HERO with
        {
            spells = [Arrow_Rain, Meteor, Icicle, Swarm, Chain_Lightning, .. Magic.getSummonTypes()],
        },
        [Monster.Type.Ranger] = HERO with { spells = [Arrow_Rain] },
        [Monster.Type.Swordmaster] = HERO,
    };

    /// <summary>
    /// Null for a kind without an entry; MonsterCust.apply then leaves growth, spells and items
    /// alone.
    /// </summary>
    public static Outfit? of(Monster.Type kind) => BY_KIND.GetValueOrDefault(kind);

    /// <summary>
    /// The sequence is lazy, but the spread at each use copies it into an array straight away.
    /// </summary>
    static IEnumerable<ItemAttr.Type> times(int count, ItemAttr.Type attr) => Enumerable.Repeat(attr, count);
}
