/*
 * Plays three days of trade in one-second steps and checks after each step that the shop's books,
 * goods and actors still make sense. Each round runs the host, audits the ledger, the items and
 * the actors, and then interferes, so the results of a disturbance are judged after the next
 * second of play. The sets of goods and stolen items and the table of last changes carry over from
 * round to round, which lets the audits notice an item that vanishes or an actor that stops.
 */
namespace Grubkin.Game.Tests;

/// <summary>Days of trade in a full shop, with an interfering owner, audited once a second.</summary>
public class ShopSoakTests : NewGameTest
{
    const int DAYS = 3;
    const int MAX_SECONDS_UNCHANGED = 90;

    readonly HashSet<Item> goods = [];
    readonly HashSet<Item> stolen = [];
    /// <summary>
    /// For each actor, the last state seen and the second at which it was first seen.
    /// </summary>
    readonly Dictionary<MonsterSprite, (object state, int since)> lastChanges = [];
    readonly ItemLedger ledger = new();

    static GameScene shop => GameScene.instance!;

    [Fact]
    public void inThreeDaysNobodyGetsStuckAndNoItemIsLostOrDoubled()
    {
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        game.pioneers.Clear();
        host.loadScene("GameScene");
        // Taken before play starts, so the closing checks can tell that sales and repairs really
        // happened and the audits did not pass over an idle shop.
        var (lastDay, sold, repaired) = (game.gameElapsedDays + DAYS, game.totalSoldWeapons, game.totalRepairCount);

        using var books = ledger;
        for (int second = 0; game.gameElapsedDays < lastDay; second++)
        {
            // Ends the loop if the days stop advancing: the limit is 2 * 3 * 24 * 60 = 8640
            // rounds.
            Assert.True(second < 2 * DAYS * 24 * 60, "The clock has stopped.");
            host.run(1);
            Assert.Empty(ledger.audit());
            auditItems();
            auditActors(second);
            interfere(second);
        }

        Assert.NotEqual(sold, game.totalSoldWeapons);
        Assert.NotEqual(repaired, game.totalRepairCount);
        Assert.NotEmpty(stolen);
    }

    static void interfere(int second)
    {
        if (second % 60 == 0)
            restock();
        // Pauses at seconds 0, 97, 194 and so on, and tries to resume two seconds later unless an
        // alert is up.
        if (second % 97 == 0)
            shop.pause();
        if (second % 97 == 2 && !shop.isShowingAlert())
            shop.resume();
        if (second % 600 is 500 or 520)
            shop.confirmedSwitcher();

        var anybody = shop.monsters.Count > 0 ? shop.monsters[MyUtils.randomInt(shop.monsters.Count)] : null;
        if (anybody == null || shop.bPaused)
            return;

        // A customer waiting at the counter, a thief, an angry visitor or an employee gets a
        // click; the occasional kick falls on somebody who is none of these.
        bool bAtCounter = anybody.isWaitingResponse() && anybody.dataobj.status == Monster.Status.CheckOut;
        if (bAtCounter || anybody.isStealing() || anybody.isPissed() || anybody.isEmployee())
            shop.onClickMonster(anybody);
        else if (second % 211 == 0)
            shop.kickMonster(anybody.dataobj);
    }

    static void restock()
    {
        foreach (var rack in shop.getRacks(Item.Kind.Unknown, bCheckCapable: true))
        {
            ((Rack)rack.dataobj).addItem(SampleGames.item(rack.getAcceptableItemKind(), MyUtils.randomIntWithin(3, 9)));
            rack.updateDisplay();
        }
        if (game.weaponMaker.buildingItem == null)
            (game.weaponMaker.buildingItem, game.weaponMaker.remainBuildNumber) = (
                Weapon.getPrototype(Weapon.Type.Axe, 1),
                2
            );
    }

    void auditItems()
    {
        // OfType drops the nulls of visitors who have stolen nothing.
        List<Item> carriedOff = [.. game.shopVisitors.Select(visitor => visitor.stolenItem).OfType<Item>()];
        List<Item> present =
        [
            .. game.getEquipments().OfType<Rack>().SelectMany(rack => rack.items),
            .. game.shopVisitors.SelectMany(visitor => visitor.chosenItems),
            .. game.getLostItems(),
            .. carriedOff,
        ];
        stolen.UnionWith(carriedOff);
        goods.UnionWith(present);
        // An absent item may be forgotten only if it was sold or once seen in a thief's hands, so
        // stolen must be updated first. An item seen on a rack at second 10 and nowhere at second
        // 11, neither sold nor stolen, stays in goods and fails the next check.
        goods.RemoveWhere(item => !present.Contains(item) && (shop.isItemAlreadySold(item) || stolen.Contains(item)));

        Assert.Empty(goods.Except(present));
        // One item held in two places is listed twice but has one guid, for example 10 entries
        // against 9 distinct ones.
        Assert.Equal(present.Count, present.DistinctBy(item => item.guid).Count());
        Assert.DoesNotContain(present, shop.isItemAlreadySold);
    }

    void auditActors(int second)
    {
        foreach (var actor in shop.monsters)
        {
            // A tuple compares by value, so a change in any one part counts as progress: a
            // craftsman who stands still but takes up another item is not stuck. With a last
            // change at second 10, the failure comes at second 101, when 91 exceeds the limit of
            // 90.
            object state = (
                actor.position,
                actor.employee.alive()?.getBuildingItem(),
                actor.employee.alive()?.craftingItem,
                actor.hasHoldingItem()
            );
            if (!lastChanges.TryGetValue(actor, out var last) || !last.state.Equals(state))
                lastChanges[actor] = (state, second);
            else if (second - last.since > MAX_SECONDS_UNCHANGED)
                Assert.Fail(
                    $"{actor.node.name} ({actor.dataobj.status}) is stuck at {actor.position}, second {second}."
                );
        }

        // Occupation is recorded on both sides, and the two must agree: the occupant has to be
        // targeting the very piece that names it.
        foreach (var piece in shop.equipments.Where(piece => piece.occupiedMonster != null))
            Assert.Same(piece, piece.occupiedMonster!.targetEquipment);
    }
}
