/*
 * Plays visits to the arena through taps and clicks, then checks the scene, its dialogs and the
 * cached data against what the server should have made of them. xUnit builds a new instance for
 * each test, so each gets its own host and arena from the base class. A fight needs a fixed order:
 * enter, sign up, choose an opponent, start, and let it be decided. After that, awaitRestart lets
 * the scene line up again before the test goes on to another booth or paper. Tests that concern
 * failure or delay step in between a request and its reply.
 */
namespace Grubkin.Game.Tests;

public sealed class ArenaVisitTests : ArenaTest
{
    [Fact]
    public void aRowsPartyOpensUnderItsRowWithEveryRankInSightAndPointsUpBetweenItsFigures()
    {
        arena.enter();
        arena.signUp();
        arena.tap(scene.rankingPaper);
        arena.click("Data 3");
        // The areas below are measured only after a second, when the rows have had time to move.
        host.run(1);

        var dialog = scene.rankingDlg!;
        var (clicked, below) = (dialog.displayPanel.find("Data 3")!, dialog.displayPanel.find("Data 4")!);
        var (party, pointer) = (
            UiSurvey.screenArea(dialog.partyInfoPanel),
            UiSurvey.screenArea(dialog.partyInfoPanel.find("Anchor")!)
        );
        // No row lies under it: the rows below it have moved down to make room.
        foreach (var row in dialog.displayPanel.children.Where(row => row.name.StartsWith("Data ")))
            Assert.False(party.overlaps(UiSurvey.screenArea(row)), $"The party covers {row.name}.");
        var (rowArea, nextArea) = (UiSurvey.screenArea(clicked), UiSurvey.screenArea(below));
        // Both comparisons must agree, so the check holds whichever way the y axis runs. With the
        // rows at 100 and 60 a party at 75 gives true and true, with the rows at 60 and 100 false
        // and false; at 120 over the first pair they differ and the test fails.
        Assert.True(
            party.center.y < rowArea.center.y == party.center.y > nextArea.center.y,
            "Not between its row and the next."
        );
        Assert.True(
            MathF.Abs(party.center.y - rowArea.center.y) < MathF.Abs(party.center.y - nextArea.center.y),
            "Nearer the next row than its own."
        );

        // The pointer touches the clicked row in the gap between its record and its score, covering neither.
        Assert.True(pointer.grown(2).overlaps(rowArea));
        foreach (
            var figures in new[] { "Details/Standing/Record Panel", "Details/Standing/Score Panel", "Details/Owner" }
        )
            Assert.False(
                pointer.overlaps(UiSurvey.screenArea(clicked.find(figures)!)),
                $"The pointer covers {figures}."
            );

        // Another page takes the strip out of the list, to be opened again.
        arena.click("Next Button");
        Assert.False(dialog.partyInfoPanel.bActiveSelf);
        Assert.Equal(dialog.node, dialog.partyInfoPanel.parent);
    }

    /// <summary>
    /// The rounds of a single visit, from the shop's signpost and back. The fight is fought out
    /// rather than decided by the test, so the later checks must hold for a win as well as for a
    /// loss.
    /// </summary>
    [Fact]
    public void aShopkeeperSignsUpFightsTheHouseReadsThePapersAndClaimsAPrize()
    {
        // The checks below look for English words such as "Win" and "2nd in 4v4".
        UserPref.setLanguageCode("en");
        // Second rank and 30 gems: the prize must exist before the visit for the chest to stand at
        // the gift office.
        arena.grantReward(2, 30);
        host.loadScene("GameScene");
        arena.tap(GameScene.instance!.arenaSign);
        host.runUntil(() => ArenaScene.instance != null && !SceneTransition.bPlaying);
        arena.settle();

        arena.signUp();
        arena.chooseOpponent();
        var rival = scene.opponentData!;
        // For a shopkeeper of level 30 the rivals may stand from 4 levels below to 5 above.
        Assert.All(rival.monsters!, monster => Assert.InRange(monster.level, 26, 35));
        Assert.All(rival.monsters!, monster => Assert.NotNull(monster.weapon));
        arena.startFight();
        arena.fightToTheEnd();
        // Kept now, because the scene starts over before the papers are read.
        bool bWon = scene.bVictory;
        Assert.Equal(game.playerData.maxHp, game.playerData.hp);
        awaitRestart();
        host.runUntil(() => scene.arenaMonsters.Count == 4);
        Assert.Empty(scene.arenaEnemies);
        Assert.All(scene.arenaMonsters, actor => Assert.Equal(actor.dataobj.maxHp, actor.dataobj.hp));

        arena.tap(scene.recordPaper);
        Assert.True(host.shows(rival.getDisplayName()) && host.shows(bWon ? "Win" : "Lose"));
        close(scene.historyDlg);
        arena.tap(scene.rankingPaper);
        arena.click("Search Button");
        // Single also fails if the search brought no row for annie, or two.
        var own = cache.arenaRankingDic44.Values.Single(row => row.uid == "annie");
        Assert.Equal(bWon ? (1, 0) : (0, 1), (own.win, own.lose));
        close(scene.rankingDlg);

        int gems = game.gem;
        Assert.True(scene.giftOffice.find("chest")!.bActiveSelf);
        arena.tap(scene.giftOffice);
        Assert.Contains("2nd in 4v4", host.visibleTexts());
        arena.click("Claim Button");
        Assert.Equal(gems + 30, game.gem);
        host.run(1);
        close(scene.rewardDlg);
        Assert.False(scene.giftOffice.find("chest")!.bActiveSelf);

        arena.tap(scene.register);
        // A rival just fought must not be offered again in the next list.
        Assert.DoesNotContain(ArenaScene.opponentList!, party => party.uid == rival.uid);
        close(scene.opponentDlg);
        arena.click("Back Button");
        host.runUntil(() => GameScene.instance != null);
    }

