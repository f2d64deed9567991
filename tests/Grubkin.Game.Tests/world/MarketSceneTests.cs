/*
 * Drives the market street through a headless host: shops that open or refuse, drawing order,
 * passers-by, the pause and the job board. The constructor starts a sample game; each test sets
 * the player's level or the jobs on offer, loads MarketScene, and then acts by clicks or direct
 * calls. The job tests go through openOffers, which fills the board before the scene loads and
 * opens the list, and then accept, which clicks a row and confirms it. Time passes only as the
 * host runs, so the waits after clicks are part of each step.
 */
namespace Grubkin.Game.Tests;

public sealed class MarketSceneTests : NewGameTest
{
    public MarketSceneTests() => SampleGames.started();

    /// <summary>
    /// Read afresh at each use, so it follows the scene loaded last; using it before loadScene
    /// would fail on null.
    /// </summary>
    static MarketScene street => MarketScene.instance!;

    /// <summary>
    /// Counts the scrolls that hang in the job centre, one for each job on offer, as openOffers
    /// checks once the scene is loaded.
    /// </summary>
    static int scrollCount => street.jobCenter.find("scrolls area")!.childCount;

    [Theory]
    [InlineData("gems", typeof(IAPDialog))]
    [InlineData("materials", typeof(ExchangeMaterialDialog))]
    [InlineData("pawnshop", typeof(ExchangeGoldDialog))]
    [InlineData("tavern", typeof(TavernDialog))]
    [InlineData("staff", typeof(EmployeeHrDialog))]
    [InlineData("slots", typeof(SlotMachineDialog))]
    [InlineData("jobs", typeof(JobListDialog))]
    public void aClickOnAShopOpensItAndTheAvatarWalksThere(string name, Type dialog)
    {
        // Level 15 is the first that the staff shop lets in: the refusal tested below comes at 14
        // and names 15.
        game.playerData.level = 15;
        host.loadScene("MarketScene");

        var shop = visit(name);

        Assert.IsType(dialog, Assert.Single(street.getCurrVisibleDialogs()));
        // The dialog is already open after visit's one second, while the avatar may still be on
        // its way; it gets up to 30 more seconds to come within half a unit of the shop's spot.
        host.runUntil(() => Vector2.distance(street.player!.position, shop.find("spot")!.position) < 0.5f, timeout: 30);
    }

    /// <summary>
    /// Each level is the last one refused, since the message must name the next: 14 gives 15 for
    /// staff, 19 gives 20 for totems, 50 gives 51 for the gallery.
    /// </summary>
    [Theory]
    [InlineData("staff", 14, "S_ALERT_CANNOT_HIRE_EMPLOYEE_NOW")]
    [InlineData("totems", 19, "S_ALERT_CANNOT_USE_TOTEM_NOW")]
    [InlineData("gallery", 50, "S_ALERT_CANNOT_ACCESS_UID")]
    public void someShopsTurnThePlayerAway(string name, int level, string refusal)
    {
        game.playerData.level = level;
        host.loadScene("MarketScene");

        visit(name);

        Assert.IsType<MyAlertDialog>(Assert.Single(street.getCurrVisibleDialogs()));
        Assert.True(host.shows(MyUtils.getString(refusal, level + 1)));
    }

    /// <summary>A monster on the street before a stall, whether it has a keeper or not, is drawn in front of it.</summary>
    [Fact]
    public void aMonsterOnTheStreetWalksInFrontOfTheStallsBehindIt()
    {
        host.loadScene("MarketScene");
        host.step(2);
        street.generateMonster(null, bExisted: true);
        // The monster just made is taken from the end of the list, so this holds only while
        // generateMonster appends.
        var walker = street.monsters[^1];
        foreach (var stall in (Node[])[street.slotMachine, street.stockMarket, street.tavern, street.pawnshop])
        {
            var art = stall.find("behind")!.require<Renderer>();
            // Feet 0.6 below the lower edge of the stall's art put the walker nearer the viewer.
            // The order must be worked out again after the move, as it is compared for this new
            // place.
            walker.setFootPos((stall.position.x, art.bounds.yMin - 0.6f));
            int order = walker.initSortingOrder();
            Assert.True(order > art.sortingOrder, $"{stall.name} ({art.sortingOrder}) is drawn over {order}.");
        }
    }

