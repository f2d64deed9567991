/*
 * Lists the names, sprites and texts that the game builds from enums, levels and counters, grouped
 * in families for the rest of this class to check. Each sprite or text family pairs a label with a
 * function, so its members are made only when that function is called. Nothing is judged here:
 * results are passed on as the game's own namers give them, including nulls where the type allows
 * them. Ranges come from the game's constants wherever it has them, so raising a constant adds
 * names that must then have content. Sounds, tracks, templates, controllers and clips are given as
 * plain names.
 */
namespace Grubkin.Game.Tests;

// The families themselves: every value that each name is built from.
public sealed partial class GeneratedContentTests
{
    /// <summary>
    /// Leaves out the value zero. Families in which zero is a real member, such as the emotions and
    /// commands, call Enum.GetValues themselves.
    /// </summary>
    static IEnumerable<T> all<T>()
        where T : struct, Enum => Enum.GetValues<T>().Where(value => Convert.ToInt64(value) != 0);

    /// <summary>
    /// Counts from 1 and includes the last: upTo(3) gives 1, 2, 3, and upTo(0) gives nothing.
    /// Families that start at zero use Enumerable.Range directly.
    /// </summary>
    static IEnumerable<int> upTo(int last) => Enumerable.Range(1, last);

    /// <summary>
    /// Names ending so mark the bounds of a range inside an enum and are no kinds of their own, so
    /// no instance should be asked for them.
    /// </summary>
    static bool isMarker(Enum value) =>
        value.ToString() is var name && (name.EndsWith("_End") || name.EndsWith("_Begin"));

    /// <summary>One whose picture is the player's own drawing, with nothing of its kind's own styles.</summary>
    static Monster drawnFromScratch(Monster.Type kind)
    {
        // The style is set after the instance is made, so that it replaces whatever style that
        // gave.
        Monster monster = Monster.getInstance(kind, 1, false, false);
        monster.style = 0;
        return monster;
    }

    static string lower(Enum value) => value.ToString().ToLowerInvariant();

    static string upper(Enum value) => value.ToString().ToUpperInvariant();

    static Sprite? sprite(string name, string? sheet = null) => MyUtils.getSpriteFromSheet(name, sheet);

    /// <summary>
    /// Filtered by name and not through all, so a land whose value is zero is kept.
    /// </summary>
    static readonly Land.Type[] landTypes = [.. Enum.GetValues<Land.Type>().Where(type => type != Land.Type.Total)];

