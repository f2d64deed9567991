/*
 * Lists the candidates held in GameData and hires the selected one for gold, or replaces them all
 * for a gem. Hiring goes from askToInvite through the price question to confirmedInviteOk, and on
 * success to welcome, which pays, removes the candidate and redraws. Renewal goes from doRefresh
 * to processRefreshRoutine in the same way. selectedIdx points into the live candidate list, so it
 * is good only until that list changes.
 */
namespace Grubkin.Game;

/// <summary>The employment office, where candidates wait to be hired for gold.</summary>
public sealed class EmployeeHrDialog : OfferDialog
{
    const int RENEWAL_PRICE = 1;
    const float PICTURE_SIZE = 210;
    const float HEIGHT = 1086;

    protected override int offerCount => candidates.Count;

    protected override int secondsSinceRenewal => GameData.instance.getElapsedSecondsFromLastRefreshHrCenterTime();

    /// <summary>
    /// The game's own list, not a copy, so hiring and renewal show here at once.
    /// </summary>
    static List<Employee> candidates => GameData.instance.hrEmployees;

    /// <summary>
    /// The same price goes to the question and to the payment, so the player pays what was asked.
    /// </summary>
    public void doRefresh() =>
        askPrice("S_CONFIRM_REFRESH_HR_EMPLOYEES", Icon.gem, RENEWAL_PRICE, () => processRefreshRoutine(RENEWAL_PRICE));

    public void processRefreshRoutine(int reqGems)
    {
        // Nothing is renewed unless the gems were paid. After that the new candidates must exist
        // and the clock be reset before the blocks and the countdown are redrawn.
        if (!payGems(reqGems))
            return;

        GameData.instance.generateHrEmployees();
        GameData.instance.resetRefreshHrCenterTime(GameData.TO_NOW);
        updateBlocks(bProcessEffect: true, RENEWAL_INTERVAL);
        updateRefreshTime();
    }

    public override void confirmedInviteOk()
    {
        if (!bHasSelection)
            return;

        Employee candidate = candidates[selectedIdx];
        if (GameData.instance.getMoney() < candidate.getHireCost())
            refusePayment("S_ALERT_MONEY_IS_NOT_ENOUGH", candidate.getHireCost());
        else if (GameData.instance.addEmployee(candidate))
            welcome(candidate);
        else
        {
            cancelInvite();
            // Below the level gap the message names the level to reach; from that level on it says
            // only that the maximum is reached.
            scene.alertError(
                GameData.instance.getPlayerLevel() < Const.EMPLOYEE_NUMBER_LEVEL_GAP
                    ? MyUtils.getString(
                        "S_ALERT_EMPLOYEES_REACH_THE_MAXIMUM_REQ_LEVEL",
                        Const.EMPLOYEE_NUMBER_LEVEL_GAP
                    )
                    : "S_ALERT_EMPLOYEES_REACH_THE_MAXIMUM"
            );
        }
    }

    protected override void onWake()
    {
        // The button's parent is the row that also holds the countdown, so hiding it removes both.
        base.onWake();
        // On the desktop every new day brings new candidates.
        btnRefresh.parent!.setActive(!GameManager.isPlatformSteam());
    }

    protected override bool renewIfDue() => GameData.instance.checkLastRefreshHrCenterTime(bForce: false);

    /// <summary>
    /// Needs a valid selection, since the index is used unchecked.
    /// </summary>
    protected override void askToInvite() =>
        askPrice("S_CONFIRM_HIRE_EMPLOYEE", Icon.gold, candidates[selectedIdx].getHireCost(), confirmedInviteOk);

    /// <summary>
    /// The paths must match the names given in layOutBlock, such as Person and Details; renaming a
    /// node there means changing it here.
    /// </summary>
    protected override void fillBlock(Node block, int index, bool bProcessEffect)
    {
        Employee candidate = candidates[index];
        Fields.stage(block.find("Person/Picture Panel")!, candidate, "Monster Image");
        Fields.showWage(block.find("Person/Salary Panel")!, candidate.salary);
        MyUtils.changeChildText(block, candidate.name, "Details/Name");
        AbilityChart.show(block.find("Details/Ability Panel")!, AbilityChart.valuesOf(candidate));
    }

    /// <summary>
    /// Called only once the employee has been added, so the gold is taken for a hire that
    /// succeeded.
    /// </summary>
    void welcome(Employee hired)
    {
        SoundManager.play("welcome");
        GameData.instance.decreaseMoney(hired.getHireCost());
        scene.showPlayerInfo();
        // Removed before the redraw, which would otherwise still list the person just hired. The
        // hired object was fetched earlier, so its style can still be read below.
        GameData.instance.removeHrEmployeeAt(selectedIdx);
        updateBlocks(bProcessEffect: false, QUICK_INTERVAL);

        if (scene is MarketScene street)
        {
            // In the market, a figure is made without random traits and then given the employee's
            // style, so the one shown there looks like the one hired.
            var body = Monster.getInstance(Monster.Type.Employee, 1, bRandomize: false, bDecideEnemyType: false);
            body.style = hired.style;
            street.showHiredEmployee(body);
        }
        hide();
    }

    [Template(nameof(EmployeeHrDialog))]
    static EmployeeHrDialog build() =>
        Kit.dialog<EmployeeHrDialog>(
            "S_EMPLOYEE_HR_DLG_TITLE",
            750,
            // The desktop has no renewal row, so the list ends just under the third candidate.
            GameManager.isPlatformSteam()
                ? HEIGHT - Theme.BUTTON_HEIGHT - Theme.GAP
                : HEIGHT,
            dlg =>
                [
                    dlg.layOutList(layOutBlock()),
                    Kit.row(
                        dlg.layOutCountdown().flex(),
                        renewalButton("S_OFFER_RENEW", RENEWAL_PRICE, dlg.doRefresh, Hue.Green).keep(out dlg.btnRefresh)
                    ),
                ],
            "icon_shop_staff"
        );

    /// <summary>
    /// A template for one candidate: the picture and wage on the left, the name and ability chart
    /// taking the remaining width. The texts and values stay unset until fillBlock.
    /// </summary>
    static Node layOutBlock() =>
        Kit.card(
                Kit.column(Kit.monsterBlock(PICTURE_SIZE), Fields.wage(out _, out _).centred())
                    .named("Person")
                    .width(PICTURE_SIZE),
                Kit.column(Kit.heading().named("Name"), AbilityChart.layOut(Theme.FONT_TINY, rowHeight: 34))
                    .named("Details")
                    .gap(Theme.SMALL_GAP)
                    .flex()
            )
            .padded(Theme.PADDING, Theme.GAP);
}