    /// <summary>
    /// Two accounts take turns on one host against the same server, so what one leaves there is
    /// what the other meets.
    /// </summary>
    [Fact]
    public void twoPlayersFightEachOthersParties()
    {
        // Her token is taken while she is still logged in, as it is needed to log her in again
        // after bobby.
        var annie = new Account("annie", UserPref.getToken()!);
        arena.enter();
        arena.signUp();
        var anniesKinds = scene.arenaData!.monsters!.ConvertAll(monster => monster.type);

        switchTo(arena.server.register("bobby"));
        arena.signUp();
        arena.chooseOpponent();
        // The same kinds in the same order show that bobby faces annie's party and not one of the
        // house.
        Assert.Equal(anniesKinds, scene.arenaEnemies.ConvertAll(actor => actor.dataobj.type));
        arena.startFight();
        decide(bVictory: true);
        Assert.Equal("1. bobby", textOf(scene.rankingPaper, "Player 1"));

        switchTo(annie);
        // She does not sign up again: her party from the first visit is still registered on the
        // server.
        arena.chooseOpponent();
        Assert.Equal("bobby", scene.opponentData!.uid);
        arena.startFight();
        decide(bVictory: false);
        arena.tap(scene.recordPaper);
        Assert.True(host.shows("bobby") && host.shows("Lose"));
        // Annie has won neither fight, so the "Win" on the switched list is told from bobby's
        // side.
        arena.click("Switch Button");
        Assert.True(host.shows("bobby") && host.shows("Win"));

        void switchTo(Account player)
        {
            // The order matters: the restarted game has to be joined to the test server before the
            // player can log in there, and the shop must have its level before the arena is
            // entered.
            host.restart();
            arena.server.join();
            SampleArena.prepareShop(30);
            TestServer.logIn(player);
            arena.enter();
        }
    }

    /// <summary>
    /// Each step is first tried without a server and then repeated with it. The second try succeeds
    /// only if the failed one left the game as it was.
    /// </summary>
    [Fact]
    public void aServerThatGoesAwayAtAnyStepCostsNothingButAnotherTry()
    {
        arena.grantReward(1, 60);
        whileAway(arena.enter);

        whileAway(() => arena.pickParty(), "could not be signed up");
        arena.signUp();

        whileAway(() => arena.tap(scene.register), "opponents could not be fetched");
        arena.tap(scene.register);
        arena.click("S_GIVE_UP_ARENA");
        whileAway(confirm, "did not answer");
        // This works without another sign-up, which shows that the failed attempt to give up kept
        // the party registered.
        arena.chooseOpponent();

        whileAway(() => arena.click("Fight Button"), "did not answer");
        arena.startFight();
        // No complaint is expected here, and the win must still be counted once although the
        // result met no server.
        whileAway(() => decide(bVictory: true));
        Assert.Equal(1, cache.arenaData!.win);
        awaitRestart();

        whileAway(() => arena.tap(scene.recordPaper));
        Assert.True(host.shows(MyUtils.getString("S_NO_DATA")));
        close(scene.historyDlg);

        arena.tap(scene.rankingPaper);
        whileAway(() => arena.click("Next Button"));
        // Pages count from 0: the failed click leaves the list on 0 and this one brings it to 1.
        // Had both counted, it would be 2.
        arena.click("Next Button");
        Assert.Equal(1, scene.rankingDlg!.page);
        close(scene.rankingDlg);

        int gems = game.gem;
        arena.tap(scene.giftOffice);
        whileAway(() => arena.click("Claim Button"), "could not be claimed");
        // A failed claim pays nothing, and the prize stays there for the claim that follows.
        Assert.Equal(gems, game.gem);
        arena.click("Claim Button");
        Assert.Equal(gems + 60, game.gem);

        // Runs a step while the server cannot be reached. With a complaint, an alert containing
        // that text must appear; with null, the failure must pass without any alert.
        void whileAway(Action step, string? complaint = null)
        {
            BuildSettings.current.serverSiteUrl = "http://127.0.0.1:1";
            step();
            // Points the game back at the test server, so that the steps after this one can reach
            // it.
            arena.server.join();
            Assert.False(scene.loadingAnim!.isVisible());
            Assert.Equal(complaint != null, scene.isShowingAlert());
            if (complaint == null)
                return;

            Assert.Contains(host.visibleTexts(), text => text.Contains(complaint));
            // An alert left open would stand in the way of the next step.
            arena.dismissAlert();
        }
    }

