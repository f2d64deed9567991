/*
 * Lines up ten customers in the street, each acting out one errand, with a sleeping employee in
 * the shop. The errands are a list of actions, and an action's index also sets its customer's
 * place and facing. The daily reward and the tips are marked as done before the shop loads, and
 * its tick routine is stopped before the customers are made.
 */
namespace Grubkin.Screens;

/// <summary>Everything that customers and staff show of their errands, side by side in the street.</summary>
static class CustomerPictures
{
    [Picture("shop/errands")]
    static void errands(GameHost game)
    {
        SampleGames.smallShop().checkDailyReward();
        GameData.instance.setDailyRewardClaimed(GameData.instance.serialLoginDays, true);
        Tutorial.setAllTipTriggered();
        game.loadScene("GameScene");
        var shop = GameScene.instance!;
        shop.stopTickRoutine();
        game.run(1);

        Action<MonsterSprite>[] errands =
        [
            queue,
            actor => actor.showWaitingResponse(MyUtils.getSpriteFromSheet("icon_repair_item")),
            actor => actor.showWaitingResponse(MyUtils.getSpriteFromSheet("icon_enchant_item")),
            actor => actor.showWaitingResponse(MyUtils.getSpriteFromSheet("icon_upgrade_item")),
            actor => actor.think(2, MonsterSprite.THOUGHT_GOLD),
            actor => actor.think(2, MonsterSprite.THOUGHT_ITEM),
            actor => actor.showMoneyEyes(),
            actor => actor.playPowerUpAnimation(),
            actor => actor.becomePissedCustomer(),
            actor => actor.speak("S_SPEAK_CANNOT_AFFORD", speed: 3),
        ];
        foreach (var (index, errand) in errands.Index())
        {
            shop.generateMonster(SampleGames.veteran(14));
            // Relies on generateMonster adding the newcomer at the end of the list.
            var actor = shop.monsters[^1];
            actor.stopNextActionInShopRoutine();
            // Spaces the customers 1.6 apart, from -10.5 for the first to 3.9 for the tenth; those
            // with an odd index face right.
            actor.setFootPos((-10.5f + 1.6f * index, -4.7f));
            actor.changeDirection(bRight: index % 2 == 1);
            // These steps run for the whole street, so the first errand has already been showing
            // for 27 steps when the last begins. A short effect belongs late in the list.
            game.step(3);
            errand(actor);
        }
        shop.employees[0].sleep(bForce: false);
        game.run(0.9f);
    }

    static void queue(MonsterSprite actor)
    {
        // The item is chosen first, so that there is something to pack.
        actor.dataobj.chosenItems.Add(Weapon.getInstance());
        actor.showPackage();
        actor.showWaitingCheckout();
    }
}
