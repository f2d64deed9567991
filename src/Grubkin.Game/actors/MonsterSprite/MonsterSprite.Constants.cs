/*
 * Holds the numbers that the other parts of the class work with: seconds, world units, whole
 * percents, counts and drawing orders. The const values are compiled into whatever uses them, so
 * an assembly that reads one must be rebuilt after a change, whereas the static readonly vectors
 * and color are read at run time.
 */
namespace Grubkin.Game;

public partial class MonsterSprite
{
    // Clocks and waits, in seconds.
    public const float PERIOD_CALL_INTERVAL = 0.1f;
    public const float PROCESS_ACTION_DELAY = 2;
    public const float PROCESS_ACTION_IN_SHOP_DELAY = 0.7f;
    public const float WALK_DELAY = 1;
    public const float DRINK_DELAY = 1;
    public const float CAST_MAGIC_DELAY = 1.5f;
    public const float TRACE_ENEMY_DELAY = 0.4f;
    /// <summary>
    /// loseSomePatience divides the remaining wait by this, so it must stay above zero; with 10
    /// seconds left the patience is 10 / 20 = 0.5.
    /// </summary>
    public const float WAIT_RESPONSE_TIME = 20;
    public const float THINK_DURATION = 2.5f;
    public const float SPEAKING_DEFAULT_DURATION = 2.5f;
    public const float TAKE_ANIMATION_DURATION = 2;
    public const float AUTO_DESTROY_CORPSE_DURATION = 7;
    public const float CHARGE_DELAY = 2;
    public const float THROW_BOMBS_DELAY = 2;
    public const float RELEASE_GAS_DELAY = 4;
    public const float CALL_FIRE_COLUMN_DELAY = 3;
    public const float CALL_NEEDLE_RAIN_DELAY = 2;

    // Speeds and distances, in world units.
    public const float STANDARD_SPEED = 1;
    public const float STANDARD_SPEED_ADVENTURE = 1.5f;
    public const float DETECT_ENEMY_RANGE = 6;
    public const float POISON_NEARBY_RANGE = 1;
    /// <summary>
    /// spreadAuras uses this once a second in a running battle: each hostile it gathers within the
    /// range has its freeze count raised.
    /// </summary>
    public const float FROZEN_NEARBY_RANGE = 2;
    public const float CAST_POSITIVE_MAGIC_DETECT_RANGE = 3;
    public const float CAST_DESTRUCTIVE_MAGIC_DETECT_RANGE = 4;
    public const float MAX_TALKING_DISTANCE = 1.2f;
    public const float MAX_MOVE_DISTANCE = 1;
    public const float CHARGE_DISTANCE = 7;
    public const float EQUIPMENT_AWAY_DISANCE = 0.5f;

    /// <summary>Nearer than this to a spot, an actor stands on it.</summary>
    const float CLOSE_BY = 0.05f;

    // Factors.
    public const float RUSH_FACTOR = 2;
    public const float SOUND_EFFECT_OFFSET = 0.3f;
    public const float ATTACK_RANGE_FACTOR = 0.6f;
    public const float EXP_SHARE_FACTOR = 0.3f;
    public const float NONUSED_EXP_SHARE_FACTOR = 0.5f;

    // Chances, in percent.
    public const int BRIBE_CHANCE = 70;
    public const int PROCESS_SPECIAL_ACTION_CHANCE = 4;
    public const int BOSS_DROP_ITEM_CHANCCE = 20;
    public const int ENTER_SHOP_CHANCE = 20;
    public const int CONTINUE_SHOPPING_CHANCE_BASE = 20;
    public const int CONTINUE_SHOPPING_CHANCE_MAX = 80;
    /// <summary>
    /// Rolled once a second by letMindWander, for a figure in the shop whose status is Unknown; 7
    /// percent comes to a hit about every 14 rolls. Elsewhere THINKING_CHANCE_ELSEWHERE is used.
    /// </summary>
    public const int THINKING_CHANCE = 7;
    public const int DRINK_POTION_CHANCE = 80;
    public const int CAST_SKILL_CHANCE = 90;
    public const int CAST_MAGIC_CHANCE = 90;

    // Counts and keys.
    public const int CAST_DESTRUCTIVE_MAGIC_DETECT_ENEMY_COUNT = 3;
    public const int MAX_CANT_MOVE_RETRY = 3;
    public const int CHARGE_DAMAGE_FACTOR = 5;
    public const int FROZEN_COUNT = 8;
    public const int DESTRUCTIVE_MAGIC_CD_KEY = 2005;
    public const int SUMMON_MAGIC_CD_KEY = 2007;

    // Drawing order and depth.
    public const int SORTING_ORDER_OFFSET = 1;
    public const int SORTING_ORDER_OFFSET_DEAD = -300;
    public const int DEFAULT_Z_VALUE = -1;
    public const int SPECIAL_CUSTOMER_Z_VALUE = -2;

    /// <summary>
    /// When false, isAbleToDraggingArrow refuses every figure, so presses neither draw an arrow nor
    /// steer; controlMoveTo and recall still work.
    /// </summary>
    public const bool ENABLE_DRAGGING_ARROW = true;

    /// <summary>Stands for "no position".</summary>
    public static readonly Vector2 NOWHERE = new(-9999, -9999);
    public static readonly Vector2 TSHIRT_OFFSET = new(-0.0155f, -0.609f);
    /// <summary>
    /// The calm end of the fade in loseSomePatience, which keeps red at 255 and draws green and
    /// blue towards 64. At half patience green is 64 + 0.5 * (230 - 64) = 147.
    /// </summary>
    public static readonly Color32 CHECKOUT_DIALOG_COLOR = new(255, 230, 107, 255);
}