    static IEnumerable<Pictures> spriteFamilies()
    {
        yield return new(
            "weapons",
            () =>
                from type in all<Weapon.Type>()
                from level in upTo(Weapon.MAX_LEVEL)
                select Weapon.getSpriteByTypeAndLevel(type, level)
        );
        yield return new(
            "armour",
            () =>
                from type in all<Armor.Type>()
                from level in upTo(Armor.MAX_LEVEL)
                select Armor.getSpriteByTypeAndLevel(type, level)
        );
        yield return new(
            "potions",
            () =>
                from type in all<Potion.Type>()
                from level in upTo(Potion.MAX_LEVEL)
                select Potion.getSpriteByTypeAndLevel(type, level)
        );
        yield return new("materials", () => all<ItemMaterial.Type>().Select(ItemMaterial.getSpriteByType));
        yield return new("garbage", () => all<Garbage.Type>().Select(Garbage.getSpriteByType));
        yield return new("totems", () => all<Totem.Type>().Select(Totem.getSpriteByType));
        yield return new("runes", () => all<RuneStone.Type>().Select(RuneStone.getSpriteByType), bTinted: true);
        // The same stem as the rune's own sprite with _tile added, so a new rune needs both
        // pictures.
        yield return new(
            "rune stones",
            () => all<RuneStone.Type>().Select(type => sprite($"{RuneStone.getSpriteNameByType(type)}_tile"))
        );
        // The icon's name comes from an instance, and level 1 stands for all levels.
        yield return new(
            "magic",
            () => Magic.getAllTypes().Select(type => sprite(Magic.getInstance(type, 1).getIconName()))
        );
        // Each type has its own highest level, so the inner range is worked out per type. Kinds
        // that are not sold are left out.
        yield return new(
            "furniture",
            () =>
                from type in all<Equipment.Type>()
                where Equipment.isSellable(type)
                from level in upTo(Equipment.getMaxLevelByType(type))
                select Equipment.getInstance(type, level).getSprite()
        );
        // A carpet also has a picture on the store's sheet, apart from the furniture family above,
        // which asks the instance for its sprite.
        yield return new(
            "carpets",
            () =>
                upTo(Equipment.getMaxLevelByType(Equipment.Type.Decoration_Carpet))
                    .Select(level => sprite($"de_carpet_{level}", Const.STORE_SPRITE_SHEET_NAME))
        );
        // Axe, pickaxe and glove come in levels; the other tools have a picture for level 1 alone,
        // and the depository has none to check.
        yield return new(
            "tools",
            () =>
                from type in all<BossItem.Type>()
                where type != BossItem.Type.Depository
                from level in type is BossItem.Type.Axe or BossItem.Type.Pickaxe or BossItem.Type.Glove
                    ? upTo(Const.MAX_BOSS_ITEM_LEVEL)
                    : [1]
                select BossItem.getSpriteByTypeAndLevel(type, level)
        );
        // Looked up by frame name on the monsters' sheet. Frames are allowed to look alike here,
        // hence bDistinct: false.
        yield return new(
            "creatures",
            () => creatureFrames().Select(name => sprite(name, Const.MONSTER_SPRITE_SHEET_NAME)),
            bDistinct: false
        );
        // One family for each kind, so that a failure names the kind and styles are compared
        // within it. The loop variable is new in each round, so every delayed function keeps its
        // own kind.
        foreach (Monster.Type kind in Monster.getAllCreatureTypes(bIncludeHero: true).Where(Monster.hasHeadImage))
            yield return new(
                $"heads of {kind}",
                () => upTo(Monster.TOTAL_STYLE).Select(style => Monster.getHeadSpriteByType(kind, style))
            );
        // Kinds with head images need a close-up for each style, the others just for style 1.
        // Summoned creatures are left out, and the human kinds are added in their boss form.
        yield return new(
            "story close-ups",
            () =>
                everyKind
                    .Where(kind => !Monster.isSummonedCreatureType(kind))
                    .SelectMany(kind =>
                        (Monster.hasHeadImage(kind) ? upTo(Monster.TOTAL_STYLE) : [1]).Select(style =>
                            Monster.getCloseUpSpriteByType(kind, style)
                        )
                    )
                    .Concat(
                        Monster.getAllHumanTypes().Select(boss => Monster.getCloseUpSpriteByType(boss, bBoss: true))
                    )
        );
        // Style 0 has no pictures of its own, so kinds may share a head, which bDistinct: false
        // allows.
        yield return new(
            "heads of drawn creatures",
            () =>
                Monster
                    .getAllCreatureTypes(bIncludeHero: false)
                    .Where(Monster.hasHeadImage)
                    .Select(kind => drawnFromScratch(kind).getHeadSprite()),
            bDistinct: false
        );
        // Takes the zero value too, unlike all, so each emotion needs a picture named by its
        // lower-case name.
        yield return new(
            "emotions",
            () => Enum.GetValues<MonsterSprite.Emotion>().Select(e => sprite($"emotion_{lower(e)}"))
        );
        yield return new("signs", () => Enum.GetValues<MonsterSprite.Sign>().Select(s => sprite($"sign_{lower(s)}")));
        yield return new("chests", () => "abcd".Select(size => sprite($"chest_{size}_1")));
        // TIERS + 1 pictures, from achievement_0 up to the highest tier.
        yield return new(
            "achievement tiers",
            () => Enumerable.Range(0, Achievement.TIERS + 1).Select(tier => sprite($"achievement_{tier}"))
        );
        // Days count from zero, and each has two pictures, before and after the claim. Days may
        // share a picture.
        yield return new(
            "daily rewards",
            () =>
                from day in Enumerable.Range(0, DailyRewardDialog.DAYS)
                from bClaimed in (bool[])[false, true]
                select sprite(DailyRewardDialog.getSpriteName(day, bClaimed)),
            bDistinct: false
        );
        // Four amounts, each closed and opened, make eight different pictures.
        yield return new(
            "arena chests",
            () =>
                from amount in (int[])[1, 5, 10, 15]
                from bOpened in (bool[])[false, true]
                select sprite(ArenaRewardDialog.getChestSpriteNameByAmount(amount, bOpened))
        );
        yield return new(
            "arena categories",
            () => ((string[])["v44", "v88"]).Select(category => sprite($"icon_arena_category_{category}"))
        );
        yield return new("prize cups", () => upTo(3).Select(place => sprite($"icon_prize_cup_{place}")));
        yield return new(
            "gem packs",
            () => upTo(IAPManager.TOTAL_GEM_PRODUCTS).Select(pack => sprite($"iap_product_gem_{pack}"))
        );
        // The number of packs is read from the running game, and inside the function, so the game
        // must be up when the family is checked and not when it is listed.
        yield return new(
            "gold packs",
            () => upTo(GameManager.Instance.getGoldProducts()!.Count).Select(pack => sprite($"gold_product_{pack}"))
        );
        yield return new(
            "commands",
            () => Enum.GetValues<Const.Command>().Select(command => sprite($"icon_command_{lower(command)}"))
        );
        yield return new(
            "player skills",
            () => all<PlayerSkill.Type>().Select(type => sprite($"player_skill_{lower(type)}"))
        );
        // Two names for each of the three goods, such as epic_chance_weapon and
        // extra_quality_weapon: six in all.
        yield return new(
            "maker upgrades",
            () =>
                MAKER_GOODS
                    .SelectMany(goods => (string[])[$"epic_chance_{goods}", $"extra_quality_{goods}"])
                    .Select(attribute => sprite($"item_maker_attribute_{attribute}"))
        );
        // The plain state has no ending, so each hue needs its bare name and the same name with
        // _hover and _pressed.
        yield return new(
            "buttons",
            () =>
                from hue in Enum.GetValues<Hue>()
                from state in (string[])["", "_hover", "_pressed"]
                select sprite($"button_{lower(hue)}{state}", Const.UI_SPRITE_SHEET_NAME)
        );
        // The game's server names no country, so every row of the ranking flies the flag of nowhere.
        yield return new("flags", () => [sprite("flag_unknown", Const.COUNTRY_FLAG_SPRITE_SHEET_NAME)]);
        // Rows and looks both count from zero here, while the clouds below count from 1.
        yield return new(
            "title ground",
            () =>
                from row in Enumerable.Range(0, MainScene.GROUND_ROWS)
                from look in Enumerable.Range(0, MainScene.TILE_LOOKS)
                select sprite($"title_ground_{row}_{look}", PARALLAX)
        );
        yield return new("clouds", () => upTo(MainScene.CLOUD_TYPES).Select(n => sprite($"cloud_{n}", PARALLAX)));
        yield return new("fog", () => upTo(3).Select(n => sprite($"fog_billow_{n}")));
        yield return new(
            "terrain",
            () => terrainParts().Select(name => sprite(name, "terrain_atlas")),
            bDistinct: false
        );
        // Four stems times every land but Total, each named by stem and lower-case land, as in
        // tree_1 and rock_2.
        yield return new(
            "trees and rocks",
            () =>
                from stem in (string[])["tree_1", "tree_2", "rock_1", "rock_2"]
                from land in landTypes
                select sprite($"{stem}_{lower(land)}")
        );
    }

