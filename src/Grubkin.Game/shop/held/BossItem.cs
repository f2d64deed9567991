/*
 * Sets up a shop tool from its type and level, and answers questions of cost, speed and required
 * player level. The type and level have to be set before init, which takes the animation, hand
 * position and swing pivot from the matching Grip. The strokes themselves run in WeaponSprite,
 * which calls back here when the tool is drawn back and when it strikes.
 */
namespace Grubkin.Game;

/// <summary>One of the shopkeeper's tools; the static members are the rules of their levels.</summary>
public sealed class BossItem : WeaponSprite
{
    public enum Type
    {
        Unknown,
        Depository,
        Hammer,
        Knife,
        Stick,
        Wand,
        Axe,
        Pickaxe,
        Glove,
        Pliers,
        AdvanceHammer,
    }

    public const int UPGRADE_REQ_LEVEL_GAP = 20;
    public const float PRODUCTION_FACTOR_PER_LEVEL = 0.25f;

    /// <summary>Keeps the stirring stick in front of the maker's parts.</summary>
    public const int STICK_SORTING_ORDER_OFFSET = 100;

    const float HAMMER_ANGLE = 80;

    /// <summary>
    /// This hides the weapon type of the base class, which is read from dataobj. Through a
    /// WeaponSprite reference the base property is still the one that answers.
    /// </summary>
    public new Type type;
    public int level;

    /// <summary>
    /// A type without a row gets the default grip: no animation, zero offsets and no sound.
    /// startAnimation then starts no strokes for it.
    /// </summary>
    Grip grip =>
        type switch
        {
            Type.Hammer => new(AnimationType.Waving, (-0.45f, 0.62f), (0, -0.1f), "craft"),
            Type.Knife => new(AnimationType.Shaking, (-0.45f, 0.53f), Vector2.zero, "making_armor"),
            Type.Stick => new(AnimationType.Shaking, (-0.45f, 0.6f), Vector2.zero, "bubble"),
            Type.Wand => new(AnimationType.Waving, (-0.5f, 0.7f), (0.06f, -0.18f), "enchanting"),
            Type.Axe => new(AnimationType.Waving, (-0.5f, 0.7f), (0.06f, -0.18f), "chop_wood"),
            Type.Pickaxe => new(AnimationType.Waving, (-0.44f, 0.7f), (-0.03f, -0.18f), "metal_hit"),
            Type.Pliers => new(AnimationType.Shaking, (-0.47f, 0.52f), Vector2.zero, "pliers"),
            Type.AdvanceHammer => new(AnimationType.Waving, (-0.5f, 0.7f), (0.06f, -0.18f), "craft"),
            _ => default,
        };

    /// <summary>
    /// An axe of level 3 gives "boss_axe_3", while a hammer gives "boss_hammer" at any level.
    /// </summary>
    public static Sprite? getSpriteByTypeAndLevel(Type type, int level)
    {
        string name = type == Type.AdvanceHammer ? "adv_hammer" : type.ToString().ToLowerInvariant();
        bool bGraded = type is Type.Axe or Type.Pickaxe or Type.Glove;
        return MyUtils.getSpriteFromSheet(bGraded ? $"boss_{name}_{level}" : $"boss_{name}");
    }

    public static string? getNameByType(Type type) =>
        type switch
        {
            Type.Axe => MyUtils.getString("S_BOSS_ITEM_AXE_NAME"),
            Type.Pickaxe => MyUtils.getString("S_BOSS_ITEM_PICKAXE_NAME"),
            Type.Glove => MyUtils.getString("S_BOSS_ITEM_GLOVE_NAME"),
            _ => null,
        };

    /// <summary>
    /// Level 1 gives 1 and level 5 gives 2.
    /// </summary>
    public static float getProductionSpeed(int level) => 1 + PRODUCTION_FACTOR_PER_LEVEL * (level - 1);

    /// <summary>
    /// Any level outside 1 to 5, zero included, costs 999,999.
    /// </summary>
    public static int getBuildCost(int level) =>
        level switch
        {
            1 => 1_000,
            2 => 3_000,
            3 => 10_000,
            4 => 30_000,
            5 => 100_000,
            _ => 999_999,
        };

    public static int getReqPlayerLevel(int level) => level * UPGRADE_REQ_LEVEL_GAP;

    public override void init(bool bFacingRight = false)
    {
        // The base init is not called, since it would choose the animation by weapon type.
        animType = grip.animation;
        initOffset(bFacingRight);
        initWaveAnchorOffset();
        if (getSpriteByTypeAndLevel(type, level) is { } picture)
            MyUtils.changeSprite(node, picture);
        // This sets a positive angle, and flipHorizontalAsRight negates it, so init has to come
        // before the flip.
        if (type == Type.Hammer)
            waveAngle = HAMMER_ANGLE;
    }

    /// <summary>
    /// The facing is ignored here, and flipHorizontalAsRight does the mirroring.
    /// </summary>
    public override void initOffset(bool bFacingRight) => setOffset(grip.hand.x, grip.hand.y);

    public override void initWaveAnchorOffset() => waveAnchorOffset = grip.pivot;

    public override void onAnimStart()
    {
        base.onAnimStart();
        if (type == Type.Hammer)
            GameScene.instance.alive()?.weaponMaker.hideSpark();
    }

    public override void onAnimFinish()
    {
        // The sound starts before the base method runs the strike's callback.
        if (grip.sound is { } sound)
            SoundManager.play(sound);
        base.onAnimFinish();
    }

    /// <summary>How a tool is held and used.</summary>
    readonly record struct Grip(AnimationType animation, Vector2 hand, Vector2 pivot, string? sound);
}
