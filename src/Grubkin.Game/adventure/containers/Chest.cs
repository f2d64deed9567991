/*
 * Builds chests whose quality sets their looks, their contents and the count they add to when
 * opened. create settles the quality first, because the sprite and the clip are chosen from it. An
 * ordinary chest is then filled by initContent, while throwReward fills one with given amounts and
 * wires it to the scene itself. The static sources at the end supply the clips and the controller
 * that changeAnimator asks for by name.
 */
namespace Grubkin.Game;

/// <summary>A treasure chest. The finer it looks, the more it holds.</summary>
public class Chest : OpenableObject
{
    /// <summary>
    /// The order matters: the numbers are compared, set how many kinds of material a chest holds,
    /// and raise the chance of a recipe.
    /// </summary>
    public enum Quality
    {
        Unknown,
        Normal,
        Magic,
        Rare,
        Epic,
    }

    public const int QUALITY_EPIC_CHANCE = 10;
    public const int QUALITY_RARE_CHANCE = 20;
    public const int QUALITY_MAGIC_CHANCE = 30;
    public const int CONTAIN_RECIPE_CHANCE = 40;
    /// <summary>
    /// Added for each step above Normal, so the chances run 40, 50, 60 and 70 from Normal to Epic.
    /// </summary>
    public const int CONTAIN_RECIPE_CHANCE_PER_QUALITY = 10;
    public const int CONTAIN_GEM_CHANCE_RARE = 15;
    public const int CONTAIN_GEM_CHANCE_EPIC = 25;
    public const int CONTAIN_GEM_CHANCE_MAGIC_STEAM = 25;
    public const int CONTAIN_GEM_CHANCE_RARE_STEAM = 50;
    public const int CONTAIN_GEM_CHANCE_EPIC_STEAM = 100;
    public const int AVG_CONTENT_COUNT = 12;

    const string TEMPLATE = "Chest";
    const string CONTROLLER = "Animations/AnimController/chest-anim";
    const string CLIP_FOLDER = "Animations/";
    const string CLIP_PREFIX = "open_";
    const string DEFAULT_CLIP = "open_chest_a";
    const float FRAME_DURATION = 0.07f;
    const float REWARD_THROW_POWER = 3;

    public Quality quality;

    /// <summary>An unknown quality is left to chance. The caller places and fills the chest.</summary>
    public static void createInstance(MyScene? scene, Quality quality, MyUtils.MyCallbackWithObject callback) =>
        callback(create(scene, quality).node);

    /// <summary>
    /// The limits add up: rolls 0 to 9 are epic, 10 to 29 rare, 30 to 59 magic, and the other 40
    /// normal.
    /// </summary>
    public static Quality decideQuality() =>
        MyUtils.randomInt(100) switch
        {
            < QUALITY_EPIC_CHANCE => Quality.Epic,
            < QUALITY_EPIC_CHANCE + QUALITY_RARE_CHANCE => Quality.Rare,
            < QUALITY_EPIC_CHANCE + QUALITY_RARE_CHANCE + QUALITY_MAGIC_CHANCE => Quality.Magic,
            _ => Quality.Normal,
        };

    /// <summary>Throws the prize for a quest's wave out in front of the point.</summary>
    public static Chest throwReward(AdventureScene scene, Vector2 from, Quality quality, int wave, int gems)
    {
        Chest chest = create(scene, quality);
        // The agent is off during the flight, and afterJump switches it on again.
        chest.node.require<NavAgent>().bEnabled = false;
        chest.node.setParent(scene.getObjectLayer());
        chest.position = from;
        chest.initSortingOrder();
        chest.triggerCB = obj => scene.onTriggerOpenableObject(obj);
        chest.removeCB = obj => scene.removeOpenableObj(obj);
        chest.getPlayerCB = scene.getPlayer;

        // Wave 3 gives exactly 5 each of wood, ore and herbs, as nothing is random here.
        int materials = wave + 2;
        chest.generateWoods(materials, bRandom: false);
        chest.generateOres(materials, bRandom: false);
        chest.generateHerbs(materials, bRandom: false);
        chest.generateGems(gems);
        chest.setupContents();
        chest.jumpRandomly(Vector2.down, REWARD_THROW_POWER);
        SoundManager.playJump();
        return chest;
    }

    public void initSpriteAndAnimator()
    {
        // One letter names both the clip and the sprite, so they always match: a rare chest gets
        // open_chest_c and chest_c_1.
        char letter = quality switch
        {
            Quality.Magic => 'b',
            Quality.Rare => 'c',
            Quality.Epic => 'd',
            _ => 'a',
        };
        changeAnimator($"open_chest_{letter}");
        changeSprite($"chest_{letter}_1");
    }

    /// <summary>
    /// The controller knows its clip by the name DEFAULT_CLIP, so the clip for each quality is put
    /// in under that name.
    /// </summary>
    public void changeAnimator(string filename) =>
        node.require<AnimationPlayer>().controller = MyUtils
            .getAnimator(CONTROLLER)
            ?.withClip(DEFAULT_CLIP, Animations.findClip(CLIP_FOLDER + filename));

