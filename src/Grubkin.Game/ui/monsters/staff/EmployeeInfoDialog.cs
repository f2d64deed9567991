/*
 * Shows one employee and lets the player rename, train, reassign or fire them. Training works on a
 * draft: leaveEditing copies the abilities and unspent points from the employee, assignPoint
 * changes only the copies, and doFinishEdit writes them back, while doCancelEdit simply copies
 * afresh. During an edit remainAbilityPts plus tmpConsumedPts stays equal to the points the
 * employee had at its start. Job switches and new names skip the draft and reach the employee at
 * once.
 */
namespace Grubkin.Game;

/// <summary>One employee's file: name, wage, abilities and duties.</summary>
public sealed partial class EmployeeInfoDialog : MyDialog
{
    /// <summary>
    /// Integer division, so an odd base salary would lose its half.
    /// </summary>
    const int RAISE_PER_POINT = Employee.SALARY_BASE / 2;
    const int REPAIR_TIPS = 3;
    const float FAREWELL_DURATION = 2;

    public Employee employee = null!;
    public bool bEditing;
    /// <summary>
    /// Index into both abilityValList and AbilityChart.abilities.
    /// </summary>
    public int selectedIndex;

    /// <summary>The abilities as they will be once the edit is finished.</summary>
    public List<int> abilityValList = [];
    public int remainAbilityPts;
    public int tmpConsumedPts;

    /// <summary>
    /// Null when the dialog is open in a scene other than the shop; finishing an edit and renaming
    /// then do nothing to the employee.
    /// </summary>
    GameScene? shop => scene as GameScene;

    /// <summary>
    /// If the dialog refuses to open, the previous employee stays in place. Otherwise the employee
    /// must be set first, since the calls after it read from it.
    /// </summary>
    public bool show(Employee e)
    {
        if (!show(AnimationMode.Slide))
            return false;

        employee = e;
        updateSelectedBlockBgPos(0);
        showName(bRenaming: false);
        leaveEditing();
        return true;
    }

    public void updateDisplay()
    {
        updatePictrue();
        MyUtils.changeText(lblName, employee.name);
        // Previews the wage with the draft's points: two points spent show the salary plus twice
        // RAISE_PER_POINT, though nothing is stored yet.
        Fields.showWage(lblSalaryValue.parent!, employee.salary + RAISE_PER_POINT * tmpConsumedPts);
        AbilityChart.show(abilityPanel, abilityValList);
        MyUtils.changeText(lblRemainPoints, $"{remainAbilityPts}");
        updateJobDisplay();
        btnEdit.setActive(!bEditing && remainAbilityPts > 0 && !employee.isFullAbility());
    }

    public void updatePictrue() => Fields.stage(picPanel, employee, "EmployeeImage");

    public void doEdit()
    {
        SoundManager.play("beep");
        updateControlPanel(true);
    }

    public void doMoveUpSelectedBlock() => moveSelection(-1);

    public void doMoveDownSelectedBlock() => moveSelection(+1);

    public void doIncrPoint() =>
        assignPoint(+1, remainAbilityPts > 0 && abilityValList[selectedIndex] < Employee.MAX_SINGLE_ABILITY_POINTS);

    /// <summary>
    /// A point can be taken back only down to the employee's stored value, so an edit cannot lower
    /// an ability they already had.
    /// </summary>
    public void doDecrPoint() =>
        assignPoint(-1, abilityValList[selectedIndex] > getEmployeeAbilityByIndex(selectedIndex));

    public void doFinishEdit()
    {
        if (shop == null)
        {
            MyUtils.logWarning("abilities can only be raised in the shop!");
            return;
        }

        SoundManager.play("beep");
        foreach (var (index, value) in abilityValList.Index())
            setEmployeeAbilityByIndex(index, value);
        // Must come before leaveEditing, which resets the spent count to zero and reads the
        // remaining points back from the employee.
        employee.consumeAbilityPts(tmpConsumedPts);
        shop.updateEmployee(employee);
        leaveEditing();
        refreshStaffList(shop);
    }

    public void doCancelEdit()
    {
        SoundManager.play("beep");
        leaveEditing();
    }

    public void doSwitchJob()
    {
        const string REPAIR_TIP = "S_GROWL_EMPLOYEE_REPAIR_NOTIFY";

        SoundManager.play("beep");
        // One handler serves all the job blocks, so the pressed node tells which job is meant.
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MyObject>() is not { } button)
            return;

