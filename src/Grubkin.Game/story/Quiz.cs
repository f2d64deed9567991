/*
 * Builds a multiple-choice question about a random monster or item. getInstance settles the type
 * and calls init, which picks the target first, because initAnswerList works out the right choice
 * from it. deal then mixes that choice with up to three wrong ones, fills answerStrList and
 * returns the place stored in answer. Item levels and material grades are drawn within bounds that
 * rise with the player's level.
 */
namespace Grubkin.Game;

/// <summary>One question, made up from the game's own tables, with its choices.</summary>
public sealed class Quiz
{
    /// <summary>
    /// The numbers matter: getRandomType casts a draw that starts from 1, leaving out Unknown at 0,
    /// and init puts the number into the message key, as in S_QUIZ_3 for ItemMaterial.
    /// </summary>
    public enum Type
    {
        Unknown,
        MonsterDreamWeapon,
        MonsterTalent,

        /// <summary>Asks for the material that an item is not made of.</summary>
        ItemMaterial,
    }

    public enum AnswerType
    {
        Text,
        Image,
    }

    public const int TOTAL_TYPE = 3;
    public const int MAX_CHOICES = 4;

    const int ODD_MATERIAL_DRAWS = 30;
    const int FIRST_WOOD = 100;
    const int FIRST_ORE = 200;
    const int FIRST_HERB = 300;
    const int TOP_GRADE = 9;
    const int FIRST_ASKED_POTION = 9;

    public Type type;
    public string message = "";

    /// <summary>The place of the right choice, from 1.</summary>
    public int answer;

    /// <summary>Texts or sprite names. An empty name stands for "none of these".</summary>
    public List<string> answerStrList = [];
    public AnswerType answerType;
    /// <summary>
    /// init sets just one of targetMonster and targetItem, and createTargetObjectImage tells the
    /// two kinds of question apart by that.
    /// </summary>
    public Monster? targetMonster;
    public Item? targetItem;

    static int playerLevel => GameData.instance.getPlayerLevel();

    public static Quiz getInstance(Type type)
    {
        var quiz = new Quiz { type = type == Type.Unknown ? getRandomType() : type };
        quiz.init();
        return quiz;
    }

    public static Type getRandomType() => (Type)MyUtils.randomIntWithin(1, TOTAL_TYPE);

    public void init()
    {
        message = MyUtils.getString($"S_QUIZ_{(int)type}");
        if (type == Type.ItemMaterial)
            (targetItem, answerType) = (rollItem(), AnswerType.Image);
        else
            (targetMonster, answerType) = (Monster.getInstance(Monster.Type.Unknown, 1, true, false), AnswerType.Text);
        answer = initAnswerList();
    }

    /// <summary>
    /// For an item the wrong choices are the materials it does use, so an item with two materials
    /// yields three choices.
    /// </summary>
    public int initAnswerList() =>
        type switch
        {
            Type.MonsterDreamWeapon => deal(
                (int)targetMonster!.dreamWeapon,
                Enumerable.Range(1, Weapon.TOTAL_TYPE),
                weapon => Weapon.getDefaultNameByType((Weapon.Type)weapon)
            ),
            Type.MonsterTalent => deal(
                (int)targetMonster!.talentType,
                Enumerable.Range(1, Talent.TOTAL_TYPE),
                talent => Talent.getNameByType((Talent.Type)talent)
            ),
            _ => deal(
                drawUnusedMaterial(targetItem!),
                targetItem!.getMaterials().Keys,
                material => ItemMaterial.getSpriteFilenameByType(material) ?? ""
            ),
        };

    public Node createTargetObjectImage(float size) =>
        targetMonster is not null
            ? Monster.createImageObjByType(targetMonster.type, 1, Color.white, size)
            : Kit.picture("Item", size, targetItem?.getSprite());

    public override string ToString() => $"[Quiz: {type}], message: {message}, answer: {answer}";

    static Item rollItem() =>
        MyUtils.randomInt(100) switch
        {
            <= 32 => Weapon.getInstance(level: rollLevel(10, Weapon.MAX_LEVEL)),
            <= 65 => Armor.getInstance(level: rollLevel(10, Armor.MAX_LEVEL)),
            _ => Potion.getInstance(
                (Potion.Type)MyUtils.randomIntWithin(FIRST_ASKED_POTION, Potion.TOTAL_TYPE),
                rollLevel(20, Potion.MAX_LEVEL)
            ),
        };

    /// <summary>
    /// At player level 35 with 10 levels each, the bound is 35 / 10 = 3; below level 10 the clamp
    /// lifts it from 0 to 1.
    /// </summary>
    static int rollLevel(int playerLevelsEach, int max) =>
        MyUtils.randomInt(Math.Clamp(playerLevel / playerLevelsEach, 1, max)) + 1;

    static ItemMaterial.Type drawUnusedMaterial(Item item)
    {
        var used = item.getMaterials();
        // Random draws may keep hitting used materials, so they are capped; if all thirty fail,
        // the enum's zero value becomes the right choice.
        for (int draw = 0; draw < ODD_MATERIAL_DRAWS; draw++)
        {
            var material =
                item is Potion
                    ? drawMaterial(FIRST_HERB, spread: 6)
                    : drawMaterial(MyUtils.chance(50) ? FIRST_WOOD : FIRST_ORE, spread: 2);
            if (!used.ContainsKey(material))
                return material;
        }
        return default;
    }

    /// <summary>
    /// At player level 40 and spread 2 the bound is 6, so a draw of 5 from FIRST_ORE gives 205; the
    /// cap holds the offset to 9 at most.
    /// </summary>
    static ItemMaterial.Type drawMaterial(int first, int spread) =>
        (ItemMaterial.Type)(first + Math.Min(MyUtils.randomInt(playerLevel / 10 + spread), TOP_GRADE));

    /// <summary>Hides the right choice among up to three others, and returns its place.</summary>
    int deal<T>(T right, IEnumerable<T> pool, Func<T, string> describe)
    {
        // Without Except the right choice could appear twice, as the pool may contain it.
        List<T> others = [.. pool.Except([right])];
        MyUtils.shuffle(others);
        List<T> choices = [.. others.Take(MAX_CHOICES - 1), right];
        // The shuffle above decides which others are kept; this one gives the right choice, added
        // last, a random place.
        MyUtils.shuffle(choices);
        answerStrList = [.. choices.Select(describe)];
        return choices.IndexOf(right) + 1;
    }
}
