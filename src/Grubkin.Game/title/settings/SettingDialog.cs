/*
 * Holds two volume sliders and buttons that lead elsewhere. Slider changes go straight to
 * SoundManager, while the sliders' starting values come from UserPref when the dialog wakes. The
 * buttons for resolution, adventure, music and language ask the live MainScene to open its dialog,
 * and do nothing when there is none. User info and contact open a web page through openPage, which
 * builds the query.
 */
namespace Grubkin.Game;

/// <summary>The two volumes, and the way to every other setting.</summary>
public sealed class SettingDialog : MyDialog
{
    public const int CONTACT_GENERAL = 0;
    public const int CONTACT_CANNOT_LOGIN = 1;
    const float VOLUME_LABEL_WIDTH = 150;

    public Node btnResolution = null!;
    public Node btnUserInfo = null!;
    public Node btnContact = null!;
    public Node btnLanguage = null!;
    public Node btnAdvSetting = null!;
    public Node btnBGM = null!;
    public Node lblSfx = null!;
    public Node lblBgm = null!;
    public UiSlider sfxSlider = null!;
    public UiSlider bgmSlider = null!;

    public static void doUserInfo() => openPage("/player", ("op", "login"), ("lang", UserPref.getLanguageCode()));

    /// <summary>
    /// Static and with the type as a parameter, so it can be called without this dialog; the button
    /// here passes CONTACT_GENERAL. The user's id and e-mail address go into the query along with
    /// the system and app versions.
    /// </summary>
    public static void doContact(int contactType) =>
        openPage(
            "/contact",
            ("lang", UserPref.getLanguageCode()),
            ("os_version", System.Runtime.InteropServices.RuntimeInformation.OSDescription),
            ("app_version", MyUtils.getCurrVersion()),
            ("contact_type", contactType.ToString()),
            ("name", UserPref.getUserId()),
            ("email", UserPref.getEmail())
        );

    public static void doResolution() => MainScene.instance.alive()?.showResolutionDialog();

    public static void doAdventureSettings() => MainScene.instance.alive()?.showAdventureSettingsDialog();

    public static void doBGMSetting() => MainScene.instance.alive()?.showBGMDialog();

    public static void doLanguage() => MainScene.instance.alive()?.showLanguageDialog();

    public void resetText() => TranslatedText.translateAll(node);

    public void onChangeSFXVolume() => SoundManager.setSFXVolume(sfxSlider.value);

    public void onChangeBGMVolume() => SoundManager.setBGMVolume(bgmSlider.value);

    /// <summary>
    /// The button is shown only for a PC resolution; elsewhere the player gets no way from here to
    /// the resolution dialog.
    /// </summary>
    public override void initByResolution() => btnResolution.setActive(GameManager.isResolutionForPC());

    protected override void onWake()
    {
        base.onWake();
        // Set silently, so that showing the stored volume does not call the change handlers. The
        // slider fields must already be filled by build at this point.
        sfxSlider.setWithoutNotify(UserPref.getSFXVolume());
        bgmSlider.setWithoutNotify(UserPref.getBGMVolume());
    }

    static void openPage(string path, params (string key, string? value)[] query)
    {
        SoundManager.playClickButton();
        // Values are escaped so that a space or an ampersand can't break the query; keys are used
        // as they are and must be plain. A null value keeps its key: without a language code,
        // doUserInfo asks for /player?op=login&lang=.
        var pairs = query.Select(pair => $"{pair.key}={Uri.EscapeDataString(pair.value ?? "")}");
        MyUtils.openURL(ConnManager.getConnURL($"{path}?{string.Join('&', pairs)}"));
    }

    [Template("SettingDialog")]
    static SettingDialog build() =>
        Kit.dialog<SettingDialog>(
            "S_MAIN_MENU_SETTING",
            dlg =>
                [
                    Kit.panel(
                        Surface.Card,
                        volume("S_MAIN_MENU_SFX", dlg.onChangeSFXVolume, out dlg.lblSfx, out dlg.sfxSlider),
                        volume("S_MAIN_MENU_BGM", dlg.onChangeBGMVolume, out dlg.lblBgm, out dlg.bgmSlider)
                    ),
                    Kit.button("S_BGM", doBGMSetting, Hue.Blue).keep(out dlg.btnBGM),
                    Kit.button("S_SCREEN_RESOLUTION", doResolution, Hue.Blue).keep(out dlg.btnResolution),
                    Kit.button("S_MAIN_MENU_SET_LANGUAGE", doLanguage, Hue.Blue).keep(out dlg.btnLanguage),
                    Kit.button("S_MAIN_MENU_ADVENTURE_SETTING", doAdventureSettings, Hue.Blue)
                        .keep(out dlg.btnAdvSetting),
                    Kit.divider(),
                    Kit.footer(
                        Kit.button("S_EDIT_USER_INFO", doUserInfo, Hue.Slate).keep(out dlg.btnUserInfo),
                        Kit.button("S_MAIN_MENU_CONTACT", () => doContact(CONTACT_GENERAL), Hue.Slate)
                            .keep(out dlg.btnContact)
                    ),
                ],
            Icon.settings
        );

    /// <summary>
    /// Hands label and slider back through out parameters, so build can store them in the dialog's
    /// fields. The handler drops the value it is given, because onChange reads it from the slider
    /// field, which is set long before anyone moves the slider.
    /// </summary>
    static Node volume(string name, Action onChange, out Node label, out UiSlider slider) =>
        Kit.row(
            Kit.label(name).width(VOLUME_LABEL_WIDTH).keep(out label),
            Kit.slider(_ => onChange()).named(name).flex().keep(out slider)
        );
}