        var job = (Employee.Job)button.custValue;
        bool bTurnedOn = employee.switchJob(job);
        updateJobDisplay();
        // The count goes up only when repair is switched on, since the earlier conditions cut the
        // test short; the tip shows while the returned count is at most 3.
        if (bTurnedOn && job == Employee.Job.Repair && GameData.instance.increaseTipCount(REPAIR_TIP) <= REPAIR_TIPS)
            scene.growl(REPAIR_TIP);
    }

    public void doRename()
    {
        if (shop != null)
            showName(bRenaming: true);
    }

    public void doFinishRename()
    {
        string typed = inputerName.text.Trim();
        // A name of blanks alone trims to nothing; the error then leaves the input open for
        // another try.
        if (typed.Length == 0)
        {
            scene.growlError("S_GROWL_NAME_CANNOT_BE_EMPTY");
            return;
        }

        employee.name = typed;
        showName(bRenaming: false);
    }

    public void doFire()
    {
        SoundManager.play("beep");
        confirm("S_CONFIRM_FIRE_EMPLOYEE", fire);
    }

    public void doDraw() => shop.alive()?.showDrawMonsterDialog(employee);

    /// <summary>
    /// The record is removed and the dialog hidden in any scene; the farewell of the sprite and the
    /// list refresh need the shop.
    /// </summary>
    void fire()
    {
        GameData.instance.removeEmployee(employee);
        hide();
        if (shop == null)
            return;

        if (shop.findEmployeeSpriteByData(employee) is { } worker)
        {
            worker.dismiss();
            shop.removeEmployee(worker);
            // The sprite leaves the shop's bookkeeping but is not destroyed yet, because the fade
            // below still needs it and destroys it at its end.
            shop.removeMonster(worker.self, bDestroy: false);
            SoundManager.play("you_are_fired");
            worker.self.deactivate();
            worker.self.fadeOut(FAREWELL_DURATION, bDestroy: true);
        }
        refreshStaffList(shop);
    }

    static void refreshStaffList(GameScene shop)
    {
        if (MyScene.isShowing(shop.employeeListDlg))
            shop.employeeListDlg!.updateBlocks(0);
    }

    void showName(bool bRenaming)
    {
        MyUtils.changeText(lblName, employee.name);
        lblName.parent!.setActive(!bRenaming);
        // With the close button hidden, a rename is ended through the input or its tick.
        btnClose!.setActive(!bRenaming);
        inputerName.node.setActive(bRenaming);
        btnDoneRename.setActive(bRenaming);
        inputerName.text = bRenaming ? employee.name : "";
        if (bRenaming)
            inputerName.focus();
    }

    /// <summary>
    /// Order matters: updateControlPanel reads the fresh remainAbilityPts for the badge, and
    /// updateDisplay then narrows the edit button's visibility, which updateControlPanel sets from
    /// the mode alone.
    /// </summary>
    void leaveEditing()
    {
        abilityValList = AbilityChart.valuesOf(employee);
        remainAbilityPts = employee.abilityPts;
        tmpConsumedPts = 0;
        updateControlPanel(false);
        updateDisplay();
    }

    void updateControlPanel(bool val)
    {
        bEditing = val;
        btnEdit.setActive(!val);
        jobControlPanel.setActive(!val);
        abilityControlPanel.setActive(val);
        selectedBlockBG.setActive(val);
        updateNotifyIcon();
    }

    void updateNotifyIcon() => iconNotfiy.setActive(remainAbilityPts > 0);

    void moveSelection(int step)
    {
        SoundManager.play("beep");
        // Adding the count before the remainder keeps the index from going negative: with six
        // abilities, up from 0 gives (0 - 1 + 6) % 6 = 5, and down from 5 gives 12 % 6 = 0.
        updateSelectedBlockBgPos((selectedIndex + step + abilityValList.Count) % abilityValList.Count);
    }

    void updateSelectedBlockBgPos(int index)
    {
        selectedIndex = index;
        // Lower rows have smaller y: row 2 lies 2 * 48 = 96 below the first.
        selectedBlockBG.addRect().anchoredPosition = new Vector2(Theme.SMALL_GAP, -Theme.GAP - index * ROW_HEIGHT);
    }

    /// <summary>
    /// The step moves between the three draft counters, so +1 raises the ability and the spent
    /// points and lowers the remainder by one.
    /// </summary>
    void assignPoint(int step, bool bPossible)
    {
        if (!bPossible)
        {
            SoundManager.playError();
            return;
        }

        abilityValList[selectedIndex] += step;
        remainAbilityPts -= step;
        tmpConsumedPts += step;
        updateDisplay();
        SoundManager.play(step > 0 ? "beep3" : "beep2");
    }

    int getEmployeeAbilityByIndex(int index) => AbilityChart.abilities[index].valueOf(employee);

    /// <summary>
    /// Writes only a rise within the maximum; an equal or lower value leaves the field as it was.
    /// </summary>
    void setEmployeeAbilityByIndex(int index, int val)
    {
        if (val > Employee.MAX_SINGLE_ABILITY_POINTS)
            MyUtils.logWarning("ability value exceed maximum!");
        else if (val > getEmployeeAbilityByIndex(index))
            AbilityChart.abilities[index].valueOf(employee) = val;
    }

    void updateJobDisplay()
    {
        foreach (var job in jobs)
            updateJobBlock($"{job}", employee.hasJob(job));
    }

    void updateJobBlock(string jobName, bool bEnable) =>
        jobControlPanel.find($"Grid/{jobName} Block/Button/Icon")!.setActive(bEnable);
}
