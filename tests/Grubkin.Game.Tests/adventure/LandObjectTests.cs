/*
 * Tries out what stands about in a land, from chests, barrels, trees and rocks to exits, gates,
 * walls and towers, and checks what each pays, whom it hurts and when it goes. place() and
 * filledChest() put an object into the fight's scene; the test then calls it directly, or clicks
 * it through clickOn() and lets the host run while the player acts. Totals, picked materials and
 * unlocked lands are read from GameData.instance, which several tests set beforehand.
 */
using static Grubkin.Testing.SampleFight;

namespace Grubkin.Game.Tests;

public class LandObjectTests : FightTest
{
    AdventureScene scene => fight.scene;

    [Theory]
    [InlineData(Chest.Quality.Normal, 1, 0, 0)]
    [InlineData(Chest.Quality.Magic, 2, 0, 1)]
    [InlineData(Chest.Quality.Rare, 3, 1, 1)]
    [InlineData(Chest.Quality.Epic, 3, 1, 2)]
    public void aFinerChestHoldsMore(Chest.Quality quality, int kinds, int items, int mostGems)
    {
        // The count of gems may differ between chests of one quality, so the largest among 25 is
        // compared: it has to reach mostGems and may not pass it. Kinds and items are checked on
        // each chest.
        var chests = Enumerable.Range(0, 25).Select(_ => filledChest(quality)).ToList();

        foreach (Chest chest in chests)
        {
            var materials = chest.contents.OfType<ItemMaterial>().CountBy(material => material.kind);
            // Each piece is an entry of its own in the contents, so a magic chest, with two kinds,
            // must give the counts 12 and 12, or 24 pieces.
            Assert.Equal(Enumerable.Repeat(12, kinds), materials.Select(kind => kind.Value));
            Assert.Equal(items, chest.contents.OfType<CollectableItem>().Count());
        }
        Assert.Equal(mostGems, chests.Max(chest => chest.contents.OfType<Gem>().Count()));
    }

    [Fact]
    public void aClickSendsThePlayerToOpenAChestOnce()
    {
        scene.createChests(1, 100, Chest.Quality.Rare);
        Chest chest = scene.chests[^1];
        chest.position = (2, 1);
        clickOn(chest);
        host.runUntil(() => chest.bOpened);
        // A second opening is refused, and the total of 1 below shows that it was not counted
        // either.
        Assert.False(chest.open());

        host.runUntil(() => chest == null, timeout: 1.2f);

        Assert.Equal(1, GameData.instance.totalOpenedRareChests);
        Assert.DoesNotContain(chest, scene.openableObjs);
        // Loot that has gone by now compares equal to null and is passed over; whatever is left
        // must be in sight and ready to be picked up.
        Assert.All(
            chest.contents.Where(loot => loot != null),
            loot => Assert.True(loot.isVisible && loot.isTriggerable())
        );
    }

    [Fact]
    public void aPowderBarrelSparesEnemies()
    {
        // The enemy is 0.5 from the barrel and the friend about 0.64, so the enemy cannot have
        // been spared by distance.
        var (friend, enemy) = (passive(toughen(fight.friend((2.4f, 1)))), dummy(2, 1));
        var barrel = Barrel.getInstance(scene);
        (barrel.type, barrel.position) = (Barrel.Type.Explosion, (2, 1.5f));

        barrel.open();

        Assert.Equal((true, false), (isWounded(friend), isWounded(enemy)));
    }

    [Theory]
    [InlineData("tree_1")]
    [InlineData("rock_2")]
    [InlineData("tree_huge")]
    [InlineData("rock_huge")]
    public void aClickedResourceIsWorkedUntilItIsGone(string template)
    {
        var resource = place<ResourceObject>(template, (2, 1));
        (resource.matType, resource.amount) = (scene.land.woodTypes[0], 3);
        clickOn(resource);
        host.runUntil(() => resource == null, timeout: 15);

        // The templates are trees and rocks alike, so the two totals are added: whichever kind was
        // worked, exactly one must have been counted.
        Assert.Equal(1, GameData.instance.totalCuttedTrees + GameData.instance.totalDugRocks);
        if (resource.bHuge)
            Assert.True(GameData.instance.pickedMaterials[resource.matType] >= 3);
    }