    static IEnumerable<string> terrainParts()
    {
        // One dirt tile, WALL_TYPE walls and nine covers and verges (three stems, three of each),
        // so 10 + WALL_TYPE parts for a land.
        string[] parts =
        [
            "tile_dirt",
            .. upTo(Const.WALL_TYPE).Select(n => $"tile_wall_{n}"),
            .. from part in (string[])["tile_cover", "verge_low", "verge_tall"] from n in upTo(3) select $"{part}_{n}",
        ];
        // The ending is the terrain's name and not the land's. Two lands on one terrain would give
        // the same part twice, so the terrain family cannot ask for distinct pictures.
        return from land in landTypes from part in parts select $"{part}_{Terrain.of(land).name}";
    }

    /// <summary>
    /// The frames that each kind must have, bosses too. Four walks and three idles agree with the
    /// lengths that clips expects, so a change to one needs the other.
    /// </summary>
    static readonly string[] BODY =
    [
        "walk_1",
        "walk_2",
        "walk_3",
        "walk_4",
        "idle_1",
        "idle_2",
        "idle_3",
        "take",
        "dead",
    ];

    /// <summary>
    /// The player and the employee are added by hand to the list of creatures and heroes. Worked
    /// out anew on each read.
    /// </summary>
    static Monster.Type[] everyKind =>
        [.. Monster.getAllCreatureTypes(bIncludeHero: true), Monster.Type.Player, Monster.Type.Employee];

