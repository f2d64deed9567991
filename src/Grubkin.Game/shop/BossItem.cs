/*
 * Lists the kinds of tool and turns a level into a production speed.
 */
namespace Grubkin.Game;

/// <summary>One of the shopkeeper's tools.</summary>
public sealed partial class BossItem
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

    public const float PRODUCTION_FACTOR_PER_LEVEL = 0.25f;

    /// <summary>
    /// Level 1 gives 1, and level 3 gives 1 + 0.25 * 2 = 1.5.
    /// </summary>
    public static float getProductionSpeed(int level) => 1 + PRODUCTION_FACTOR_PER_LEVEL * (level - 1);
}
