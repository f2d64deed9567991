/*
 * Works out the figures of a totem from its kind and level, without needing a summoned one.
 * Experience gives the trained level through getLevelByExp, and the kind and level together give
 * strength and interval. Several strengths also scale with the player's current level, so the same
 * totem grows with the player. Text, sprite and colour are looked up by kind, with a harmless
 * fallback for Unknown.
 */
using System.Globalization;

namespace Grubkin.Game;

// The ten kinds of totem: their levels, their strength and how often they act.
public sealed partial class Totem
{
    /// <summary>
    /// The numbers matter: sprite names are built from them, and rune kinds are cast to and from
    /// them. Real kinds must run from 1 to TOTAL_TYPE without a gap, because allTypes and
    /// getRandomType count through that range.
    /// </summary>
    public enum Type
    {
        Unknown,
        Shooting,
        Meteor,
        Trap,
        Slow,
        CriticalHitUp,
        AttackSpeedUp,
        DodgeUp,
        ArmorClassUp,
        Healing,
        RestoreMp,
    }

    public const int TOTAL_TYPE = 10;
    public const int MIN_LEVEL = 1;
    public const int MAX_LEVEL = 5;
    public const int BASE_REQ_EXP = 1000;

    /// <summary>The player level at which totems appear in the game.</summary>
    public const int MIN_REQ_LEVEL = 20;
    /// <summary>
    /// Training to levels 1 to 5 thus needs player levels 20, 30, 40, 50 and 60.
    /// </summary>
    public const int REQ_LEVEL_GAP = 10;
    /// <summary>
    /// Multiplies the interval once for each level above the first: 1, 0.7, 0.49, 0.343 and about
    /// 0.24 seconds. Shooting, Healing and RestoreMp grow with level in this way alone, as their
    /// strength ignores it.
    /// </summary>
    public const float INTERVAL_LEVEL_FACTOR = 0.7f;
    public const float ARROW_DAMAGE_FACTOR = 1f;
    public const float METEOR_DAMAGE_FACTOR = 1.2f;
    public const float HEALING_FACTOR = 0.5f;
    public const float RESTORE_MP_FACTOR = 0.1f;
    /// <summary>
    /// Measured in seconds of elapsedTime. A shorter interval therefore means more actions, not a
    /// shorter life.
    /// </summary>
    public const float WORKING_DURATION = 10f;
    public const float DETECT_ENEMY_RANGE = 5f;
    public const float EFFECT_RANGE = 3f;

    const float METEOR_INTERVAL = 3f;

    public static IEnumerable<Type> allTypes => Enumerable.Range(1, TOTAL_TYPE).Select(number => (Type)number);

    /// <summary>The level to which the player has trained a kind.</summary>
    public static int getTotemLevel(Type type) => getLevelByExp(GameData.instance.getTotemExp(type));

    /// <summary>
    /// The added one steps over Unknown.
    /// </summary>
    public static Type getRandomType() => (Type)(MyUtils.randomInt(TOTAL_TYPE) + 1);

    /// <summary>
    /// Null marks a kind without a text; getNameByType and getDescByType turn it into an empty
    /// string.
    /// </summary>
    public static string? getTextKeyByType(Type type) =>
        type switch
        {
            Type.Shooting => "S_TOTEM_SHOOTING",
            Type.Meteor => "S_TOTEM_METEOR",
            Type.Trap => "S_TOTEM_TRAP",
            Type.Slow => "S_TOTEM_SLOW",
            Type.CriticalHitUp => "S_TOTEM_CRITICAL_HIT_UP",
            Type.AttackSpeedUp => "S_TOTEM_ATTACK_SPEED_UP",
            Type.DodgeUp => "S_TOTEM_DODGE_UP",
            Type.ArmorClassUp => "S_TOTEM_ARMOR_CLASS_UP",
            Type.Healing => "S_TOTEM_HEALING",
            Type.RestoreMp => "S_TOTEM_RESTORE_MP",
            _ => null,
        };

    public static string getNameByType(Type type) => getTextKeyByType(type) is { } key ? MyUtils.getString(key) : "";