    /// <summary>Every frame of every creature that can stand on the floor, bosses included.</summary>
    static IEnumerable<string> creatureFrames()
    {
        foreach (Monster.Type kind in everyKind)
        {
            foreach (string frame in BODY)
                yield return Monster.getFilenameByType(kind, frame);
            // Only kinds with a separate head need the heads of all styles and the money eyes.
            if (Monster.hasHeadImage(kind))
            {
                foreach (int style in upTo(Monster.TOTAL_STYLE))
                    yield return Monster.getFilenameByType(kind, $"head_{style}");
                yield return Monster.getFilenameByType(kind, "money_eyes");
            }
            // The two attack frames match the length of 2 that clips gives to a summon's attack.
            if (Monster.isSummonedCreatureType(kind))
                foreach (string frame in (string[])["attack_1", "attack_2"])
                    yield return Monster.getFilenameByType(kind, frame);
        }
        // The same body frames again with bBoss set, and no heads: a boss is drawn in one piece.
        foreach (Monster.Type boss in Monster.getAllHumanTypes())
        foreach (string frame in BODY)
            yield return Monster.getFilenameByType(boss, frame, bBoss: true);
    }

    /// <summary>The keys of texts that the game draws at random or picks by a number, so that no one run says them all.</summary>
    static IEnumerable<(string name, Func<IEnumerable<string>> keys)> textFamilies()
    {
        // Unlike everyKind this leaves out the player and the employee, so no name key is asked
        // for them.
        Monster.Type[] named = [.. Monster.getAllCreatureTypes(bIncludeHero: true)];
        // Keys hold the enum's number, so renumbering Monster.Type would point names at the wrong
        // texts or at none.
        yield return ("creature names", () => named.Select(kind => $"S_MONSTER_NAME_{(int)kind}"));
        yield return (
            "boss names",
            () => Monster.getAllHumanTypes().Select(kind => $"S_MONSTER_NAME_{(int)kind}_BOSS")
        );
        yield return ("hero classes", () => Monster.getAllHeroTypes().Select(kind => $"S_MONSTER_CLASS_{(int)kind}"));
        yield return (
            "handbook",
            () => Monster.getAllCreatureTypes(bIncludeHero: false).Select(kind => $"S_MONSTER_INTRO_{(int)kind}")
        );
        yield return ("epic prefixes", () => upTo(Const.EPIC_PREFIX_NAME_TOTAL).Select(n => $"S_EPIC_PREFIX_{n}"));
        // Pairs without regard to order, each element also with itself: FF, FI, FL, FP, II, IL,
        // IP, LL, LP, PP. The slice starts at the first letter's own place, so IF is not asked
        // for.
        yield return (
            "elements",
            () =>
                from first in ELEMENTS
                from second in ELEMENTS[ELEMENTS.IndexOf(first)..]
                select $"S_ELEMENTAL_ADJ_{first}{second}"
        );
        // A single element is keyed by its whole word, not by the letter that the pairs use.
        yield return (
            "elements alone",
            () => ((string[])["FIRE", "ICE", "LIGHTNING", "POISON"]).Select(e => $"S_ELEMENTAL_ADJ_{e}")
        );
        yield return ("tips", () => upTo(Const.MAX_TIPS).Select(n => $"S_TIP_{n}"));
        yield return ("reviews", reviewKeys);
        yield return (
            "invitations",
            () => upTo(EmployeeSprite.INVITATION_LINES).Select(n => $"S_SPEAK_INVITE_ENTER_SHOP_{n}")
        );
        yield return ("arena taunts", () => upTo(ArenaScene.TAUNTS).Select(n => $"S_SPEAK_ARENA_DEFEATED_{n}"));
        yield return ("video slogans", () => upTo(VideoDialog.SLOGANS).Select(n => $"S_VIDEO_SLOGAN_{n}"));
        // Upper-cased goods go in the middle of the key, as in S_EPIC_WEAPON_CHANCE and
        // S_EXTRA_WEAPON_QUALITY.
        yield return (
            "maker upgrades",
            () =>
                MAKER_GOODS.SelectMany(goods =>
                    (string[])
                        [$"S_EPIC_{goods.ToUpperInvariant()}_CHANCE", $"S_EXTRA_{goods.ToUpperInvariant()}_QUALITY"]
                )
        );
        yield return ("employee jobs", () => all<Employee.Job>().Select(job => $"S_EMPLOYEE_JOB_{upper(job)}"));
        yield return ("doubts", () => upTo(2).Select(n => $"S_CONFIRM_RECOMMEND_ITEM_{n}"));
        yield return ("commands", () => Enum.GetValues<Const.Command>().Select(c => $"S_COMMAND_{upper(c)}"));
        // Level zero counts too, so there are MAX_DIFFICULTY_LEVEL + 1 keys.
        yield return (
            "difficulties",
            () => Enumerable.Range(0, GameData.MAX_DIFFICULTY_LEVEL + 1).Select(n => $"S_DIFFICULTY_{n}")
        );
        yield return ("gem packs", () => upTo(IAPManager.TOTAL_GEM_PRODUCTS).Select(n => $"S_IAP_PRODUCT_GEM_{n}"));
        yield return (
            "gold packs",
            () => upTo(GameManager.Instance.getGoldProducts()!.Count).Select(n => $"S_GOLD_PRODUCT_{n}")
        );
        // Each achievement's key, in upper case, is a stem for two texts, one ending in _NAME and
        // one in _DESC.
        yield return (
            "achievements",
            () =>
                game.getAchievementList()
                    .Select(a => $"S_ACH_{a.key.ToUpperInvariant()}")
                    .SelectMany(stem => (string[])[$"{stem}_NAME", $"{stem}_DESC"])
        );
    }

