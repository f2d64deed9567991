/*
 * Wraps Preferences in typed static getters and setters, so that key names and defaults stay in
 * one place. Volumes, dialog positions and the interface offset are floats, indexes are ints, and
 * switches are ints read through getFlag. Changing the language does more than store a value:
 * setLanguageCode saves it, flushes Preferences and then has initLocale load the texts for it.
 */
namespace Grubkin.Game;

/// <summary>The names and defaults of the settings that belong to the installation rather than to a saved game.</summary>
public sealed partial class UserPref : Singleton<UserPref>
{
    /// <summary>
    /// Means that no position has been stored for a dialog. Callers should compare with it before
    /// placing anything, since it is returned like an ordinary coordinate.
    /// </summary>
    public const float NO_DIALOG_POS = -9999;

    const float DEFAULT_VOLUME = 0.5f;

    const string PREF_BGM_VOLUME = "BGM_VOLUME";
    const string PREF_SFX_VOLUME = "SFX_VOLUME";
    const string PREF_BGM_MAIN_INDEX = "BGM_MAIN_INDEX";
    const string PREF_SHOW_TIP = "SHOW_TIP";
    const string PREF_DEVELOPER_MODE = "DEVELOPER_MODE";
    const string PREF_RESOLUTION_VALUE = "RESOLUTION_VALUE";
    const string PREF_FULLSCREEN = "FULLSCREEN";
    const string PREF_UI_OFFSET_Y = "UI_OFFSET_Y";
    const string PREF_LANGUAGE_CODE = "LANGUAGE_CODE";

    public static float getBGMVolume() => Preferences.getFloat(PREF_BGM_VOLUME, DEFAULT_VOLUME);

    public static void setBGMVolume(float value) => Preferences.setFloat(PREF_BGM_VOLUME, value);

    public static float getSFXVolume() => Preferences.getFloat(PREF_SFX_VOLUME, DEFAULT_VOLUME);

    public static void setSFXVolume(float value) => Preferences.setFloat(PREF_SFX_VOLUME, value);

    public static int getBGMMainIndex() => Preferences.getInt(PREF_BGM_MAIN_INDEX, fallback: 1);

    public static void setBGMMainIndex(int value) => Preferences.setInt(PREF_BGM_MAIN_INDEX, value);

    public static bool isTipOn() => getFlag(PREF_SHOW_TIP, bDefault: true);

    public static void setTipOn(bool bOn) => setFlag(PREF_SHOW_TIP, bOn);

    public static bool getDeveloperMode() => getFlag(PREF_DEVELOPER_MODE, bDefault: false);

    public static void setDeveloperMode(bool bOn) => setFlag(PREF_DEVELOPER_MODE, bOn);

    public static int getResolutionValue() => Preferences.getInt(PREF_RESOLUTION_VALUE, fallback: 1);

    public static void setResolutionValue(int value) => Preferences.setInt(PREF_RESOLUTION_VALUE, value);

    public static bool getFullscreen() => getFlag(PREF_FULLSCREEN, bDefault: false);

    public static void setFullscreen(bool bOn) => setFlag(PREF_FULLSCREEN, bOn);

    public static float getUIOffsetY() => Preferences.getFloat(PREF_UI_OFFSET_Y);

    public static void setUIOffsetY(float value) => Preferences.setFloat(PREF_UI_OFFSET_Y, value);

    /// <summary>
    /// The key is made from the dialog's name, so "Shop" is kept under "Shop_pos_x" and
    /// "Shop_pos_y". Two dialogs with one name share a position, and renaming a dialog loses its
    /// place.
    /// </summary>
    public static float getDialogPosX(string dlgName) => Preferences.getFloat(dlgName + "_pos_x", NO_DIALOG_POS);

    public static void setDialogPosX(string dlgName, float x) => Preferences.setFloat(dlgName + "_pos_x", x);

    public static float getDialogPosY(string dlgName) => Preferences.getFloat(dlgName + "_pos_y", NO_DIALOG_POS);

    public static void setDialogPosY(string dlgName, float y) => Preferences.setFloat(dlgName + "_pos_y", y);

    /// <summary>None until the player has chosen a language.</summary>
    public static string? getLanguageCode() => Preferences.getString(PREF_LANGUAGE_CODE);

    /// <param name="bForce">Reloads the texts even for the same code, as after a download.</param>
    public static void setLanguageCode(string langCode, bool bForce = false)
    {
        // Before the first choice the stored code is null, so a real code differs from it and goes
        // through.
        if (!bForce && langCode == getLanguageCode())
            return;

        // The code has to be stored before initLocale runs, because initLocale takes no argument
        // and reads it back through getLanguageCode.
        Preferences.setString(PREF_LANGUAGE_CODE, langCode);
        savePeference();
        initLocale();
    }

    public static bool initLocale()
    {
        // The texts are set up before the fonts are checked. The result is true on each normal
        // return, so it says nothing about whether a language was chosen.
        MyUtils.initLocale(getLanguageCode());
        PlayerNotice.checkFonts();
        return true;
    }

    public static void savePeference() => Preferences.flush();

    /// <summary>
    /// Clears the whole Preferences store, including dialog positions and the language code, not
    /// just the keys named here. It does not call initLocale.
    /// </summary>
    public static void reset()
    {
        Log.debug("clear all preferneces!");
        Preferences.deleteAll();
    }

    /// <summary>
    /// Only a stored 1 counts as on; another number reads as off, whatever the default.
    /// </summary>
    static bool getFlag(string key, bool bDefault) => Preferences.getInt(key, bDefault ? 1 : 0) == 1;

    static void setFlag(string key, bool bOn) => Preferences.setInt(key, bOn ? 1 : 0);
}
