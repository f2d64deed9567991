/*
 * Follows a paying orc from the door to a service machine and out again. The constructor wears the
 * sword down and clears the shop, callToCustomerAt brings the orc to the machine and clicks it,
 * and awaitPage waits until its page is up and the shop paused. One test then orders the work and
 * checks the sword and the purse; the other closes the page without ordering and checks that the
 * orc still leaves.
 */
using Kind = Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

/// <summary>A customer walks in for a service, and the mouse alone sees the visit through.</summary>
public sealed class ServiceVisitTests : ItemDialogTest
{
    const float PATIENCE = 120;
    const int PURSE = 1_000_000;

    readonly Weapon item;
    MonsterSprite guest = null!;

    public ServiceVisitTests()
    {
        item = sword();
        // Nearly worn out, so that both ways of repairing have something to restore.
        item.durability = 1;
        game.removeEquipment(rack);
        game.learnWeaponPrototype((int)Weapon.Type.Sword, 2);
        // With a tip count of zero the customer's page would open under its help, which would take
        // the first clicks.
        game.increaseTipCount(MonsterInfoDialog.TIP_KEY, 1);
        foreach (var type in Enum.GetValues<ItemMaterial.Type>().Where(type => type > 0))
            game.increaseMaterial(type, 50);
    }

    [Theory]
    [InlineData(Kind.Enchanter, "S_ITEM_ACTION_ENCHANT")]
    [InlineData(Kind.Repairer, "S_ITEM_ACTION_REPAIR")]
    [InlineData(Kind.Repairer, "S_MONSTER_PAGE_REPAIR_ALL")]
    [InlineData(Kind.AdvanceRepairer, "S_ITEM_ACTION_REINFORCE")]
    [InlineData(Kind.Upgrader, "S_ITEM_ACTION_UPGRADE")]
    public void theWorkIsOrderedDoneAndPaidFor(Kind kind, string action)
    {
        // Tuples compare member by member, so a change in one of the four values is enough for the
        // check below, whichever service was ordered.
        var before = (item.attrList.Count, item.durability, item.maxDurability, item.level);
        callToCustomerAt(kind);
        awaitPage();
        press(shop.monsterInfoDlg!.btnEquipment);
        // Repairing everything is ordered from the gear view itself; the other actions belong to a
        // single item, so the weapon is opened first.
        if (action != "S_MONSTER_PAGE_REPAIR_ALL")
            press(shop.monsterEqDlg!.weapon);
        press(action);
        if (kind == Kind.Enchanter)
            press(shop.enchantItemDlg!.displayPanel.children[0]);
        // A repair goes ahead without a question, so there is nothing to agree to.
        if (kind != Kind.Repairer)
            agree();
        settle();

        Assert.Empty(shop.getCurrVisibleDialogs());
        host.runUntil(() => !guest.isProcessingResponse(), PATIENCE);
        Assert.NotEqual(before, (item.attrList.Count, item.durability, item.maxDurability, item.level));
        Assert.True(guest.dataobj.tmpMoney < PURSE);
        // The field is not reassigned after the visit begins, so this comes true only through
        // MonsterSprite's own equality, which counts a removed sprite as null. An "is null" test
        // would not see that.
        host.runUntil(() => guest == null, PATIENCE);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("roster")]
    [InlineData("stash")]
    [InlineData("another page")]
    public void aCustomerIsNeverLeftStandingAtTheMachine(string distraction)
    {
        callToCustomerAt(Kind.Enchanter);
        // The roster or the stash is opened while the shopkeeper is still on the way, so the
        // customer's page has to come up with another dialog already showing.
        if (distraction == "roster")
            shop.doShowCustomers();
        else if (distraction == "stash")
            shop.showStashEqListDialog();
        awaitPage();

        if (distraction == "another page")
        {
            // Puts the shopkeeper's own page in place of the customer's before the close.
            shop.onClickMonster(player);
            settle();
        }
        (distraction == "roster" ? shop.monsterListDlg : (MyDialog?)shop.monsterInfoDlg)!.doClose();
        settle();
        shop.resume(bForce: true);

        host.runUntil(() => guest == null, PATIENCE);
        Assert.Empty(item.attrList);
    }

    /// <summary>Lets a customer find the shop's only machine, and sends the shopkeeper over.</summary>
    void callToCustomerAt(Kind kind)
    {
        furnish(Equipment.getInstance(kind), 29, 2);
        open();
        var orc = Monster.getInstance(Monster.Type.Orc, 30, true, false);
        orc.feedItem(item);
        orc.decideSpeedInShop();
        (orc.money, orc.status, orc.bVisistedShop) = (PURSE, Monster.Status.Coming, true);
        shop.generateMonster(orc);
        // The sprite exists only once generateMonster has run, so it is looked up by its data
        // afterwards.
        guest = shop.findMonsterSpriteByData(orc)!;
        guest.setFootPos(shop.doorOutsideArea.position);
        host.runUntil(guest.isWaitingResponse, PATIENCE);
        host.clickAt(shop.mainCamera.worldToScreen(guest.getBodyPos()));
        host.step();
    }

    void awaitPage()
    {
        host.runUntil(shop.isShowingMonsterInfo, PATIENCE);
        settle();
        Assert.True(shop.isPaused());
    }
}