    /// <summary>
    /// The order matters: pairs are keyed with the earlier letter first, so swapping two letters
    /// here would ask for other keys, such as IF in place of FI.
    /// </summary>
    const string ELEMENTS = "FILP";

    const string PARALLAX = "parallax_atlas";

    /// <summary>What the three makers make, as their upgrades name it.</summary>
    static readonly string[] MAKER_GOODS = ["weapon", "armor", "potion"];

    /// <summary>A chest's lid opens in steps.</summary>
    const int CHEST_FRAMES = 4;

    static IEnumerable<string> reviewKeys()
    {
        // The plain numbers from 1 and three special topics, all of which each score needs.
        string[] topics =
        [
            .. upTo(Review.REIVEW_MESSAGE_TYPE_COUNT).Select(n => $"{n}"),
            "TRAINING",
            "MAGIC_TRAINING",
            "DIY",
        ];
        foreach (Review.Score score in all<Review.Score>())
        foreach (string topic in topics)
            yield return $"S_REVIEW_MSG_{upper(score)}_{topic}";
        // Complaints about buying nothing or not reaching the checkout belong to the two scores
        // listed here, and each has COMPLAINT_COUNT numbered wordings.
        foreach (Review.Score score in (Review.Score[])[Review.Score.Poor, Review.Score.Bad])
        foreach (string topic in (string[])["NO_PURCHASE", "NO_CHECKOUT"])
        foreach (int n in upTo(Review.COMPLAINT_COUNT))
            yield return $"S_REVIEW_MSG_{upper(score)}_{topic}_{n}";
    }