    /// <summary>Describes a kind with its figures at the lowest and the highest level.</summary>
    public static string getDescByType(Type type)
    {
        if (getTextKeyByType(type) is not { } key)
            return "";

        // The interval is a whole number at the lowest level but may be a fraction at the highest,
        // so Shooting shows 1 and 0.24. The invariant culture keeps the decimal point the same on
        // all devices. Strengths that follow the player's level change the text as the player
        // advances.
        return MyUtils.getString(
            key + "_DESC",
            getProcessInterval(type, MIN_LEVEL).ToString("F0", CultureInfo.InvariantCulture),
            getProcessInterval(type, MAX_LEVEL).ToString("F2", CultureInfo.InvariantCulture),
            getEffectValue(type, MIN_LEVEL),
            getEffectValue(type, MAX_LEVEL)
        );
    }

    public static string getSpriteNameByType(Type type) => $"totem_{(int)type}";

    public static Sprite? getSpriteByType(Type type) => MyUtils.getSpriteFromSheet(getSpriteNameByType(type));

    /// <summary>
    /// Used to tint the particles. Shooting, Meteor and Trap fall through to white, though only
    /// Trap among them shows particles.
    /// </summary>
    public static Color getColorByType(Type type) =>
        type switch
        {
            Type.Slow => MyColor.purple,
            Type.CriticalHitUp => MyColor.pink,
            Type.AttackSpeedUp => MyColor.yellow,
            Type.DodgeUp => MyColor.teal,
            Type.ArmorClassUp => MyColor.green,
            Type.Healing => MyColor.red,
            Type.RestoreMp => MyColor.skyblue,
            _ => MyColor.white,
        };

    /// <summary>The total experience at which a level is reached; each level takes one more unit than the last.</summary>
    public static int getReqExp(int lv) => lv <= 0 ? 0 : BASE_REQ_EXP * lv * (lv + 1) / 2;

    /// <summary>The level that an experience total gives; 0 means not learned.</summary>
    public static int getLevelByExp(int exp)
    {
        // Climbs while the next threshold is met; the thresholds are 1000, 3000, 6000, 10000 and
        // 15000. A total of 3500 passes two of them and gives level 2, exactly 3000 does too, and
        // 999 gives 0. More than 15000 stays at MAX_LEVEL.
        int lv = 0;
        while (lv < MAX_LEVEL && exp >= getReqExp(lv + 1))
            lv++;
        return lv;
    }

    /// <summary>The player level needed to train a totem up to <paramref name="totemLv"/>.</summary>
    public static int getReqLevel(int totemLv) => MIN_REQ_LEVEL + (totemLv - 1) * REQ_LEVEL_GAP;

    /// <summary>
    /// The unit depends on the kind: damage, restored points, a chance or the strength of an
    /// effect. For Meteor both levels count: at player level 50 and totem level 3 it is 50 * 1.44 =
    /// 72. Unknown gives 0.
    /// </summary>
    public static int getEffectValue(Type type, int level) =>
        type switch
        {
            Type.Shooting => scaleByPlayerLevel(ARROW_DAMAGE_FACTOR),
            Type.Meteor => scaleByPlayerLevel(MathF.Pow(METEOR_DAMAGE_FACTOR, level - 1)),
            Type.Trap or Type.CriticalHitUp or Type.DodgeUp => 2 * level,
            Type.Slow => 9 * level,
            Type.AttackSpeedUp => 5 * level,
            Type.ArmorClassUp => 30 * level,
            Type.Healing => scaleByPlayerLevel(HEALING_FACTOR),
            Type.RestoreMp => scaleByPlayerLevel(RESTORE_MP_FACTOR),
            _ => 0,
        };

    /// <summary>Seconds between two actions of a summoned totem.</summary>
    public static float getProcessInterval(Type type, int level) =>
        type switch
        {
            Type.Shooting or Type.Healing or Type.RestoreMp => MathF.Pow(INTERVAL_LEVEL_FACTOR, level - 1),
            Type.Meteor => METEOR_INTERVAL,
            _ => 1,
        };

    /// <summary>
    /// Never below 1, so a low player level still has some effect: RestoreMp at player level 3
    /// comes to 0.3, which rounds to 0 and is raised to 1.
    /// </summary>
    static int scaleByPlayerLevel(float factor) =>
        Math.Max(MyUtils.round(GameData.instance.getPlayerLevel() * factor), 1);
}
