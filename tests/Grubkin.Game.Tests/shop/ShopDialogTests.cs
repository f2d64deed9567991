/*
 * Opens the shop's dialogs in a running game and checks that they close together, keep clear of
 * the counters and answer a tap while the shop is paused. The constructor loads a full sample shop
 * for each case. One theory walks through the lists in families, opening each dialog on top of the
 * last; the other tests bring up a dialog of their own. Time is run on the host after each
 * opening, so that the checks see dialogs that have settled.
 */
namespace Grubkin.Game.Tests;

public sealed class ShopDialogTests : NewGameTest
{
    /// <summary>Each opens a dialog, and then those that belong to it.</summary>
    static readonly Dictionary<string, Action[]> families = new()
    {
        ["customers"] =
        [
            () => shop.doShowCustomers(),
            () => shop.showMonsterInfo(regular, ItemInfoDialog.Mode.Unknown),
            () => shop.showChooseModelDialog(regular),
        ],
        ["handbook"] =
        [
            () => shop.showMonsterListDialog(MonsterListDialog.Function.Handbook),
            () => shop.showMonsterHandbookDlg(regular),
        ],
        ["rack"] =
        [
            () => shop.findRackSpriteByData(rack)!.onTrigger(),
            () => shop.showItemInfo(rack.items[0], ItemInfoDialog.Mode.Rack),
            () => shop.showEquippedItemInfo(regular.weapon, regular),
            () => shop.showEquipmentSettingsDialog(),
        ],
        ["maker"] = [() => shop.showItemMakerDlg(shop.weaponMaker), () => shop.showUpgradeMakerDlg(game.weaponMaker)],
        ["materials"] =
        [
            () => shop.doShowMaterials(),
            () => shop.showMaterialInfoDlg(ItemMaterial.Type.Ore_1, (600, 400)),
        ],
        ["transformer"] =
        [
            () => shop.showTransformDialog(),
            () => shop.showAllItemListDlg(ItemInfoDialog.Mode.PickForTransformTarget),
        ],
        ["statistics"] = [() => shop.doShowAnalyticsDialog(), () => shop.showDailyReportDialog()],
        ["skills"] = [() => shop.doShowSkillTreeDialog()],
        ["staff"] =
        [
            () => shop.doShowEmployees(),
            () => shop.showEmployeeInfoDlg(game.employees[0]),
            () => shop.showDrawMonsterDialog(game.employees[0]),
        ],
        ["uniform"] = [() => shop.doShowEmployees(), () => shop.showDrawTshirtDialog()],
    };

    public ShopDialogTests()
    {
        // The sample data goes in before the scene loads, and the run afterwards gives the scene
        // time to start before a test uses it.
        SampleGames.fullShop();
        host.loadScene("GameScene");
        host.run(1);
    }

    /// <summary>
    /// Only the keys become theory data: a string gives each case a readable name, and the test
    /// looks its actions up again.
    /// </summary>
    public static TheoryData<string> familyNames => [.. families.Keys];

    /// <summary>
    /// These are looked up at each use because families is static and outlives a single case; a
    /// stored scene or customer would belong to an earlier one.
    /// </summary>
    static GameScene shop => GameScene.instance!;
    static Monster regular => game.customers[0];
    static Rack rack => (Rack)game.getEquipments(Equipment.Type.WeaponRack)[0];

    [Theory]
    [MemberData(nameof(familyNames))]
    public void aClosingDialogTakesItsFamilyAlongAndTheShopGoesOn(string family)
    {
        foreach (var open in families[family])
        {
            open();
            host.run(0.6f);
        }
        // Opening a later dialog must not close an earlier one: the rack family opens four, so
        // four must be visible here.
        Assert.Equal(families[family].Length, GameManager.getVisibleDialogs().Count);

        // Only the first dialog is closed by hand, so the empty list below shows that the others
        // went with it.
        GameManager.getVisibleDialogs()[0].doClose();
        host.run(1);
        Assert.Empty(shop.getCurrVisibleDialogs());
        Assert.False(shop.isPaused());
        // No mask is left lying over the toolbar.
        host.reach(shop.btnPause);
    }

    // A tall dialog and a short one: the counters stay in sight, and a tip over either covers none of it.
    [Theory]
    [InlineData("party")]
    [InlineData("rack rules")]
    public void dialogsLeaveTheCountersInSightAndATipCoversNoneOfThem(string which)
    {
        // Passing travelDlg by ref lets the call fill in the field, which the show call below
        // relies on.
        MyDialog dialog = which == "party" ? shop.dialog(ref shop.travelDlg) : showRackRules();
        if (which == "party")
            shop.travelDlg!.show(4);
        host.run(1);
        shop.growlLongPressTip("MONSTER");
        host.step(2);

        // Heights grow upwards here, so yMax is the top edge and must stay below the strip that
        // the toolbar takes from the screen's top.
        var frame = dialog.node.rect!.worldArea;
        var tip = shop.growlDlg!.rect.worldArea;
        Assert.True(
            frame.yMax <= Screen.height - GameManager.getGeneralToolbarHeight(),
            $"{frame} covers the counters"
        );
        Assert.False(tip.overlaps(frame), $"the tip {tip} lies over the dialog {frame}");
        Assert.True(
            tip.yMax <= Screen.height - GameManager.getGeneralToolbarHeight(),
            $"the tip {tip} covers the counters"
        );

        static MyDialog showRackRules()
        {
            // The settings dialog takes no argument, so the rack has to be selected before it is
            // opened.
            shop.selectedEQ = rack.presentedSpriteObj;
            shop.showEquipmentSettingsDialog();
            return GameManager.getLastVisibleDialog()!;
        }
    }

    [Fact]
    public void anEmployeeTappedInThePausedShopShowsItsFile()
    {
        host.click(shop.btnPause);
        var clerk = shop.findMonsterSpriteByEmployee(game.employees[0])!;
        clerk.setFootPos((4, -4.5f));
        // The tap needs a screen point, so the clerk's body position is put through the camera,
        // and only after the clerk has been moved.
        host.clickAt(shop.mainCamera.worldToScreen(clerk.getBodyPos()));
        host.run(1);
        Assert.Equal([shop.employeeInfoDlg!], shop.getCurrVisibleDialogs());
    }
}