    /// <summary>What the game's own namers say of every kind.</summary>
    static IEnumerable<(string name, Func<IEnumerable<string?>> texts)> namedFamilies()
    {
        yield return (
            "talents",
            () =>
                all<Talent.Type>()
                    .Select(type => Talent.getInstance(type, null))
                    .SelectMany(talent => (string[])[talent.getName(), talent.getDesc()])
        );
        // Markers are dropped before getInstance, which is called on real skills alone. No owner
        // is given, so the texts have to work without one.
        yield return (
            "skills",
            () =>
                all<Skill.Type>()
                    .Where(type => !isMarker(type))
                    .Select(type => Skill.getInstance(type, null))
                    .SelectMany(skill => (string[])[skill.getName(), skill.getDesc()])
        );
        yield return (
            "magic",
            () =>
                Magic
                    .getAllTypes()
                    .Select(type => Magic.getInstance(type, 1))
                    .SelectMany(magic => (string[])[magic.name, magic.getDescription()])
        );
        // The description is asked for as a preview, since no player has learnt these skills here.
        yield return (
            "player skills",
            () =>
                all<PlayerSkill.Type>()
                    .Select(type => PlayerSkill.getInstance(type))
                    .SelectMany(skill => (string[])[skill.getName(), skill.getDesc(bPreview: true)])
        );
        yield return (
            "materials",
            () =>
                all<ItemMaterial.Type>()
                    .SelectMany(type => (string[])[ItemMaterial.getNameByType(type), ItemMaterial.getDescByType(type)])
        );
        // Both forms of the name are checked, with and without the second argument.
        yield return (
            "attributes",
            () =>
                all<ItemAttr.Type>()
                    .SelectMany(type => (string[])[ItemAttr.getName(type), ItemAttr.getName(type, true)])
        );
        // The cast lets Concat join three lists of different item types; without it the element
        // type would be taken as Weapon and the armour would not fit.
        yield return (
            "items",
            () =>
                ((IEnumerable<Item>)Weapon.getPrototypeList(true))
                    .Concat(Armor.getPrototypeList(true))
                    .Concat(Potion.getPrototypeList(true))
                    .Select(item => item.getDefaultName())
        );
        // One instance for each type and level serves both texts, over the same range as the
        // furniture pictures.
        yield return (
            "furniture",
            () =>
                from type in all<Equipment.Type>()
                where Equipment.isSellable(type)
                from level in upTo(Equipment.getMaxLevelByType(type))
                let piece = Equipment.getInstance(type, level)
                from text in (string[])[piece.getName(), piece.getDesc()]
                select text
        );
        yield return (
            "totems",
            () => all<Totem.Type>().SelectMany(type => (string[])[Totem.getNameByType(type), Totem.getDescByType(type)])
        );
        yield return ("tools", () => all<BossItem.Type>().Select(BossItem.getNameByType));
        // A quest may give null for a text, and the array's type lets it through, so a missing
        // text stays visible to whoever checks the family.
        yield return (
            "quests",
            () =>
                all<Quest.Type>()
                    .Select(type => Quest.getInstance(type, 1))
                    .SelectMany(quest => (string?[])[quest.getName(), quest.getDescription()])
        );
        // Range markers are skipped as with the skills, and nulls are passed on as with the
        // quests.
        yield return (
            "events",
            () =>
                all<GameEvent.Type>()
                    .Where(type => !isMarker(type))
                    .Select(GameEvent.getInstance)
                    .SelectMany(visit => (string?[])[visit.getMessage(), visit.getDescription()])
        );
        yield return ("jobs", () => all<Job.Type>().Select(type => Job.getInstance(type).getMessage()));
        yield return ("quizzes", () => all<Quiz.Type>().Select(type => Quiz.getInstance(type).message));
        // Stocks are numbered from zero, so the last is TOTAL - 1, while the lands below run from
        // 1 to TOTAL.
        yield return ("stocks", () => Enumerable.Range(0, Stock.TOTAL).Select(i => Stock.getInstance(i).getName()));
        yield return (
            "lands",
            () =>
                upTo(Land.TOTAL)
                    .Select(Land.getInstance)
                    .SelectMany(land => (string[])[land.getTypeName(), land.getTypeDesc()])
        );
    }

