/*
 * Works through the employee file: opening it, training, renaming, changing duties and firing.
 * Most tests enter the shop, call openFirstFile to reach the first employee through the list, and
 * then press buttons by name. Afterwards they compare the employee's data with what the dialog or
 * the shop shows. The file property looks the dialog up afresh at each use, so it must be open
 * before it is read.
 */
namespace Grubkin.Game.Tests;

public sealed class StaffDialogTests : MonsterDialogTest
{
    static EmployeeInfoDialog file => shop.employeeInfoDlg!;

    /// <summary>
    /// Returns the game's first employee, which relies on the list's first block showing that same
    /// one.
    /// </summary>
    Employee openFirstFile()
    {
        shop.showEmployeeListDlg();
        settle();
        host.click(shop.employeeListDlg!.displayPanel.children[0]);
        settle();
        return game.employees[0];
    }

    [Fact]
    public void aTapOnAnEmployeeInThePausedShopOpensTheFile()
    {
        game.clearEquipments();
        enter();
        shop.pause();
        EmployeeSprite worker = shop.findEmployeeSpriteByData(game.employees[0])!;
        // The worker is put at a known place, and one step lets the scene take it up before the
        // tap. The tap lands half a unit above that position, on the body rather than at the feet.
        worker.position = new Vector2(2, 0);
        host.step();

        host.clickAt(shop.mainCamera.worldToScreen(worker.position + Vector2.up / 2));
        settle();

        Assert.Same(game.employees[0], file.employee);
    }

    [Fact]
    public void trainingRaisesTheWageAndAnAbandonedOneIsForgotten()
    {
        enter();
        Employee clerk = game.employees[0];
        (clerk.stamina, clerk.solicit, clerk.abilityPts, clerk.salary) = (9, 0, 3, 500);
        openFirstFile();
        // A point is added but the file is closed without confirming, so the wage must read 500
        // again when it is reopened.
        click("S_INCR_ABILITY", "Add Point Button", "EmployeeInfoDialog/Close Button");
        settle();
        openFirstFile();
        Assert.Equal("500", MyUtils.getTextFromComponent(file.lblSalaryValue));

        // Remove comes first, before any point has been placed in this session. After the three
        // adds and the confirmation two points are spent: stamina goes from 9 to 10, solicit from
        // 0 to 1, the waiting points from 3 to 1 and the wage from 500 to 550.
        click("S_INCR_ABILITY", "Remove Point Button", "Add Point Button", "Add Point Button");
        click("Up Button", "Add Point Button", "Confirm Points Button");

        Assert.Equal((10, 1, 1, 550), (clerk.stamina, clerk.solicit, clerk.abilityPts, clerk.salary));
    }

    [Fact]
    public void theMarkForWaitingPointsBlinksWithItsText()
    {
        enter();
        game.employees[0].abilityPts = 2;
        openFirstFile();
        var group = file.iconNotfiy.getComponent<UiGroup>()!;
        var seen = new SortedSet<float>();

        // Ninety frames must take in both phases of the blink. The set keeps each distinct alpha,
        // so a value between 0 and 1 would show a fade and fail the test.
        for (int frame = 0; frame < 90; frame++, host.step())
            seen.Add(group.alpha);

        Assert.Equal([0f, 1f], seen);
    }

    [Fact]
    public void dutiesAndNamesChangeAtOnceButANameCannotBeBlank()
    {
        enter();
        Employee clerk = openFirstFile();
        bool bRepaired = clerk.hasJob(Employee.Job.Repair);

        click("Repair Block", "EmployeeInfoDialog/Name");
        // A name of spaces alone is refused and the input stays open for another try; the next one
        // loses its outer spaces and becomes Pip.
        file.inputerName.text = "  ";
        click("Done Button");
        assertSays("S_GROWL_NAME_CANNOT_BE_EMPTY");
        file.inputerName.text = " Pip ";
        click("Done Button");

        // The duty was flipped by a single click, with nothing to confirm.
        Assert.Equal(("Pip", !bRepaired), (clerk.name, clerk.hasJob(Employee.Job.Repair)));
    }

    [Fact]
    public void firingInMidRepairFreesTheMachineAndAPlace()
    {
        enter();
        Employee clerk = openFirstFile();
        EmployeeSprite worker = shop.findEmployeeSpriteByData(clerk)!;
        EquipmentSprite anvil = shop.getTargetEquipmentSprite(Equipment.Type.Repairer)!;
        shop.pause();
        // The repair is set up by hand in the paused shop, tying the worker to both the anvil and
        // an item. Firing has to undo both ties.
        worker.setOperatingEquipment(anvil);
        worker.setCraftingItem(game.customers[0].weapon!, Const.CraftingItemType.RepairingItem);

        agreeTo(file.btnFire);

        Assert.DoesNotContain(clerk, game.employees);
        Assert.False(worker.hasCraftingItem());
        Assert.True(anvil.workingEmployee == null);
        Assert.EndsWith("(1 free)", MyUtils.getTextFromComponent(shop.employeeListDlg!.lblTitle));
        // The variable is never reassigned, so the wait ends when the sprite is destroyed and
        // therefore compares equal to null.
        host.runUntil(() => worker == null);
    }
}
