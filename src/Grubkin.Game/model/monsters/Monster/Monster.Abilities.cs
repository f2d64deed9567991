namespace Grubkin.Game;

// The monster's talent, its skill and the spells it has learned.
public sealed partial class Monster
{
    public const int FEED_SPECIFIC_SKILL_CHANCE = 25;
    public const int LEARN_SPECIFIC_MAGIC_CHANCE = 50;
    public const int MAGIC_REQ_LEVEL_GAP = 20;

    static readonly Skill.Type[] CASTER_SKILLS = [Skill.Type.Healer, Skill.Type.Warlock, Skill.Type.Summoner];

    /// <summary>The skills that suit any build.</summary>
    static readonly Skill.Type[] COMMON_SKILLS =
    [
        .. Skill.getAllTypeList().Except([Skill.Type.Taunt, .. CASTER_SKILLS]),
    ];

    public Talent.Type talentType;
    public Talent? talent;

    public Skill.Type skillType;
    public Skill? skill;

    /// <summary>The learned spells and their levels.</summary>
    public Dictionary<Magic.Type, int> magics = [];

    public void feedTalent(Talent.Type aTalentType)
    {
        if (aTalentType == Talent.Type.Unknown)
            return;

        talentType = aTalentType;
        talent = Talent.getInstance(aTalentType, this);
    }

    /// <summary>Gives it a skill. Only monster kinds take one, unless <paramref name="bSkipCheck"/>.</summary>
    public void feedSkill(Skill.Type aSkillType, bool bSkipCheck = false)
    {
        if (!bSkipCheck && !isMonster())
            return;
        if (aSkillType == Skill.Type.Unknown)
        {
            MyUtils.logWarning("aSkillType is unknown.");
            return;
        }

        skillType = aSkillType;
        skill = Skill.getInstance(aSkillType, this);
    }

    public void feedRandomSkill()
    {
        skillType = getRandomSkillType();
        feedSkill(skillType);
    }

    /// <summary>Draws a skill. Only the tough can taunt, and only the wise get a caster's skill.</summary>
    public Skill.Type getRandomSkillType()
    {
        if (isToughMonster() && MyUtils.chance(FEED_SPECIFIC_SKILL_CHANCE))
            return Skill.Type.Taunt;
        if (isWiseMonster() && MyUtils.chance(FEED_SPECIFIC_SKILL_CHANCE))
            return MyUtils.pickFrom(CASTER_SKILLS);
        return MyUtils.pickFrom(COMMON_SKILLS);
    }

    public bool hasActiveSkill() => skill is not null && (skill.isActive() || skill.isSpecial());

    public bool hasSkill(Skill.Type aSkillType) => skill?.type == aSkillType;

    /// <summary>Tries to learn or raise a spell, the likelier the faster its mind grows. Answers the spell, if any.</summary>
    public Magic.Type attemptLearnMagic() =>
        MyUtils.chance(MyUtils.round(growInte * PER_CENT / MAX_ATTR_GROW_POINTS))
            ? learnRandomMagic()
            : Magic.Type.Unknown;

    public Magic.Type learnRandomMagic()
    {
        var speciality = skill?.type switch
        {
            Skill.Type.Summoner => Magic.Kind.Summon,
            Skill.Type.Warlock => Magic.Kind.Destructive,
            Skill.Type.Healer => Magic.Kind.Postive,
            _ => Magic.Kind.Unknown,
        };
        if (speciality != Magic.Kind.Unknown && MyUtils.chance(LEARN_SPECIFIC_MAGIC_CHANCE))
            return learnMagic(pickSpell(speciality, bNoSummons: false));

        return learnMagic(pickSpell(Magic.Kind.Unknown, bNoSummons: isHuman()));
    }