    public void changeSprite(string spriteName)
    {
        if (MyUtils.getSpriteFromSheet(spriteName) is { } sprite)
            MyUtils.changeSprite(node, sprite);
        else
            MyUtils.logWarning("cannot find the sprite...");
    }

    public override void initContent() => generateContentByQuality();

    public void generateContentByQuality()
    {
        if (quality == Quality.Unknown)
            return;

        // One roll serves two ends that never meet: below Rare it picks the first material, and
        // from Rare up it decides the luck of the item.
        int roll = MyUtils.randomInt(100);
        stockMaterials(roll);
        if (quality >= Quality.Rare)
            stockValuables(bLucky: roll >= 50);
        if (chance(CONTAIN_RECIPE_CHANCE + (quality - Quality.Normal) * CONTAIN_RECIPE_CHANCE_PER_QUALITY))
            generateRecipe();
        if (chance(getGemChance()))
            generateGems(quality == Quality.Epic ? 2 : 1);
        setupContents();
    }

    public override bool open(bool bAutoDestroy = true)
    {
        // A chest that the base refuses to open is neither counted nor reported to the scene.
        if (!base.open(bAutoDestroy: true))
            return false;

        SoundManager.play("open_chest");
        Props.animate(node);
        countOpening();
        advScene.alive()?.chestDidOpen(this);
        return true;
    }

    public override void afterJump()
    {
        base.afterJump();
        getComponent<NavAgent>().alive()?.bEnabled = true;
    }

    static Chest create(MyScene? scene, Quality quality)
    {
        var chest = Props.create<Chest>(TEMPLATE);
        chest.scene = scene;
        chest.quality = quality == Quality.Unknown ? decideQuality() : quality;
        chest.initSpriteAndAnimator();
        return chest;
    }

    /// <summary>One kind in a normal chest, two in a magic one, and all three above that.</summary>
    void stockMaterials(int roll)
    {
        Action<int, bool>[] kinds = [generateWoods, generateOres, generateHerbs];
        // A magic chest with a roll of 70 starts at index 2, herbs, and wraps round to 0, wood.
        // From Rare up all three kinds are taken, so the start makes no difference.
        int first = quality >= Quality.Rare ? 0 : thirdOf(roll);
        // Epic is 4, one more than there are kinds, so the count is capped to keep from stocking
        // one twice.
        for (int i = 0; i < Math.Min((int)quality, kinds.Length); i++)
            kinds[(first + i) % kinds.Length](AVG_CONTENT_COUNT, true);
    }

    void stockValuables(bool bLucky)
    {
        var (coins, itemQuality) = quality == Quality.Epic ? (3, Item.Quality.Rare) : (2, Item.Quality.Normal);
        generateGolds(coins, bRandom: true);
        // Adding 1 moves to the next item quality, which relies on the order of that enum.
        genrateItem(bLucky ? itemQuality + 1 : itemQuality);
    }

    /// <summary>
    /// A normal chest never holds gems, and a magic one only on Steam.
    /// </summary>
    int getGemChance() =>
        (quality, GameManager.isPlatformSteam()) switch
        {
            (Quality.Magic, true) => CONTAIN_GEM_CHANCE_MAGIC_STEAM,
            (Quality.Rare, true) => CONTAIN_GEM_CHANCE_RARE_STEAM,
            (Quality.Epic, true) => CONTAIN_GEM_CHANCE_EPIC_STEAM,
            (Quality.Rare, false) => CONTAIN_GEM_CHANCE_RARE,
            (Quality.Epic, false) => CONTAIN_GEM_CHANCE_EPIC,
            _ => 0,
        };

    void countOpening()
    {
        GameData game = GameData.instance;
        // The switch is there for its increments, and its value is thrown away. An unknown quality
        // counts nowhere.
        _ = quality switch
        {
            Quality.Normal => game.totalOpenedNormalChests++,
            Quality.Magic => game.totalOpenedMagicChests++,
            Quality.Rare => game.totalOpenedRareChests++,
            Quality.Epic => game.totalOpenedEpicChests++,
            _ => 0,
        };
    }

    [ClipSource]
    static AnimationClip? findOpeningClip(string name)
    {
        if (!name.StartsWith($"{CLIP_FOLDER}{CLIP_PREFIX}chest_", StringComparison.Ordinal))
            return null;

        string clipName = name[CLIP_FOLDER.Length..];
        // The clip name without its prefix names the pictures: Animations/open_chest_b becomes
        // open_chest_b and then chest_b. The frames are reused without looping, so the opening
        // plays once.
        var loop = Flipbook.findClip(clipName[CLIP_PREFIX.Length..], Const.DEFAULT_SPRITE_SHEET_NAME, FRAME_DURATION);
        return loop == null ? null : new(clipName, loop.frames, bLoop: false);
    }

    [ControllerSource]
    static AnimationController? findController(string name) =>
        name == CONTROLLER ? new(Animations.findClip(CLIP_FOLDER + DEFAULT_CLIP)!) : null;

    [Template(TEMPLATE)]
    static Node build()
    {
        Node chest = Props.waitingPicture("chest_a", FRAME_DURATION);
        return chest
            .with(Props.standingBox((1, 0.95f), MyUtils.getBoundarySize(chest).y))
            .with(new NavAgent())
            .with(new Chest());
    }
}
