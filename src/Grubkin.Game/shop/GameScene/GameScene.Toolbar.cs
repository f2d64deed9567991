/*
 * Spaces the toolbar's buttons, keeps the count badges on them current and runs their commands
 * from the keyboard. The hotKeys table ties a key to a button and a command, and both the key
 * labels and the key polling read it. Each command that opens a dialog first asks
 * isRefusedByTutorial; those that a lesson teaches pass the step that expects them, so they go
 * through at that step. On the desktop initTooblar must have run before a badge is refreshed,
 * because a badge takes its size from its button.
 */
namespace Grubkin.Game;

// The toolbar's badges, commands and hot keys.
public sealed partial class GameScene
{
    const float DESKTOP_TOOLBAR_DROP = 3;
    const float ANALYTICS_WARM_UP = 0.03f;

    /// <summary>
    /// Width and height of a desktop badge as shares of its button: a button of 100 by 100 gets a
    /// badge of 60 by 50.
    /// </summary>
    static readonly Vector2 BADGE_SHARE = (0.6f, 0.5f);

    (Key key, Node button, Action command)[] hotKeys =>
        field ??= [
            (Key.Space, btnPause, doSwitchPause),
            (Key.E, btnEmployee, doShowEmployees),
            (Key.S, btnSkill, doShowSkillTreeDialog),
            (Key.A, btnAnalytics, doShowAnalyticsDialog),
            (Key.C, btnCustomer, doShowCustomers),
            (Key.M, btnMaterial, doShowMaterials),
            (Key.B, btnEquipment, doShowEquipmentListDialog),
            (Key.R, btnArrange, () => doSwitchEditMode()),
        ];

    public void initTooblar()
    {
        bool bDesktop = GameManager.isResolutionForPC();
        // Dressing changes the toolbar's size, so it has to come before the width and height are
        // read for the spacing.
        if (bDesktop)
            dressToolbarForDesktop();

        float side = displayButtonWH;
        // The free width is split into one gap more than there are buttons, so both ends get a gap
        // too. With a width of 890 and 8 buttons of 100, the gap is 90 / 9 = 10 and the buttons
        // start at 10, 120, 230 and so on.
        float gap = (toolbar.GetWidth() - toolbar.childCount * side) / (toolbar.childCount + 1);
        float top = (side - toolbar.GetHeight()) / 2 + (bDesktop ? DESKTOP_TOOLBAR_DROP : 0);
        foreach (var (i, button) in toolbar.children.Index())
            button.localPosition = (gap + (gap + side) * i, top);
        updateToolbar();
    }

    public void updateToolbar()
    {
        updateToolbarButtonNumber(btnSkill, game.skillPoints);
        updateToolbarButtonNumber(btnArrange, TempData.instance.newEquipmentNumber);
        updateToolbarButtonNumber(btnCustomer, game.customers.Count(customer => customer.bNew));
        updateToolbarButtonNumber(btnEquipment, Equipment.getUnviewedTypeCount());
    }

    /// <summary>
    /// A count of zero or less hides the badge and leaves its old text in place, which the next
    /// positive count overwrites.
    /// </summary>
    public void updateToolbarButtonNumber(Node button, int number)
    {
        var badge = button.find("Number Panel")!;
        badge.setActive(number > 0);
        if (number <= 0)
            return;

        if (GameManager.isResolutionForPC())
        {
            int height = MyUtils.round(button.GetHeight() * BADGE_SHARE.y);
            badge.addRect().size = (MyUtils.round(button.GetWidth() * BADGE_SHARE.x), height);
            badge.find("Text")!.require<UiText>().maxFontSize = height - 2;
        }
        MyUtils.changeChildText(badge, number.ToString(), "Text");
    }

    public void resetNewEquipmentNumber()
    {
        // The stored count is cleared along with the badge, or the next updateToolbar would bring
        // the old number back.
        TempData.instance.newEquipmentNumber = 0;
        updateToolbarButtonNumber(btnArrange, 0);
    }

    public override void showHotKeys()
    {
        base.showHotKeys();
        foreach (var (key, button, _) in hotKeys)
            MyUtils.showHotKey(
                button,
                key == Key.Space ? MyUtils.getString("S_KEY_SPACE") : key.ToString(),
                bShowingHotkey
            );
    }

    public override void detectKeyCode()
    {
        base.detectKeyCode();
        if (!GameManager.isPlatformSteam() || isShowingStory() || isShowingVisitor())
            return;

        // The first released key in table order wins and ends the call, so two keys let go
        // together cannot open two dialogs.
        foreach (var (key, _, command) in hotKeys)
        {
            if (Input.wasReleased(key) && !isShowingPopupDlg())
            {
                command();
                return;
            }
        }
    }

    public void doShowEmployees()
    {
        if (!isRefusedByTutorial())
            showEmployeeListDlg();
    }

    public void doShowSkillTreeDialog()
    {
        if (isRefusedByTutorial())
            return;

        slideIn(ref skillTreeDlg);
        pauseVisibly();
    }

    public void doShowAnalyticsDialog()
    {
        if (isRefusedByTutorial())
            return;

        if (dialog(ref analyticsDlg).bInitialized)
        {
            slideIn(ref analyticsDlg);
            return;
        }

        // Its diagrams measure themselves in their first frame.
        analyticsDlg.node.setActive(true);
        // With no height the dialog stays out of sight while its node is active for the warm-up.
        analyticsDlg.node.localScale = analyticsDlg.node.localScale.withY(0);
        analyticsDlg.bInitialized = true;
        after(
            ANALYTICS_WARM_UP,
            () =>
            {
                analyticsDlg.node.setActive(false);
                slideIn(ref analyticsDlg);
            }
        );
    }

    public void doShowCustomers()
    {
        if (isRefusedByTutorial(bExpected: getTutorialState() == ShopLesson.OPEN_CUSTOMERS))
            return;

        // Past the refusal above, a showing tutorial can only be at the step that expects this
        // button.
        if (isShowingTutorial())
            clearIndicators();
        showMonsterListDialog(MonsterListDialog.Function.Normal);
    }

    public void doShowMaterials()
    {
        if (isRefusedByTutorial(bExpected: getTutorialState() == ShopLesson.OPEN_MATERIALS))
            return;

        showMaterialListDlg(bForChoose: false, bForExchange: false);
        if (!bTutorialEnabled)
            return;

        // The dialog is only looked at during this lesson; finishBasicTutorial enables its
        // controls again. The next step waits until the dialog has slid in.
        dialog(ref materialListDlg).disableGUI();
        clearIndicators();
        playTutorialOnceOpen(ShopLesson.MATERIALS_SHOWN);
    }

    public void doShowEquipmentListDialog()
    {
        if (isRefusedByTutorial(bExpected: getTutorialState() == ShopLesson.OPEN_FURNITURE_SHOP))
            return;

        hideTutorial();
        slideIn(ref eqListDlg);
        advanceBasicTutorial(ShopLesson.FURNITURE_SHOP_SHOWN);
    }

    void dressToolbarForDesktop()
    {
        toolbar.addRect().size = (screenSize.x / 2, GameManager.getGeneralToolbarHeight());
        toolbar.position = (screenSize.x / 2, screenSize.y);
        foreach (var button in toolbar.children)
        {
            // The same side length that initTooblar uses to work out the gaps.
            resizeSquareButton(button, displayButtonWH);
            MyUtils.setColor(button, Color.fromBytes(0, 0, 0, 160));
        }
        MyUtils.setColor(btnBack.find("Image"), Color.fromBytes(220, 220, 220));
    }
}