    [Fact]
    public void thePartySizeBesideThePickerSignsUpEightWhoFightEightASideAndRankAmongEights()
    {
        UserPref.setLanguageCode("en");
        // The later picks need eight monsters, four for each half of the party.
        SampleArena.recruit(4);
        arena.enter();
        arena.tap(scene.register);
        arena.click("Rule 1");
        var picker = scene.teammateDlg!;
        Assert.Equal(4, picker.maxCount);

        // Sizes looked at and put away leave the picker as it was.
        arena.click("Party Size Button");
        host.pressKey(Key.Escape);
        arena.settle();
        // The last dialog in the list is the top one, so Escape has closed only the sizes.
        Assert.Equal([scene.ruleDlg!, picker], GameManager.getVisibleDialogs());

        arena.click("Party Size Button");
        var sizes = scene.categoryDlg!.displayPanel.children.Select(block => textOf(block, "Title"));
        Assert.Equal(["4   4", "8   8"], sizes);
        arena.click("Category 2");
        Assert.Equal(ArenaChallenge.Category.v88, scene.tmpChallenge!.category);
        Assert.Same(picker, GameManager.getLastVisibleDialog());
        Assert.True(host.shows("Pick a Party (8 left)"));

        // The sizes left open under the picker come up over it again, and the choice stands.
        arena.click("Party Size Button");
        Assert.Same(scene.categoryDlg, GameManager.getLastVisibleDialog());
        arena.click("Category 2");
        Assert.Same(picker, GameManager.getLastVisibleDialog());
        Assert.Equal(8, picker.maxCount);

        // Four are not enough for eight places, and the picker stays for the rest.
        var blocks = picker.displayPanel.children.ToList();
        blocks.Take(4).ToList().ForEach(block => host.click(block));
        host.click(picker.btnOkay);
        arena.settle();
        Assert.True(host.shows(MyUtils.getString("S_ALERT_TEAMMATE_NOT_ENOUGH")));
        arena.dismissAlert();
        // Only the other four are clicked, so the first four must have stayed picked through the
        // refusal. Had they been dropped, there would again be four for eight places.
        blocks.Skip(4).ToList().ForEach(block => host.click(block));
        host.click(picker.btnOkay);
        arena.settle();
        arena.dismissAlert();
        Assert.Equal((ArenaChallenge.Category.v88, 8), (cache.arenaData!.category, cache.arenaData.monsters!.Count));
        Assert.Empty(GameManager.getVisibleDialogs());
        host.runUntil(() => scene.arenaMonsters.Count == 8);

        arena.chooseOpponent();
        Assert.Equal(ArenaChallenge.Category.v88, scene.opponentData!.category);
        Assert.Equal(8, scene.arenaEnemies.Count);
        arena.startFight();
        decide(bVictory: true);
        awaitRestart();
        Assert.Equal(1, cache.arenaData!.win);

        arena.tap(scene.rankingPaper);
        Assert.Equal(ArenaChallenge.Category.v88, scene.rankingDlg!.currCategory);
        arena.click("Search Button");
        var own = cache.arenaRankingDic88.Values.Single(row => row.uid == "annie");
        Assert.Equal((1, 0), (own.win, own.lose));
        // Each party size has its own ranking, and a win among eights must not add a row to the
        // fours.
        Assert.DoesNotContain(cache.arenaRankingDic44.Values, row => row.uid == "annie");
    }

    /// <summary>
    /// The test itself plays the slow server: awaitServer hands back the function that delivers the
    /// reply, and the test holds it until the loading sign has gone by itself.
    /// </summary>
    [Fact]
    public void aSlowServerGivesTheScreenBackButKeepsThePlayerForItsReply()
    {
        arena.enter();
        var reply = scene.awaitServer((_, _, _) => { });
        host.run(ArenaScene.AUTO_HIDE_LOADING_DURATION + 0.1f);
        arena.click("Back Button");
        // The click gets through, as the sign no longer covers the screen, but leaving has to wait
        // for the open reply.
        Assert.False(scene.bLeaving || scene.loadingAnim!.isVisible());

        reply(true, 0, null);
        host.click("Back Button");
        Assert.True(scene.bLeaving);
    }