    /// <summary>
    /// One of the spells of a kind, or of every kind, drawn as from a list of them in the order of the spells: every
    /// stranger made learns its first spells so, and a list for each would be garbage at once.
    /// </summary>
    static Magic.Type pickSpell(Magic.Kind kind, bool bNoSummons)
    {
        int count = 0;
        foreach (var type in Magic.everyType)
            count += isCandidate(type) ? 1 : 0;
        int index = MyUtils.randomInt(count);
        foreach (var type in Magic.everyType)
        {
            if (isCandidate(type) && index-- == 0)
                return type;
        }
        throw new InvalidOperationException($"There is no spell of the kind {kind} to learn.");

        bool isCandidate(Magic.Type type) =>
            kind switch
            {
                Magic.Kind.Summon => Magic.isSummonKind(type),
                Magic.Kind.Destructive => Magic.isDestructiveKind(type),
                Magic.Kind.Postive => Magic.isPositiveKind(type),
                _ => !(bNoSummons && Magic.isSummonKind(type)),
            };
    }

    /// <summary>Learns a spell or raises it by a level. Answers the spell, or none when it is beyond the monster.</summary>
    public Magic.Type learnMagic(Magic.Type magicType)
    {
        int known = getMagicLevel(magicType);
        if (isSummonedCreature() || known >= getMagicLevelLimit())
            return Magic.Type.Unknown;

        magics[magicType] = known + 1;
        return magicType;
    }

    /// <summary>The highest spell level that its mind and its own level allow.</summary>
    int getMagicLevelLimit() =>
        Math.Min(Math.Min((int)MathF.Ceiling(growInte), level / MAGIC_REQ_LEVEL_GAP + 1), Magic.MAX_LEVEL);

    public bool hasMagic(Magic.Type magicType) => magics.ContainsKey(magicType);

    public int getMagicLevel(Magic.Type magicType) => magics.GetValueOrDefault(magicType);

    public bool hasMagicKind(Magic.Kind kind)
    {
        foreach (Magic.Type magicType in magics.Keys)
        {
            if (Magic.getKindByType(magicType) == kind)
                return true;
        }
        return false;
    }

    public bool hasDestructiveMagic() => hasMagicKind(Magic.Kind.Destructive);

    public bool hasPostiveMagic() => hasMagicKind(Magic.Kind.Postive);

    public bool hasSummonMagic() => hasMagicKind(Magic.Kind.Summon);

    /// <summary>True when there is no spell left to learn or to raise.</summary>
    public bool hasLearnedAllMagic()
    {
        // Asked by every customer who passes a book.
        foreach (var magicType in Magic.everyType)
        {
            if (!hasMagic(magicType) || getMagicLevel(magicType) < getMagicLevelLimit())
                return false;
        }
        return true;
    }

    /// <summary>Picks one of its spells, of any kind for <see cref="Magic.Kind.Unknown"/>.</summary>
    public Magic.Type getARandomLearnedMagic(Magic.Kind kind, ICollection<Magic.Type>? exceptList = null)
    {
        // The n-th match replaces the pick one time in n: an even draw that needs no list in the middle of a fight.
        Magic.Type pick = Magic.Type.Unknown;
        int matches = 0;
        foreach (Magic.Type magicType in magics.Keys)
        {
            bool bOfKind = kind == Magic.Kind.Unknown || Magic.getKindByType(magicType) == kind;
            if (bOfKind && exceptList?.Contains(magicType) != true && MyUtils.randomInt(++matches) == 0)
                pick = magicType;
        }
        return pick;
    }

    public Magic.Type getARandomDestructiveMagic(ICollection<Magic.Type>? exceptList = null) =>
        getARandomLearnedMagic(Magic.Kind.Destructive, exceptList);

    public Magic.Type getARandomPostiveMagic(ICollection<Magic.Type>? exceptList = null) =>
        getARandomLearnedMagic(Magic.Kind.Postive, exceptList);

    public Magic.Type getARandomSummonMagic(ICollection<Magic.Type>? exceptList = null) =>
        getARandomLearnedMagic(Magic.Kind.Summon, exceptList);
}