    [Fact]
    public void passersByAndInvitedGuestsAllFindTheirWayOffTheStreet()
    {
        host.loadScene("MarketScene");
        var guest = GameManager.createNewMonsterData(0);
        guest.decideSpeedInShop();
        street.showInvitedCustomer(guest);
        // A copy, so that monsters who arrive during the long wait below don't have to leave too.
        MonsterSprite[] crowd = [.. street.monsters];

        host.run(1.5f);
        Assert.Equal(street.tavern.find("invited area")!.position, street.findMonsterSpriteByData(guest)!.position);
        // A destroyed sprite equals null through its own == operator, so this waits until everyone
        // in the copy has been removed from the scene.
        host.runUntil(() => crowd.All(actor => actor == null), timeout: 90);
        Assert.NotEmpty(street.monsters);
    }

    [Fact]
    public void aPauseHoldsTheWholeStreetStillUntilItResumes()
    {
        host.loadScene("MarketScene");
        host.run(1);
        MonsterSprite[] walkers = [.. street.monsters, street.player!];
        // The places are copied into an array before the pause; a lazy query would read the later
        // positions and compare them with themselves.
        Vector2[] places = [.. walkers.Select(actor => actor.position)];

        Assert.True(street.pause());
        host.run(3);
        Assert.All(walkers, actor => Assert.False(actor.bActive));
        Assert.Equal(places, walkers.Select(actor => actor.position));

        Assert.True(street.resume());
        Assert.All(walkers, actor => Assert.True(actor.bActive));
    }

    [Fact]
    public void aRowAcceptsItsOwnJobAndOnlyWhileThatIsOnOffer()
    {
        Job[] offers = openOffers(3);
        // The job goes while the list is open, and its rows stay as they were: "Job 2" must still
        // mean offers[1]. Were the row looked up by its place in the remaining jobs, it would take
        // offers[2].
        game.removeJob(offers[0]);

        accept("Job 2");
        Assert.Equal([offers[1]], game.acceptedJobs);
        Assert.Equal(1, scrollCount);

        game.removeJob(offers[2]);
        // Accepting rebuilt the list, so offers[2] is now "Job 1". It has just been withdrawn, so
        // the click must add nothing and say there is no data.
        accept("Job 1");
        Assert.Equal([offers[1]], game.acceptedJobs);
        Assert.True(host.shows(MyUtils.getString("S_NO_DATA")));
    }

    [Fact]
    public void aFourthJobStaysOnOffer()
    {
        Job[] offers = openOffers(4);

        // The rows close up after each acceptance, so "Job 1" is offers[0], then offers[1],
        // offers[2] and offers[3]. The first three are accepted and the fourth is refused and
        // stays.
        for (int i = 0; i < 4; i++)
            accept("Job 1");

        Assert.Equal([offers[3]], game.jobs);
        Assert.True(host.shows(MyUtils.getString("S_ALERT_ACCEPT_JOB_FAILED")));
    }

    /// <summary>
    /// The jobs must exist before the scene loads, since the scroll count is checked straight
    /// after. The returned array keeps the board's order: offers[0] is row "Job 1".
    /// </summary>
    Job[] openOffers(int count)
    {
        game.clearJobs();
        Job[] offers = [.. Enumerable.Range(0, count).Select(_ => game.generateJob()!)];
        host.loadScene("MarketScene");
        Assert.Equal(count, scrollCount);
        visit("jobs");
        return offers;
    }

    void accept(string row)
    {
        host.click(row);
        host.run(0.6f);
        host.click("Okay Button");
        host.run(1);
    }

    /// <summary>
    /// The shops are siblings under one parent, so any of them is found there by name. The click
    /// lands where the camera shows the shop, and the node is returned so that a caller can look
    /// inside it.
    /// </summary>
    Node visit(string name)
    {
        var shop = street.gemShop.parent!.find(name)!;
        host.clickAt(street.mainCamera.worldToScreen(shop.position));
        host.run(1);
        return shop;
    }
}
