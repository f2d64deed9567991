/*
 * Gathers the fixed values behind the game's look: sheet and font names, drawing order, screen
 * sizes, durations and shop colours. Sizes are in pixels and durations in seconds, except where a
 * name speaks of a factor. The colours are static readonly because they come from a call, which a
 * const cannot hold.
 */
namespace Grubkin.Game;

public static partial class Const
{
    // Sprites, fonts and drawing
    public const FilterMode DEFAULT_TEXTURE_FILTER_MODE = FilterMode.Point;
    /// <summary>
    /// At this density a sprite 32 pixels wide spans one unit, the same as TILE_SIZE.
    /// </summary>
    public const int DEFAULT_PIXELS_PER_UNIT = 32;
    public const string DEFAULT_SPRITE_SHEET_NAME = "main_atlas";
    public const string MONSTER_SPRITE_SHEET_NAME = "monsters_atlas";
    public const string ITEM_SPRITE_SHEET_NAME = "items_atlas";
    public const string ANIMATION_SHEET_NAME = "anim_atlas";
    public const string STORE_SPRITE_SHEET_NAME = "store_atlas";
    public const string UI_SPRITE_SHEET_NAME = "ui_atlas";
    public const string COUNTRY_FLAG_SPRITE_SHEET_NAME = "country_flag_atlas";
    public const string DEFAULT_FONT_NAME = "slkscr";
    public const string DEFAULT_FONT_NAME_BOLD = "slkscrb";
    public const float DEFAULT_FONT_LINE_SPACING = 1f;
    public const string DEFAULT_ASIA_FONT_NAME = "OpenSansRegular";
    public const float DEFAULT_ASIA_FONT_LINE_SPACING = 0.88f;
    /// <summary>
    /// The largest signed 16-bit integer, so there is no room above it in a 16-bit sorting order.
    /// </summary>
    public const int SORTING_ORDER_TOPMOST = 32767;
    public const int SORTING_ORDER_FACTOR = 300;
    public const int SORTING_ORDER_SHADOW_OFFSET = 100;
    public const float DEFAULT_MONSTER_SIZE = 64f;
    public const float TILE_SIZE = 1f;
    public const float FOR_MINIMAP_Z_VALUE = 7f;
    public const int WALL_TYPE = 3;

    // Screen and layout, in pixels
    public const int DEFAULT_SCREEN_WIDTH_MOBILE_X = 640;
    /// <summary>
    /// With its width this is the same size as Res_640x1385 in ResolutionValue; the plain mobile
    /// pair below matches Res_640x1136.
    /// </summary>
    public const int DEFAULT_SCREEN_HEIGHT_MOBILE_X = 1385;
    public const int DEFAULT_SCREEN_WIDTH_MOBILE = 640;
    public const int DEFAULT_SCREEN_HEIGHT_MOBILE = 1136;
    public const int DEFAULT_SCREEN_WIDTH_TABLET = 768;
    public const int DEFAULT_SCREEN_HEIGHT_TABLET = 1024;
    public const int DEFAULT_SCREEN_WIDTH_PC = 1920;
    public const int DEFAULT_SCREEN_HEIGHT_PC = 1080;
    public const int STATUS_BAR_HEIGHT = 88;
    public const int HOME_INDICATOR_HEIGHT = 68;
    /// <summary>
    /// A float, so that dividing by it keeps the fraction: 768 / 640f is 1.2, where whole numbers
    /// would give 1.
    /// </summary>
    public const float BASE_SCREEN_WIDTH = 640f;
    public const float DEFAULT_TOOLBAR_HEIGHT = 80f;
    public const float DEFAULT_BUTTON_SIZE = 64f;
    /// <summary>
    /// A share, unlike the pixel values around it: 0.08 of a height of 1080 is 86.4.
    /// </summary>
    public const float TOOLBAR_HEIGHT_FACTOR_FOR_PC = 0.08f;

    // Durations, in seconds
    public const float CLICKING_DURATION = 0.3f;
    /// <summary>
    /// Leaves 0.2 seconds between the limit of CLICKING_DURATION and a long press.
    /// </summary>
    public const float LONG_PRESS_DURATION = 0.5f;
    public const float TINY_DURATION = 0.03f;
    public const float TINY_DURATION2 = 0.07f;
    public const float RESET_FLAG_DURATION = 0.3f;
    public const float SCENE_TRANSITION_DURATION = 0.5f;
    /// <summary>
    /// Zero means no wait; raise it to space the entries out.
    /// </summary>
    public const float SHOW_NEXT_DATA_DELAY = 0f;
    public const float AUTO_HIDE_DIALOG_DURATION = 3f;
    public const float AUTO_HIDE_LOADING_DURATION = 3f;

    // The colours of a new shop
    public static readonly Color SHOP_WALL_COLOR = Color.fromBytes(99, 80, 75);
    public static readonly Color SHOP_FLOOR_COLOR = Color.fromBytes(191, 181, 139);
    public static readonly Color SHOP_INNER_FLOOR_COLOR = Color.fromBytes(111, 79, 54);
    public static readonly Color SHOP_DOOR_COLOR = Color.fromBytes(132, 76, 32);
    public static readonly Color SHOP_CABINET_COLOR = Color.fromBytes(231, 172, 109);
    public static readonly Color SHOP_DEPOSITORY_COLOR = Color.fromBytes(169, 113, 69);
}