    [Fact]
    public void aClickOnTheSandLeavesTheAvatarInTheStreet()
    {
        arena.enter();
        host.run(2);
        arena.tap(scene.arenaArea);
        // Forty seconds leave the avatar ample time to walk as far as it will go.
        host.run(40);
        Assert.InRange(scene.player!.getFootPos().y, -5, -3);
        Assert.InRange(scene.player.getFootPos().x, -scene.worldSize.x / 2, scene.worldSize.x / 2);
    }

    [Fact]
    public void givingUpClearsTheSandAndLetsAnotherPartySignUp()
    {
        // With no record to write, the paper shows the arena's swords rather than a blank sheet.
        string sheet() => scene.recordPaper.require<SpriteRenderer>().sprite!.name;
        arena.enter();
        Assert.EndsWith("_empty", sheet());
        arena.signUp();
        Assert.DoesNotContain("_empty", sheet());
        arena.tap(scene.register);
        arena.click("S_GIVE_UP_ARENA");
        confirm();
        Assert.Null(cache.arenaData);
        Assert.Empty(scene.arenaMonsters);
        Assert.Equal("", textOf(scene.recordPaper, "Text"));
        Assert.EndsWith("_empty", sheet());

        arena.signUp();
        Assert.NotNull(scene.arenaData);
        Assert.DoesNotContain("_empty", sheet());
    }

    /// <summary>
    /// The two conditions are tested one after the other. The level is raised to 30 before the user
    /// id is taken away, so that the second alert can only be about the login.
    /// </summary>
    [Fact]
    public void theBoothsTurnAwayTheYoungAndTheNameless()
    {
        game.playerData.level = 29;
        arena.enter();
        arena.tap(scene.register);
        Assert.True(host.shows(MyUtils.getString("S_ALERT_ARENA_FUNCTION_REQ_LEVEL", 30)));
        arena.dismissAlert();

        game.playerData.level = 30;
        UserPref.setUserId(null);
        arena.tap(scene.register);
        Assert.True(host.shows(MyUtils.getString("S_ALERT_REQ_LOGIN")));
    }

    /// <summary>
    /// Each reward has a different sum, from 32 down to 1, so the sum paid tells which one was
    /// claimed. A claim that mixed up the pages would pay something other than 32.
    /// </summary>
    [Fact]
    public void aClaimOnTheSecondPagePaysItsOwnReward()
    {
        for (int gems = 32; gems > 0; gems--)
            arena.grantReward(4, gems);
        arena.enter();
        arena.tap(scene.giftOffice);
        arena.click("Next Button");
        Assert.Equal(1, cache.maxArenaRewardPage);

        int before = game.gem;
        arena.click("Data 1/Claim Button");
        Assert.Equal(before + 32, game.gem);
    }

    [Fact]
    public void theShopsSignpostWaitsForTheTutorialsAndTheArenasLevelAndLeavesEditMode()
    {
        game.playerData.level = 29;
        host.loadScene("GameScene");
        var shop = GameScene.instance!;
        // The sign follows the shop's state only as time runs, so each change of level gets a
        // second and a half before the check.
        host.run(1.5f);
        Assert.False(shop.arenaSign.bActiveSelf);

        game.playerData.level = 30;
        host.run(1.5f);
        Assert.True(shop.arenaSign.bActiveSelf);
        shop.doSwitchEditMode();
        host.run(1.5f);
        Assert.False(shop.arenaSign.bActiveSelf);
        shop.doSwitchEditMode();
        // No time runs before this check: leaving edit mode must bring the sign back at once.
        Assert.True(shop.arenaSign.bActiveSelf);

        // The level is still 30 and edit mode is off, so only the saved tutorial can hide the sign
        // now.
        Tutorial.save(67);
        host.run(1.5f);
        Assert.False(shop.arenaSign.bActiveSelf);
    }

    [Fact]
    public void theFirstVisitBeginsWithALesson()
    {
        // Emptying the counts of shown tips makes this a first visit.
        game.tipCountDic.Clear();
        arena.enter();
        Assert.True(scene.bTutorialEnabled);
        // The limit of 60 taps keeps a lesson that does not end from hanging the test.
        for (int taps = 0; taps < 60 && scene.isShowingTutorial(); taps++)
        {
            host.clickAt(Screen.size / 2);
            host.run(1.5f);
        }
        arena.signUp();

        // The second visit must start without the lesson, now that it has been seen.
        arena.enter();
        Assert.False(scene.isShowingTutorial());
    }

    /// <summary>
    /// Accepts the open question by calling the scene's handler directly, then settles so that the
    /// outcome can be checked. It also serves as a step for whileAway.
    /// </summary>
    void confirm()
    {
        scene.doConfirmOkay();
        arena.settle();
    }
}