    /// <summary>
    /// OfType drops the nulls of weapons and bullets that have no name, and Distinct folds weapons
    /// that share a sound. Bullets look up their sound by the name of their template; the countdown
    /// adds say_1 and onwards.
    /// </summary>
    static IEnumerable<string> soundNames() =>
        [
            .. Weapon.getPrototypeList(true).Select(weapon => weapon.soundName).OfType<string>().Distinct(),
            .. all<Bullet.Type>().Select(Bullet.getTemplateName).OfType<string>(),
            .. upTo(ArenaScene.COUNTDOWN_FROM).Select(n => $"say_{n}"),
        ];

    /// <summary>
    /// Tracks count from 1, so the first is BGM_game1 and the last ends in BGM_TOTAL.
    /// </summary>
    static IEnumerable<string> trackNames() => upTo(BGMDialog.BGM_TOTAL).Select(n => $"BGM_game{n}");

    /// <summary>
    /// Kinds without a template give null and fall out through OfType. Trees and rocks share the
    /// one count, so raising Tree.TOTAL_TYPE asks for a new template of both.
    /// </summary>
    static IEnumerable<string> templateNames() =>
        [
            .. all<Bullet.Type>().Select(Bullet.getTemplateName).OfType<string>(),
            .. all<Equipment.Type>().Select(type => Equipment.getInstance(type).getTemplateName()).OfType<string>(),
            .. all<Quest.Type>().Select(Quest.getTemplateName).OfType<string>(),
            .. from stem in (string[])["tree", "rock"] from n in upTo(Tree.TOTAL_TYPE) select $"{stem}_{n}",
        ];

    /// <summary>The lamps from the fourth level and the vase from the fifth flicker.</summary>
    static IEnumerable<string> controllerNames() =>
        [
            .. Enumerable
                .Range(4, Equipment.getMaxLevelByType(Equipment.Type.Decoration_Light) - 3)
                .Select(level => $"decoration_light{level}-anim"),
            .. Enumerable
                .Range(5, Equipment.getMaxLevelByType(Equipment.Type.Decoration_Vase) - 4)
                .Select(level => $"decoration_vase{level}-anim"),
        ];

    /// <summary>Each creature's walk and idle at their full length, a summon's attack, and each chest's opening.</summary>
    static IEnumerable<(string name, int frames)> clips() =>
        [
            .. from kind in everyKind
            from clip in (string[])["walk", "idle"]
            select ($"{Monster.getFilenameByType(kind)}-{clip}", clip == "walk" ? 4 : 3),
            .. from boss in Monster.getAllHumanTypes()
            from clip in (string[])["walk", "idle"]
            select ($"{Monster.getFilenameByType(boss, null, bBoss: true)}-{clip}", clip == "walk" ? 4 : 3),
            .. Monster.getAllSummonedTypes().Select(kind => ($"{Monster.getFilenameByType(kind)}-attack", 2)),
            .. "abcd".Select(size => ($"Animations/open_chest_{size}", CHEST_FRAMES)),
        ];
}
