/*
 * Gives names to tutorial step numbers, so that code which waits for a step or moves to one need
 * not repeat the bare figure. There is no logic or state here, and being constants, the values are
 * compiled into whatever uses them.
 */
namespace Grubkin.Game;

/// <summary>The tutorial steps that wait for something to happen in the shop, or follow it.</summary>
public static class ShopLesson
{
    public const int OPEN_MATERIALS = 5;
    public const int MATERIALS_SHOWN = 6;
    public const int MAKER_BUILT = 12;
    public const int OPEN_FURNITURE_SHOP = 14;
    public const int FURNITURE_SHOP_SHOWN = 15;
    public const int ENTER_EDIT_MODE = 18;
    public const int EDIT_MODE_ENTERED = 19;
    public const int FURNISHED = 21;
    public const int LEAVE_EDIT_MODE = 22;
    public const int EDIT_MODE_LEFT = 23;
    public const int MAKER_SHOWN = 25;
    public const int PICK_RECIPE = 26;
    public const int RECIPE_SHOWN = 27;
    public const int CRAFTING = 28;
    public const int ITEM_CRAFTED = 29;
    /// <summary>
    /// The numbers rise but leave gaps, so the next name cannot be reached by adding one: 35 and 36
    /// are followed here by 38, and further down 103 by 1004.
    /// </summary>
    public const int OPEN_RACK = 35;
    public const int RACK_SHOWN = 36;
    public const int RACK_CLOSED = 38;
    public const int GO_TO_MARKET = 41;
    public const int OPEN_CUSTOMERS = 60;
    public const int OUT_OF_MATERIALS = 100;
    public const int GO_TO_MAP = 103;
    public const int THIEF_CAUGHT = 1004;
    public const int RICHMAN_GREETED = 1102;
    public const int ANGRY_CUSTOMER_GREETED = 1204;
    public const int DOOR_SWITCH_PRESSED = 1407;
    public const int LAND_OFFER_ANSWERED = 1704;
    public const int PAUSED_FOR_DECOMPOSER = 7104;
    public const int DECOMPOSER_LIST_SHOWN = 7105;
    public const int PAUSED_FOR_TRANSFORMER = 7404;
    public const int TRANSFORMER_SHOWN = 7405;
    public const int PATIENTS_SHOWN = 7502;
    public const int PATIENT_ON_BOARD = 7504;
}
