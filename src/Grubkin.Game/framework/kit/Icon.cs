/*
 * Pairs a sprite's name with its sheet's name, and holds ready-made pairs for the kit's controls
 * and dialogs. A value carries just these two strings, so passing or comparing icons touches no
 * art; the sheet is searched when sprite is read. The fields are written as plain strings, which
 * the conversion at the end turns into icons on the default sheet. A sprite of another sheet needs
 * the constructor with both names.
 */
namespace Grubkin.Game;

/// <summary>A sprite for the kit to show. The name of any sprite of the main sheet converts to one.</summary>
public readonly record struct Icon(string name, string sheet = Const.DEFAULT_SPRITE_SHEET_NAME)
{
    public static readonly Icon gold = "icon_gold";
    public static readonly Icon gem = "icon_gem";
    public static readonly Icon stamina = "icon_stamina";
    public static readonly Icon token = "icon_token";
    public static readonly Icon star = "icon_star";
    public static readonly Icon starHalf = "icon_star_half";
    public static readonly Icon starEmpty = "icon_star_empty";
    public static readonly Icon heart = "icon_heart";
    public static readonly Icon clock = "icon_clock";
    public static readonly Icon padlock = "icon_lock";
    public static readonly Icon info = "icon_info";
    public static readonly Icon question = "icon_question";
    public static readonly Icon warning = "icon_warning";
    public static readonly Icon trash = "icon_trash";
    public static readonly Icon edit = "icon_edit";
    public static readonly Icon search = "icon_search";
    public static readonly Icon scroll = "icon_scroll";
    public static readonly Icon bag = "icon_bag";
    public static readonly Icon craft = "icon_craft";
    public static readonly Icon furniture = "icon_furniture";
    public static readonly Icon book = "icon_book";
    public static readonly Icon map = "icon_map";
    public static readonly Icon trophy = "icon_trophy";
    public static readonly Icon market = "icon_market";
    public static readonly Icon settings = "icon_settings";

    // These are white, and take a tint well.
    public static readonly Icon tick = "icon_vvv";
    /// <summary>
    /// As with tick, the sprite is not named after the field, so search for the art by its string.
    /// </summary>
    public static readonly Icon cross = "icon_xxx";
    public static readonly Icon close = "icon_close_light";
    public static readonly Icon plus = "icon_plus";
    public static readonly Icon minus = "icon_minus";
    public static readonly Icon arrowUp = "icon_arrow_up";
    public static readonly Icon arrowDown = "icon_arrow_down";
    public static readonly Icon arrowLeft = "icon_arrow_left";
    public static readonly Icon arrowRight = "icon_arrow_right";
    public static readonly Icon back = "icon_back";
    public static readonly Icon refresh = "icon_refresh";
    public static readonly Icon sort = "icon_sort";
    public static readonly Icon favorite = "icon_favorite";
    public static readonly Icon durability = "icon_durability";

    /// <summary>
    /// Looked up anew at each read, and may be null.
    /// </summary>
    public Sprite? sprite => SpriteSheet.get(sheet, name);

    /// <summary>
    /// The name is not checked here: a misspelt one converts all the same, and matters once sprite
    /// is read.
    /// </summary>
    public static implicit operator Icon(string name) => new(name);
}