    [Fact]
    public void quickTapsFillTheGaugeAndRestDrainsIt()
    {
        ClickingPowerPanel gauge = scene.clickingPowerPanel;
        scene.stopTickRoutine();
        scene.showClickingPower();
        // Sixty taps 0.1 seconds apart make six seconds of tapping, which must bring the factor to
        // between 7 and 7.25. Six seconds of rest then have to empty the gauge.
        for (int tap = 0; tap < 60; tap++)
        {
            host.clickAt((640, 500));
            host.run(0.1f);
        }
        Assert.InRange(gauge.getPowerFactor(), 7, 7.25f);

        host.run(6);

        Assert.Equal(0, gauge.getPower());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void onlyLeavingAClearedLandOpensTheNext(bool bCleared, int unlocked)
    {
        GameData.instance.unlockedLandIndex = 0;
        // One living enemy is enough to leave the land uncleared.
        if (!bCleared)
            dummy(-3, -3);
        // The exit appears under the player and must not ask at once. Only stepping off to (2, 2)
        // and walking back brings up the question.
        var exit = place<ExitArea>("exit_area", fight.player.position);
        host.run(0.5f);
        Assert.False(scene.isShowingConfirm());

        fight.player.setFootPos((2, 2));
        host.run(0.5f);
        fight.player.moveTo(exit.position);
        host.runUntil(scene.isShowingConfirm);
        host.run(0.5f);
        // Both cases confirm and leave, so the difference in what is unlocked comes from the enemy
        // alone.
        scene.doConfirmOkay();
        host.run(1);

        Assert.Equal(unlocked, GameData.instance.unlockedLandIndex);
    }

    [Fact]
    public void anExitThatWasRefusedAsksAgainOnlyOnceThePlayerHasSteppedOff()
    {
        dummy(-3, -3);
        var exit = place<ExitArea>("exit_area", fight.player.position);
        host.run(0.5f);
        fight.player.setFootPos((2, 2));
        host.run(0.5f);
        fight.player.moveTo(exit.position);
        host.runUntil(scene.isShowingConfirm);
        host.run(0.5f);
        host.click(scene.confirmDlg!.btnCancel);
        host.run(0.5f);

        Assert.False(scene.isShowingConfirm());

        // Still standing on the ring, the player walks about it without being asked, even once it is armed again.
        fight.player.moveTo(exit.position + new Vector2(0.3f, 0));
        // The wait is one second longer than the exit takes to arm itself again, so the silence
        // that follows is due to the player not having stepped off.
        host.run(TriggerableObject.RESET_TRIGGER_DURATION + 1);
        fight.player.moveTo(exit.position);
        host.run(2);
        Assert.False(scene.isShowingConfirm());

        fight.player.setFootPos((2, 2));
        host.run(0.5f);
        fight.player.moveTo(exit.position);
        host.runUntil(scene.isShowingConfirm);
    }

    [Fact]
    public void wavesPayInChestsThatGrow()
    {
        var village = place<Village>("village", (0, 3));
        var gate = place<SummonGate>("summon_gate", (0, 3));

        village.setHasGemsReward();
        // The expected pieces of material all fit 3 x wave + 6: 36 for wave 10, 39 for 11, 21 for
        // 5 and 54 for 16. Quality and gems do not climb in step with them, as wave 11 of the
        // village shows.
        Assert.Equal((Chest.Quality.Epic, 36, 3), reward(() => village.generateReward(10)));
        Assert.Equal((Chest.Quality.Normal, 39, 0), reward(() => village.generateReward(11)));
        Assert.Equal((Chest.Quality.Epic, 21, 2), reward(() => gate.generateReward(5)));
        Assert.Equal((Chest.Quality.Epic, 54, 3), reward(() => gate.generateReward(16)));

        // Finds the chest a reward threw by comparing the chests before and after. Single() fails
        // if there is no new chest or more than one.
        static (Chest.Quality, int, int) reward(Action throwIt)
        {
            var before = Node.findComponents<Chest>();
            throwIt();
            Chest chest = Node.findComponents<Chest>().Except(before).Single();
            return (chest.quality, chest.contents.OfType<ItemMaterial>().Count(), chest.contents.OfType<Gem>().Count());
        }
    }

    [Fact]
    public void aBeatenBossStepsOutOfTheGateUntouchable()
    {
        // The King is entered as beaten beforehand, which is the case under test; the gate must
        // still send him, 15 levels above the land's strongest monsters.
        GameData.instance.killBossDic = new() { [Monster.Type.King] = true };
        place<SummonGate>("summon_gate", (2, 3)).generateCreature(15);
        host.runUntil(() => scene.enemies.Count > 0);
        MonsterSprite boss = scene.enemies[0];
        host.run(0.5f);
        Assert.Equal((Monster.Type.King, scene.land.maxMonsterLv + 15), (boss.dataobj.type, boss.dataobj.level));
        Assert.False(boss.isAttackable || boss.bActive);

        // Half a second after he appears the boss can be neither attacked nor active; by 1.2
        // seconds he must be both.
        host.run(0.7f);

        Assert.True(boss.isAttackable && boss.bActive);
    }

    [Fact]
    public void aWallTakesAllItsOreOrNoneAndGivesItBackWhileTemporary()
    {
        var (first, second) = ((ItemMaterial.Type)200, (ItemMaterial.Type)201);
        GameData game = GameData.instance;
        game.pickedMaterials = new() { [first] = 3 };
        var wall = place<Wall>("Wall", (2, 2));
        // The wall wants 3 of the first ore and 1 of the second. With none of the second it must
        // refuse and leave the first alone, as those same 3 have to pay for the next attempt.
        Assert.False(wall.consumeMaterials());

        game.increasePickedMaterial(second, 2);
        Assert.True(wall.consumeMaterials());
        Assert.Equal(new Dictionary<ItemMaterial.Type, int> { [first] = 3, [second] = 1 }, wall.consumedMatDic);

        // The first blow takes all the wall's health and the second lands on a wall already
        // beaten. The ore must come back once: 0 + 3 and 1 + 1 give 3 and 2, where a double return
        // would give 6 and 3.
        wall.hurt(wall.hp);
        wall.hurt(1);
        Assert.Equal((3, 2), (game.pickedMaterials[first], game.pickedMaterials[second]));
    }

    [Fact]
    public void aTowerShootsTheNearestEnemyUntilItCollapses()
    {
        // The enemies are two units to the right of the tower and four to the left, so facing
        // right means that it chose the nearer.
        var (near, far) = (dummy(3, 2), dummy(-3, 2));
        var tower = place<Tower>("Tower", (1, 2));
        // The tower must still stand after 29 seconds and be gone within three more, which puts
        // its life between 29 and 32.
        host.run(29);
        Assert.True(tower != null && tower.bFaceRight);

        host.runUntil(() => tower == null, timeout: 3);

        Assert.Equal((true, false), (isWounded(near), isWounded(far)));
    }

    void clickOn(MyObject obj)
    {
        // A step is run first so that an object just placed has been through a frame before its
        // collider is turned into a point on the screen.
        host.step();
        host.clickAt(Camera.main!.worldToScreen(MyUtils.getColliderPosition(obj)));
    }

    /// <summary>
    /// Makes an object from a named template on the scene's object layer and returns its T
    /// component; a name without a template fails the test here.
    /// </summary>
    T place<T>(string template, Vector2 pos)
        where T : MyObject => Templates.find(template)!.instantiate(pos, scene.getObjectLayer()).require<T>();

    Chest filledChest(Chest.Quality quality)
    {
        Chest chest = null!;
        // The chest is handed over through the callback, which must have run by the time the
        // contents are filled on the next line.
        Chest.createInstance(scene, quality, made => chest = made.require<Chest>());
        chest.initContent();
        return chest;
    }
}
