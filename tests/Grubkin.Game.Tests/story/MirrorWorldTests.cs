/*
 * Plays the mirror world, a timed hunt for gems in barrels, through clicks and simulated time. The
 * constructor enters it from a quiet shop before each test and waits only until barrels exist, so
 * tests that need the hunt running wait for bStartGame themselves. Dismissing the result dialog
 * leads back to the shop.
 */
namespace Grubkin.Game.Tests;

public sealed class MirrorWorldTests : TitleTest
{
    static MirrorScene mirror => MirrorScene.instance!;

    public MirrorWorldTests()
    {
        host.openQuietShop().playEnterMirrorWorldAnimation();
        host.runUntil(() => MirrorScene.instance != null && mirror.barrels.Count > 0);
    }

    [Fact]
    public void everyFieldHidesFiveToTenGemsInSafeBarrels()
    {
        for (int i = 0; i < 30; i++)
        {
            mirror.restart();
            var full = mirror.barrels.FindAll(barrel => barrel.hasContent());
            // The count must hold through thirty restarts, so barrels left over from an earlier
            // field would show here.
            Assert.Equal(49, mirror.objectLayer.childCount);
            Assert.InRange(full.Count, 5, 10);
            Assert.All(full, barrel => Assert.Equal(Barrel.Type.Normal, barrel.type));
        }
    }

    [Fact]
    public void theGemsFoundInTimeAreBankedOnce()
    {
        int gems = game.gem;
        // Kept as a list, since the query run again would pass over barrels already emptied.
        var targets = mirror.barrels.Where(barrel => barrel.hasContent()).Take(3).ToList();
        // Clicked before the hunt starts, the barrel must still be shut when it does.
        clickOn(targets[0]);
        host.pressKey(Key.Escape);
        host.runUntil(() => mirror.bStartGame);
        Assert.False(targets[0].bOpened);

        foreach (var barrel in targets)
        {
            var gem = barrel.contents[0];
            bool bLanded = false;
            gem.onJumpCB = _ => bLanded = true;
            clickOn(barrel);
            host.runUntil(() => barrel.bOpened, timeout: 3);
            // A gem thrown out of its barrel may land beyond the hunter's feet: then he steps onto it.
            host.runUntil(() => gem == null || bLanded, timeout: 3);
            if (gem != null)
                host.clickAt(mirror.mainCamera.worldToScreen(gem.position));
            host.runUntil(() => gem == null, timeout: 3);
        }
        host.run(15);
        // The three gems are already banked, and the counter is back at zero, while the result
        // dialog is still open.
        Assert.Equal((gems + 3, 0), (game.gem, game.pickedGems));
        dismiss("S_TOTAL_PICKED_GEMS", 3);
        host.runUntil(() => Scenes.activeName == "GameScene");
    }

    [Fact]
    public void gunpowderThrowsTheHunterBackAndStunsHim()
    {
        host.runUntil(() => mirror.bStartGame);
        var keg = mirror.barrels.First(barrel => !barrel.hasContent());
        keg.type = Barrel.Type.Explosion;
        clickOn(keg);
        host.runUntil(() => keg.bOpened, timeout: 3);
        Vector2 blast = keg.getCenterBottomPos();
        host.run(0.9f);
        Assert.False(mirror.player!.isMovable);
        Assert.True(mirror.player.getDistance(blast) > 1.5f);
        host.runUntil(() => mirror.player.isMovable, timeout: 6);
    }

    [Fact]
    public void aStunDoesNotFollowTheHunterHome()
    {
        host.runUntil(() => mirror.bStartGame && mirror.remainTime == 0, timeout: 20);
        // Set off by hand once time is up, so that the stun comes just before the return to the
        // shop.
        mirror.barrelExplode(mirror.barrels[0]);
        host.run(4);
        dismiss("S_TOTAL_PICKED_GEMS", 0);
        host.run(2);
        // Asks for the current scene's player, not the mirror's, because the hunter at home is the
        // one who must be free to move.
        Assert.True(GameManager.Instance.getCurrScene()!.player!.isMovable);
    }

    void clickOn(Barrel barrel) => host.clickAt(mirror.mainCamera.worldToScreen(barrel.position));
}
