/*
 * Shows six on/off preferences as rows with a mark, and changes one when its row is pressed. The
 * state lives in UserPref and not in the dialog: each doSwitch method hands flip the getter and
 * setter of its preference, and updateIcons then reads all six back. The build step names each
 * row's icon with CHECK, which is how updateIcons finds it again.
 */
namespace Grubkin.Game;

/// <summary>Switches off what the player would rather not see in a fight.</summary>
public sealed class AdventureSettingsDialog : MyDialog
{
    const string HINT = "S_GROWL_ADVENTURE_SETTINGS";
    /// <summary>
    /// Compared with the count kept in the game data: at 0, 1 or 2 the hint appears, from 3 on it
    /// does not.
    /// </summary>
    const int HINT_TIMES = 3;
    const int HINT_COUNT_LIMIT = 99;
    const string CHECK = "Checked Icon";

    public Node btnShowDamage = null!;
    public Node btnShowRestoreHp = null!;
    public Node btnShowRestoreMp = null!;
    public Node btnShowOtherFlyingText = null!;
    public Node btnShowHurtEffect = null!;
    public Node btnShowMiniMap = null!;

    public bool show()
    {
        if (!show(AnimationMode.Slide))
            return false;

        updateIcons();
        // The count belongs to a game, so exists is tested before instance is touched; without a
        // game there is no hint.
        if (GameData.exists && GameData.instance.getTipCount(HINT) < HINT_TIMES)
        {
            GameData.instance.increaseTipCount(HINT, HINT_COUNT_LIMIT);
            scene.growl(HINT);
        }
        return true;
    }

    public void doSwitchShowDamage() => flip(UserPref.getShowDamageText, UserPref.setShowDamageText);

    public void doSwitchShowRestoreHp() => flip(UserPref.getShowRestoreHpText, UserPref.setShowRestoreHpText);

    public void doSwitchShowRestoreMp() => flip(UserPref.getShowRestoreMpText, UserPref.setShowRestoreMpText);

    public void doSwitchShowOtherFlyingText() => flip(UserPref.getShowOtherFlyingText, UserPref.setShowOtherFlyingText);

    public void doSwitchShowHurtEffect() => flip(UserPref.getShowHurtEffect, UserPref.setShowHurtEffect);

    public void doSwitchShowMiniMap() => flip(UserPref.getShowMiniMap, UserPref.setShowMiniMap);

    /// <summary>
    /// Takes the getter and setter as delegates, so one body serves all six switches. The write
    /// must come before updateIcons, which reads the stored values: a stored true is written as
    /// false, then the marks are drawn from false.
    /// </summary>
    void flip(Func<bool> read, Action<bool> write)
    {
        SoundManager.playClickButton();
        write(!read());
        updateIcons();
    }

    void updateIcons()
    {
        Verdict.show(btnShowDamage.find(CHECK), UserPref.getShowDamageText());
        Verdict.show(btnShowRestoreHp.find(CHECK), UserPref.getShowRestoreHpText());
        Verdict.show(btnShowRestoreMp.find(CHECK), UserPref.getShowRestoreMpText());
        Verdict.show(btnShowOtherFlyingText.find(CHECK), UserPref.getShowOtherFlyingText());
        Verdict.show(btnShowHurtEffect.find(CHECK), UserPref.getShowHurtEffect());
        Verdict.show(btnShowMiniMap.find(CHECK), UserPref.getShowMiniMap());
    }

    [Template("AdventureSettingsDialog")]
    static AdventureSettingsDialog build() =>
        Kit.dialog<AdventureSettingsDialog>(
            "S_MAIN_MENU_ADVENTURE_SETTING",
            dlg =>
                [
                    option("DAMAGE_TEXT", dlg.doSwitchShowDamage).keep(out dlg.btnShowDamage),
                    option("RESTORE_HP_TEXT", dlg.doSwitchShowRestoreHp).keep(out dlg.btnShowRestoreHp),
                    option("RESTORE_MP_TEXT", dlg.doSwitchShowRestoreMp).keep(out dlg.btnShowRestoreMp),
                    option("OTHER_FLYING_TEXT", dlg.doSwitchShowOtherFlyingText).keep(out dlg.btnShowOtherFlyingText),
                    option("HURT_EFFECT", dlg.doSwitchShowHurtEffect).keep(out dlg.btnShowHurtEffect),
                    option("MINI_MAP", dlg.doSwitchShowMiniMap).keep(out dlg.btnShowMiniMap),
                ]
        );

    /// <summary>
    /// The subject completes the label's text key, so "MINI_MAP" gives
    /// S_ADVENTURE_SETTING_SHOW_MINI_MAP; a new option needs a text under such a key.
    /// </summary>
    static Node option(string subject, Action onSwitch) =>
        Kit.card(Kit.label($"S_ADVENTURE_SETTING_SHOW_{subject}").flex(), Kit.icon(Icon.tick).named(CHECK))
            .named(subject)
            .onClick(onSwitch);
}
