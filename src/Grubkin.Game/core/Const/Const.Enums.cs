/*
 * Fixes the numbers behind the choices that the game shares, such as platform, direction and
 * element. Most of these enums keep 0 for Unknown, so a field that was never set reads as unknown.
 * ResolutionValue and Command have a real choice at 0 instead.
 */
namespace Grubkin.Game;

// Saves, preferences and the server store these as integers, so the values must stay.
public static partial class Const
{
    public enum Platform
    {
        Unknown = 0,
        Editor = 1,
        Android = 2,
        iOS = 3,
        Steam = 4,
        TapTap = 5,
    }

    public enum ResolutionType
    {
        Unknown = 0,
        MobileX = 1,
        Mobile = 2,
        Tablet = 3,
        PC = 4,
    }

    public enum ResolutionValue
    {
        Res_1280x720 = 0,
        Res_1920x1080 = 1,
        Res_2560x1440 = 2,
        Res_640x1136 = 3,
        Res_640x1385 = 4,
        /// <summary>
        /// Counts the entries above, 0 to 4. A new resolution takes 5 and moves this to 6.
        /// </summary>
        TOTAL = 5,
    }

    public enum Direction
    {
        Unknown = 0,
        Left = 1,
        Right = 2,
        Down = 3,
        Up = 4,
    }

    public enum HorizontalAlignment
    {
        Unknown = 0,
        Left = 1,
        Center = 2,
        Right = 3,
    }

    public enum VerticalAlignment
    {
        Unknown = 0,
        Bottom = 1,
        Middle = 2,
        Top = 3,
    }

    public enum ElementalType
    {
        Unknown = 0,
        Fire = 1,
        Ice = 2,
        Lightning = 3,
        Poison = 4,
    }

    public enum Command
    {
        /// <summary>
        /// The default of an unset Command, so without an order the value means Follow.
        /// </summary>
        Follow = 0,
        Fight = 1,
        Hold = 2,
    }

    public enum CraftingItemType
    {
        Unknown = 0,
        BuildingItem = 1,
        EnchantingItem = 2,
        RepairingItem = 3,
        IncrMaxDurItem = 4,
        UpgradingItem = 5,
        DiyingItem = 6,
    }
}
