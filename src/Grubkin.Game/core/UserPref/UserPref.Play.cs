/*
 * Keeps the player's switches for play and display, the last sorting modes and a few other choices
 * as integers in Preferences, one key per setting. The yes-or-no settings pass through getFlag and
 * setFlag, which turn a bool into 1 or 0 and back; the others hand their number straight to
 * Preferences. Nothing is cached in fields, so a getter asks Preferences again at each call. The
 * setters do not flush; UserPref.savePeference is the call that does.
 */
namespace Grubkin.Game;

// Switches and last choices of the shop, adventures and lists.
public sealed partial class UserPref
{
    /// <summary>
    /// These strings are the names under which values are stored. Changing one leaves the player's
    /// old value behind under the old name, and the getter then answers with its default.
    /// </summary>
    const string PREF_JOYSTICK_MODE = "JOYSTICK_MODE";
    const string PREF_MINIMAP_MODE = "MINIMAP_MODE";
    const string PREF_SHOW_MINI_MAP = "SHOW_MINI_MAP";
    const string PREF_SHOW_DAMAGE_TEXT = "SHOW_DAMAGE_TEXT";
    const string PREF_SHOW_RESTORE_HP_TEXT = "SHOW_RESTORE_HP_TEXT";
    const string PREF_SHOW_RESTORE_MP_TEXT = "SHOW_RESTORE_MP_TEXT";
    const string PREF_SHOW_HURT_EFFECT = "SHOW_HURT_EFFECT";
    const string PREF_SHOW_OTHER_FLYING_TEXT = "SHOW_OTHER_FLYING_TEXT";
    const string PREF_AUTO_HAULING = "AUTO_HAULING";
    const string PREF_RECOMMENDABLE = "RECOMMENDABLE";
    const string PREF_SOLICITABLE = "SOLICITABLE";
    const string PREF_CAMERA_FOLLOW = "CAMERA_FOLLOW";
    const string PREF_DISPLAY_STASH_EQUIPMENTS = "DISPLAY_STASH_EQUIPMENTS";
    const string PREF_MONSTER_LIST_SORTING_MODE = "MONSTER_LIST_SORTING_MODE";
    const string PREF_ITEM_LIST_SORTING_MODE = "ITEM_LIST_SORTING_MODE";
    const string PREF_CHALLENGE_HERO_LEVEL = "CHALLENGE_HERO_LEVEL";
    /// <summary>
    /// The stored name itself begins with PREF_, unlike its neighbours, and has to stay so for
    /// earlier answers to be found.
    /// </summary>
    const string PREF_TRIGGER_TUTORIAL = "PREF_TRIGGER_TUTORIAL";

    /// <summary>
    /// The mode is passed on as a bare number with no range check, so a caller must be ready for
    /// whatever was last stored.
    /// </summary>
    public static int getJoystickMode() => Preferences.getInt(PREF_JOYSTICK_MODE);

    public static void setJoystickMode(int value) => Preferences.setInt(PREF_JOYSTICK_MODE, value);

    /// <summary>
    /// The only switch in this group that starts off. It has its own key, apart from SHOW_MINI_MAP,
    /// so setting one leaves the other as it was.
    /// </summary>
    public static bool getMinimapMode() => getFlag(PREF_MINIMAP_MODE, bDefault: false);

    public static void setMinimapMode(bool bOn) => setFlag(PREF_MINIMAP_MODE, bOn);

    public static bool getShowMiniMap() => getFlag(PREF_SHOW_MINI_MAP, bDefault: true);

    public static void setShowMiniMap(bool bOn) => setFlag(PREF_SHOW_MINI_MAP, bOn);

    public static bool getShowDamageText() => getFlag(PREF_SHOW_DAMAGE_TEXT, bDefault: true);

    public static void setShowDamageText(bool bOn) => setFlag(PREF_SHOW_DAMAGE_TEXT, bOn);

    public static bool getShowRestoreHpText() => getFlag(PREF_SHOW_RESTORE_HP_TEXT, bDefault: true);

    public static void setShowRestoreHpText(bool bOn) => setFlag(PREF_SHOW_RESTORE_HP_TEXT, bOn);

    public static bool getShowRestoreMpText() => getFlag(PREF_SHOW_RESTORE_MP_TEXT, bDefault: true);

    public static void setShowRestoreMpText(bool bOn) => setFlag(PREF_SHOW_RESTORE_MP_TEXT, bOn);

    public static bool getShowHurtEffect() => getFlag(PREF_SHOW_HURT_EFFECT, bDefault: true);

    public static void setShowHurtEffect(bool bOn) => setFlag(PREF_SHOW_HURT_EFFECT, bOn);

    public static bool getShowOtherFlyingText() => getFlag(PREF_SHOW_OTHER_FLYING_TEXT, bDefault: true);

    public static void setShowOtherFlyingText(bool bOn) => setFlag(PREF_SHOW_OTHER_FLYING_TEXT, bOn);

    public static bool getAutoHauling() => getFlag(PREF_AUTO_HAULING, bDefault: true);

    public static void setAutoHauling(bool bOn) => setFlag(PREF_AUTO_HAULING, bOn);

    public static bool getRecommendable() => getFlag(PREF_RECOMMENDABLE, bDefault: true);

    public static void setRecommendable(bool bOn) => setFlag(PREF_RECOMMENDABLE, bOn);

    public static bool getSolicitable() => getFlag(PREF_SOLICITABLE, bDefault: true);

    public static void setSolicitable(bool bOn) => setFlag(PREF_SOLICITABLE, bOn);

    public static bool getCameraFollow() => getFlag(PREF_CAMERA_FOLLOW, bDefault: true);

    public static void setCameraFollow(bool bOn) => setFlag(PREF_CAMERA_FOLLOW, bOn);

    public static bool getDisplayStashEquipments() => getFlag(PREF_DISPLAY_STASH_EQUIPMENTS, bDefault: true);

    public static void setDisplayStashEquipments(bool bOn) => setFlag(PREF_DISPLAY_STASH_EQUIPMENTS, bOn);

    /// <summary>
    /// Monsters and items keep their sorting modes under separate keys, so sorting one list does
    /// not reorder the other.
    /// </summary>
    public static int getMonsterListSortingMode() => Preferences.getInt(PREF_MONSTER_LIST_SORTING_MODE);

    public static void setMonsterListSortingMode(int value) =>
        Preferences.setInt(PREF_MONSTER_LIST_SORTING_MODE, value);

    public static int getItemListSortingMode() => Preferences.getInt(PREF_ITEM_LIST_SORTING_MODE);

    public static void setItemListSortingMode(int value) => Preferences.setInt(PREF_ITEM_LIST_SORTING_MODE, value);

    /// <summary>
    /// Answers 30 until a level has been stored. Neither this nor the setter clamps the value.
    /// </summary>
    public static int getChallengeHeroLevel() => Preferences.getInt(PREF_CHALLENGE_HERO_LEVEL, fallback: 30);

    public static void setChallengeHeroLevel(int value) => Preferences.setInt(PREF_CHALLENGE_HERO_LEVEL, value);

    /// <summary>0 until the player is offered the tutorial, then 1 for accepted or -1 for declined.</summary>
    public static int getTriggerTutorial() => Preferences.getInt(PREF_TRIGGER_TUTORIAL);

    /// <summary>
    /// Stores the number as given; keeping to 0, 1 and -1 is up to the caller.
    /// </summary>
    public static void setTriggerTutorial(int value) => Preferences.setInt(PREF_TRIGGER_TUTORIAL, value);
}
