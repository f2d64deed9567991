/*
 * Lists the staff in a scrolling grid with their wages, the total and the number of free places.
 * updateBlocks resets the lists and sums and starts a routine that adds one block per frame, and
 * the total wage is written once the last block stands. Blocks are added in the order of dataList,
 * so a pressed block's position among its siblings leads back to its employee. EmployeeInfoDialog
 * calls updateBlocks again after training or firing someone while this list is showing.
 */
namespace Grubkin.Game;

/// <summary>The staff and their wages.</summary>
public sealed class EmployeeListDialog : MyDialog
{
    const int COLUMNS = 3;
    const float PICTURE_SIZE = 186;
    const float BLOCK_HEIGHT = 246;

    public Node totalSalaryPanel = null!;
    public List<Employee> dataList = [];

    /// <summary>Those who still wait for a block.</summary>
    public List<Employee> remainList = [];
    public int total;
    /// <summary>
    /// Set to -1 when the press was not on a block of the grid.
    /// </summary>
    public int selectedIdx = -1;
    public int totalSalary;

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        updateBlocks(0);
        displayPanel.getComponentInParent<UiScrollView>()!.scrollToTop();
        return true;
    }

    public void updateBlocks(float interval)
    {
        // A routine still filling the grid must stop first, or it would go on adding blocks from
        // the new remainList beside the new routine.
        stopAllRoutines();
        MyUtils.removeAllChildren(displayPanel);
        dataList = GameData.instance.getEmployees();
        // A separate copy, since showNextData removes entries from it while dataList must stay
        // whole for the index lookup in doClickBlock.
        remainList = [.. dataList];
        total = totalSalary = 0;

        // Before the shop has any post to fill, "0 free" over the empty list would read as a full staff.
        int places = GameData.instance.getMaxEmployeeNumber();
        // With 5 places and 3 employees this gives 2; with more employees than places it stays at
        // 0 instead of going negative.
        int freePlaces = Math.Max(0, places - dataList.Count);
        string title = MyUtils.getString("S_EMPLOYEE_LIST_DLG_TITLE");
        MyUtils.changeText(
            lblTitle,
            places > 0 ? MyUtils.withAside(title, MyUtils.getString("S_EMPLOYEE_FREE_PLACES", freePlaces)) : title
        );
        if (dataList.Count == 0)
            showEmptyMessage();
        // Started for an empty staff too: the loop is then skipped and the total is written as 0.
        startRoutine(showNextData());
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        // The bounds are checked again below, because -1 or an index past the list must not reach
        // dataList.
        selectedIdx = findBlockIndex(MyUtils.getSelectedGUI());
        if (selectedIdx >= 0 && selectedIdx < dataList.Count && scene is GameScene shop)
            shop.showEmployeeInfoDlg(dataList[selectedIdx]);
    }

    public void doEditTShirtLogo()
    {
        SoundManager.play("beep");
        if (scene is GameScene shop)
            shop.showDrawTshirtDialog();
    }

    IEnumerator<Wait> showNextData()
    {
        while (remainList.Count > 0)
        {
            addBlock(remainList[0]);
            remainList.RemoveAt(0);
            // Spreads the copying of blocks over frames, so a long list does not hold up a single
            // one.
            yield return Wait.nextFrame;
        }
        updateTotalSalary();
    }

    void addBlock(Employee employee)
    {
        total++;
        // The sum grows with the blocks, so totalSalary is partial until the routine ends.
        totalSalary += employee.salary;

        Node block = templateBlock.copyInto(displayPanel);
        Fields.stage(block.find("Picture Panel")!, employee, "EmployeeImage");
        Fields.showWage(block.find("Salary Panel")!, employee.salary);
        MyUtils.changeChildText(block, $"{employee.abilityPts}", "Notify Panel/Text");
        // The badge appears only if there are points to spend and an ability left to raise,
        // matching the test for the edit button in EmployeeInfoDialog.
        block.find("Notify Panel")!.setActive(employee.abilityPts > 0 && !employee.isFullAbility());
    }

    void updateTotalSalary() => Fields.showWage(totalSalaryPanel, totalSalary);

    /// <summary>
    /// Only a direct child of the grid counts; a press on nothing or on a nested node gives -1.
    /// </summary>
    int findBlockIndex(Node? block) => block != null && block.parent == displayPanel ? block.siblingIndex : -1;

    [Template(nameof(EmployeeListDialog))]
    static EmployeeListDialog build() =>
        Kit.dialog<EmployeeListDialog>(
            "",
            720,
            720,
            dlg =>
                [
                    Kit.scrollGrid(
                        out dlg.displayPanel,
                        COLUMNS,
                        dlg.layOutBlock().keep(out dlg.templateBlock),
                        BLOCK_HEIGHT
                    ),
                    Kit.row(
                        Fields.caption("S_TOTAL_SALARY"),
                        Fields.wage(out _, out _).flex().keep(out dlg.totalSalaryPanel),
                        Kit.button("S_EMPLOYEE_DRAW_TSHIRT", dlg.doEditTShirtLogo, Hue.Blue)
                    ),
                ],
            "icon_shop_staff"
        );

    Node layOutBlock() =>
        Kit.box(
                "Employee Block",
                Kit.monsterBlock().dockTop(PICTURE_SIZE, Theme.GAP),
                Fields.wage(out _, out _).centred().dockBottom(Theme.SMALL_ICON, Theme.SMALL_GAP),
                Kit.badge().named("Notify Panel").pin(TextAnchor.UpperRight, Theme.PIXEL, Theme.PIXEL)
            )
            .on(Surface.Card)
            .onClick(doClickBlock);
}
