/*
 * Opens and closes the small panels that explain a value, the experience and growth panels, and
 * the two help pages. The physical resistance, skill and talent explanations all go through
 * togglePopup, which closes whatever is open, then shows the wanted panel beside its value and
 * starts a timer to hide it. A second request for an open panel therefore closes it. The help
 * turns from its first page to its second, then away, as onFrame passes clicks to turnHelpPage.
 */
namespace Grubkin.Game;

// The small explanations that open over the page, and its two pages of help.
public sealed partial class MonsterInfoDialog
{
    public const float AUTO_HIDE_SKILL_DIALOG_DURATION = 7;
    const float AUTO_HIDE_RESIST_DURATION = 3;

    /// <summary>
    /// The one pending hide timer; hidePopups stops it, so an old timer cannot close a panel opened
    /// later.
    /// </summary>
    Routine? autoHideDlgRoutine;

    public void doViewPhysicalResist()
    {
        if (monster == null)
            return;

        // Derived from the actual armour class on each call, then capped for display by
        // resistance.
        string value = resistance(Monster.calculatePhysicalResist(monster.getActualAC()));
        MyUtils.changeChildText(physicalResistPanel.content, Fields.line("S_PHYSICAL_RESIST", value), "Text");
        togglePopup(physicalResistPanel, armorClass, AUTO_HIDE_RESIST_DURATION);
    }

    public void doViewSkillInfo()
    {
        if (tmpMonster.skill is not { } skill)
            return;

        // Special is tested before active, so a skill that is both is labelled special.
        var (key, color) =
            skill.isSpecial() ? ("S_SKILL_SPECIAL", Color.fromBytes(201, 53, 160))
            : skill.isActive() ? ("S_SKILL_ACTIVE", Color.fromBytes(13, 76, 150))
            : ("S_SKILL_PASSIVE", Color.fromBytes(184, 88, 26));
        showPopupInfo($"[{MyUtils.getString(key)}]", color, skill.getDesc(), skillValue);
    }

    public void doViewTalentInfo()
    {
        if (tmpMonster.talent is { } talent)
            showPopupInfo("", Theme.ink, talent.getDesc(), talentValue);
    }

    public void doViewExp()
    {
        expPanel.setActive(!expPanel.bActiveSelf);
        if (monster == null)
            return;

        int floor = Monster.calculateReqExp(monster.level);
        int span = Monster.calculateReqExp(monster.level + 1) - floor;
        write(expVal, MyUtils.amount(monster.exp));
        // The bar shows progress within the current level: with 100 needed for this level, 300 for
        // the next and 150 gained, it fills to 50 / 200 = 0.25. A span of zero or less shows a
        // full bar instead of dividing by it.
        expBar.require<ValueBar>().fraction = span > 0 ? Math.Clamp((float)(monster.exp - floor) / span, 0, 1) : 1;
    }

    public void doHideExpPanel() => expPanel.setActive(false);

    public void doViewGrowRate()
    {
        if (!custAttrControlPanel.bActiveSelf)
            growPanel.setActive(true);
    }

    public void doHideGrowRate()
    {
        // While stars are being given out the growth panel is the workspace, so it stays open.
        if (!bCustomizing)
            growPanel.setActive(false);
    }

    public void doShowTutorialPanel()
    {
        processClickButtonRoutine();
        showTutorialPanel();
    }

    /// <summary>The help speaks of the basket only while its button is on the page, so none shows that then goes.</summary>
    public override void showTutorialPanel() => tutorialPanel!.setActive(true);

    void turnHelpPage()
    {
        // One click makes one step: the else keeps the click that opens the second page from
        // closing it again.
        if (tutorialPanel!.bActiveSelf)
        {
            tutorialPanel.setActive(false);
            tutorialPanel2.setActive(true);
        }
        else
            tutorialPanel2.setActive(false);
    }

    void showPopupInfo(string title, Color titleColor, string text, Node subject)
    {
        // Filled only while closed. If it is already open, for the skill or the talent alike,
        // togglePopup is about to close it, and new text would flash up first.
        if (!popupInfoPanel.isVisible())
        {
            Node heading = popupInfoPanel.content.find("Title")!.tinted(titleColor);
            heading.setActive(title.Length > 0);
            write(heading, title);
            MyUtils.changeChildText(popupInfoPanel.content, text, "Description");
        }
        togglePopup(popupInfoPanel, subject, AUTO_HIDE_SKILL_DIALOG_DURATION);
    }

    // Only one is open at a time, since they share the timer.
    void togglePopup(MyDialog popup, Node subject, float duration)
    {
        popup.completeAnimation();
        // Read before hidePopups, which closes this popup too; read afterwards, it would be false
        // and a second click would reopen the panel.
        bool bWasOpen = popup.isVisible();
        hidePopups();
        if (bWasOpen)
            return;

        popup.show(AnimationMode.Slide, bPlaySoundEffect: false);
        // Measures from the value's parent when there is one, so the popup is placed by the whole
        // row and not just the label.
        Rect spot = Kit.besidePage(
            Kit.openSize(popup.node),
            (subject.parent.alive() ?? subject).addRect().worldArea,
            background.addRect().worldArea
        );
        popup.position = new(spot.center.x, spot.yMin);
        autoHideDlgRoutine = after(duration, () => popup.hide(bPlaySoundEffect: false));
    }

    void hidePopups()
    {
        autoHideDlgRoutine?.stop();
        autoHideDlgRoutine = null;
        doHideExpPanel();
        foreach (var popup in (ReadOnlySpan<MyDialog>)[physicalResistPanel, popupInfoPanel])
        {
            popup.completeAnimation();
            if (popup.node.bActiveSelf)
                popup.hide(AnimationMode.Immediately, bPlaySoundEffect: false);
        }
    }
}
