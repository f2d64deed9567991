/*
 * Drives the challenge camp through its user interface: summoning a hero, beating it with a
 * companion, collecting rewards, making friends and losing the server. The tests click and press
 * keys through the host and the camp, then read the outcome from the scene and from GameData and
 * TempData, which are shared static state. The helpers at the end do the recurring walks, and a
 * full fight runs through openFirstHero, setOutWithFirstCompanion, slayHeroAndReturn and
 * awaitCamp. Clicks depend on earlier steps having finished, so the helpers settle the camp or run
 * the host until a condition holds.
 */
namespace Grubkin.Game.Tests;

public sealed class ChallengeCampTests : IDisposable
{
    const int DEADLY = 99_999_999;
    const string REQUESTS = "S_PENDING_FRIEND_REQUEST_LIST_DLG_TITLE";

    readonly GameHost host = new();
    readonly SampleCamp camp;

    /// <summary>
    /// A field initializer cannot refer to another instance field, so the camp, which needs the
    /// host, is made here.
    /// </summary>
    public ChallengeCampTests() => camp = new(host);

    static GameData game => GameData.instance;

    /// <summary>
    /// Looked up on each use, because a fight leaves the camp and returns to it, and a kept
    /// reference could point at the earlier scene.
    /// </summary>
    ChallengeScene scene => camp.scene;

    public void Dispose()
    {
        // The camp was built on the host, so it is taken down first.
        camp.Dispose();
        host.Dispose();
    }

    [Fact]
    public void aHeroIsSummonedBeatenWithACompanionAndPaidForOnce()
    {
        host.loadScene("MarketScene");
        camp.click("Challenge Button");
        awaitCamp();
        summon(raises: 3);
        Assert.Equal((0, 60), (game.token, Assert.Single(scene.heros).dataobj.level));
        Assert.False(scene.btnToken.require<UiButton>().bInteractable);

        var adventure = setOutWithFirstCompanion();
        Assert.Equal((90, 5, 300), (game.stamina, adventure.monsters.Count, adventure.land.limitTime));
        Assert.NotEmpty(TempData.instance.currChallenge!.selectedFriend!.monster.getAllWeaponAndArmors());
        slayHeroAndReturn(adventure);
        Assert.Null(TempData.instance.currChallenge);
        // The offer to befriend the companion may be open after the fight. It is turned down here
        // so that it does not cover the tent.
        if (scene.isShowingConfirm())
            escape();

        // Taken after the fight and just before the claim, so the sums below measure the claim
        // alone.
        var (gems, money, materials) = (game.gem, game.getMoney(), game.materials.Values.Sum());
        camp.visit(scene.tent);
        camp.click("Claim Button");
        // Pressed too early on purpose: the reward dialog must still be visible afterwards, and
        // closes only once isEscapable holds.
        escape();
        Assert.True(scene.rewardDlg!.isVisible());
        host.runUntil(scene.rewardDlg.isEscapable);
        escape();
        // Level 60 is a fifth of the level 300 used in ChallengeTests, whose full share is 20
        // gems, 8000 money and 40 materials, which gives 4, 1600 and 8. The other 6 gems fit the
        // summoner's extra, which is 4 at level 45 and 8 at level 75.
        Assert.Equal(
            (gems + 6 + 4, money + 1600, materials + 8),
            (game.gem, game.getMoney(), game.materials.Values.Sum())
        );
        Assert.True(host.shows(MyUtils.getString("S_FINISHED")));
        Assert.False(scene.heroListDlg!.mask!.bActiveSelf);
    }

    [Fact]
    public void twoPlayersBecomeFriendsAfterAFightAndHelpEachOther()
    {
        var other = camp.addPlayer("pickles");
        camp.summon(other, Monster.Type.Boxer, 30);
        camp.summon(camp.me, Monster.Type.Ranger, 30);
        camp.enter();
        slayHeroAndReturn(setOutWithFirstCompanion());
        Assert.True(host.shows("pickles"));
        agree();
        Assert.Equal(["pickles"], TempData.instance.invitationUidList);
        // Eight hours are 28,800 seconds, and the lower bound leaves 800 seconds for the game time
        // that passes during the fight and the way back.
        Assert.InRange(game.getFriendHelpRemainTime("pickles"), 28_000, 28_800);

        // The second player takes over in the same process, so what the first left in TempData and
        // in the joined challenges has to go, or it would show up in the second player's camp.
        TestServer.logIn(other);
        TempData.reset();
        game.joinedChallengeDic.Clear();
        camp.enter();
        Assert.True(scene.pendingNumDisplay.bActiveSelf);
        camp.click("Friends Button");
        camp.click(REQUESTS);
        camp.click("Accept Button");
        Assert.Equal("turnip", Assert.Single(scene.friendListDlg!.dataList).uid);
        Assert.False(scene.pendingNumDisplay.bActiveSelf);
        escapeAll();

        var adventure = setOutWithFirstCompanion();
        // The friend chosen in the dialog must really be on the road, with the same monster data,
        // and not only be noted in the challenge.
        Assert.Contains(
            adventure.monsters,
            actor => actor.dataobj == TempData.instance.currChallenge!.selectedFriend!.monster
        );
        Assert.Equal("turnip", TempData.instance.currChallenge!.selectedFriend!.uid);
        slayHeroAndReturn(adventure);
        // The two are friends already, so the offer that followed the first fight must not come
        // again.
        Assert.False(scene.isShowingConfirm());

        camp.click("Friends Button");
        camp.click("FriendListDialog/Friend 1");
        camp.click("Remove Friend Button");
        agree();
        Assert.Empty(scene.friendListDlg!.dataList);
    }

    [Fact]
    public void rewardsComeFirstAndAClaimWhileTheLastOneSlidesAwayStillPays()
    {
        // The strikes take it that challenges are numbered from 1 in the order of summoning.
        // Numbers 2 and 4 are beaten, while 1, 3 and 5 lose a single point and stay alive.
        for (int pkey = 1; pkey <= 5; pkey++)
        {
            camp.summon(camp.addPlayer($"player{pkey}"), Monster.Type.Joker, 30);
            camp.strike(camp.me, pkey, pkey is 2 or 4 ? DEADLY : 1);
        }
        // Ending at the moment of its creation makes challenge 5 run out without being beaten.
        camp.server.seed("UPDATE challenges SET ends = created_time WHERE pkey = 5");
        camp.enter();
        camp.visit(scene.tent);
        // Beaten heroes with a reward to claim lead, then come the open ones with the newer 3
        // before 1, and the expired 5 is last.
        Assert.Equal([2, 4, 3, 1, 5], scene.heroListDlg!.dataList.Select(challenge => challenge.pkey));

        int money = game.getMoney();
        camp.click("Hero 1/Claim Button");
        host.runUntil(scene.rewardDlg!.isEscapable);
        // The key is pressed without the escape helper, which would also settle the camp, while
        // the second claim has to fall into the closing animation.
        host.pressKey(Key.Escape);
        Assert.True(scene.rewardDlg.bAnimating);
        camp.click("Hero 2/Claim Button");
        // Both level 30 heroes pay 800, so a claim swallowed by the animation would leave the sum
        // at 800.
        Assert.Equal(money + 2 * 800, game.getMoney());
    }

    [Fact]
    public void aServerThatGoesAwayCostsNothingAndFreezesNothing()
    {
        camp.askToBeFriends(camp.addPlayer("pickles"));
        camp.summon(camp.me, Monster.Type.Joker, 30);
        camp.strike(camp.me, 1, DEADLY);
        camp.enter();

        // The attempt goes as far as confirming the summons, and the token must survive, whereas a
        // summons that succeeds uses it up.
        offline(() => summon(raises: 0));
        Assert.Equal(1, game.token);
        offline(() => camp.visit(scene.tent));
        escapeAll();

        camp.visit(scene.tent);
        offline(() => camp.click("Claim Button"));
        // A failed claim must not be marked as claimed, or the same button could not pay out on
        // the second try below.
        Assert.False(game.hasCliamedChallengeReward(1));
        camp.click("Claim Button");
        host.runUntil(scene.rewardDlg!.isEscapable);
        escapeAll();

        camp.click("Friends Button");
        camp.click(REQUESTS);
        offline(() => camp.click("Accept Button"), "S_ALERT_ADD_FRIEND_FAILED");
        camp.click("Deny Button");
        Assert.Empty(TempData.instance.pendingFriendUidList!);
        escapeAll();

        // The choice must not stick when the server did not take it, so the first party member is
        // still leader afterwards.
        offline(() =>
        {
            scene.didChooseLeader(camp.party[1]);
            camp.settle();
        });
        Assert.Equal(camp.party[0].guid, game.leaderGuid);

        // TempData is cleared so that the camp is entered, and the friends are opened, without
        // anything earlier visits kept there.
        TempData.reset();
        offline(() =>
        {
            camp.enter();
            camp.click("Friends Button");
        });
        escapeAll();
    }

    [Fact]
    public void theCampCannotBeLeftWhileAReplyIsOwed()
    {
        camp.enter();
        // Wrapping a callback in awaitServer counts as an open request until the returned delegate
        // is called, so no real server traffic is needed.
        var reply = scene.awaitServer((_, _, _) => { });
        escape();
        Assert.False(scene.bLeaving);

        reply(true, 0, null);
        host.pressKey(Key.Escape);
        Assert.True(SceneTransition.bPlaying);
    }

    [Fact]
    public void theTentAsksForALeaderALoginAndALevel()
    {
        camp.enter();
        // The obstacles are raised one after another, since the tent must name the one that
        // applies: leader, login, then level.
        game.leaderGuid = "";
        refused(MyUtils.getString("S_ALERT_SOMETHING_IS_NOT_SET", MyUtils.getString("S_CHALLENGE_LEADER")));
        camp.click("Leader Panel");
        camp.click(scene.monsterListDlg!.getBlockByData(camp.party[1])!);
        agree();
        Assert.NotNull(game.getLeaderMonster());
        escapeAll();

        UserPref.setUserId("");
        camp.click("Leader Panel");
        camp.click(scene.monsterListDlg!.getBlockByData(camp.party[0])!);
        agree();
        Assert.Contains(MyUtils.getString("S_ALERT_REQ_LOGIN"), host.visibleTexts());
        // The refused choice leaves the leader picked earlier in this test.
        Assert.Equal(camp.party[1].guid, game.leaderGuid);
        escapeAll();
        refused(MyUtils.getString("S_ALERT_REQ_LOGIN"));
        // One below the required 30. The login is still missing here, yet the level message has to
        // be seen.
        game.playerData.level = 29;
        refused(MyUtils.getString("S_ALERT_ARENA_FUNCTION_REQ_LEVEL", 30));

        void refused(string message)
        {
            camp.visit(scene.tent);
            Assert.Contains(message, host.visibleTexts());
            escapeAll();
        }
    }

    [Fact]
    public void aFightNeedsARestedCompanionAndStaminaAndCannotBeBackedOutOf()
    {
        camp.addPlayer("pickles");
        camp.summon(camp.me, Monster.Type.Joker, 30);
        // Starts the companion's rest, so the click on its remaining time below must select
        // nobody.
        game.markFriendHelp("pickles");
        camp.enter();
        (game.stamina, game.gem) = (9, 10);
        openFirstHero();
        host.clickAt(host.reach("Friend 0/RemainTime Panel"));
        Assert.Null(scene.heroInfoDlg!.challenge.selectedFriend);

        host.clock.advance(TimeSpan.FromHours(8));
        // Moving the clock draws no frames, so the dialog gets just over a second to take up the
        // new time.
        host.run(1.1f);
        camp.click("HeroInfoDialog/Friend 0");
        camp.click("S_FIGHT");
        agree();
        // A fight costs 10 stamina and only 9 were left, so agreeing trades the 10 gems for a
        // refill to 100.
        Assert.Equal((100, 0), (game.stamina, game.gem));
        escape();

        host.click("S_FIGHT");
        // A second start on top of the click, and then Escape, must neither charge again nor call
        // off the departure: 100 becomes 90, not 80.
        scene.heroInfoDlg.doFight();
        host.run(0.5f);
        host.pressKey(Key.Escape);
        host.runUntil(() => AdventureScene.instance != null);
        Assert.Equal(90, game.stamina);
    }

    [Fact]
    public void aRecordShowsWhatItHasEarnedUntilClickedAgainOrLeftAlone()
    {
        camp.summon(camp.me, Monster.Type.Joker, 30);
        camp.strike(camp.me, 1, 0);
        camp.strike(camp.addPlayer("pickles"), 1, 5_000);
        camp.enter();
        openFirstHero();
        var popup = scene.heroInfoDlg!.rewardPopupDlg;

        // Searched anew on each call, so the checks do not depend on a row node kept from before a
        // click.
        Node recordRow(int index) => scene.heroInfoDlg.node.subtree().First(node => node.name == $"Record {index}");
        bool lit(int index) => recordRow(index).find("Highlighted BG")!.bActiveSelf;
        int prizes() => popup.content.children.Count(row => row.name.StartsWith("Reward Block"));

        camp.click("HeroInfoDialog/Record 0");
        Assert.True(popup.isVisible());
        Assert.Equal(3, prizes());
        // It stands beside the dialog, level with its record, and hides no other record; it is headed by the
        // record's name, and the record is lit while it shows.
        host.run(0.5f);
        Rect shown = UiSurvey.screenArea(popup.background);
        Assert.False(shown.overlaps(UiSurvey.screenArea(scene.heroInfoDlg.background)), $"{shown}");
        Assert.InRange(UiSurvey.screenArea(recordRow(0)).center.y, shown.yMin, shown.yMax);
        Assert.Equal(
            scene.heroInfoDlg.challenge.records[0].uid,
            popup.content.find("Reward Owner")!.getComponent<UiText>()!.text
        );
        Assert.True(lit(0) && !lit(1));
        camp.click("HeroInfoDialog/Record 0");
        Assert.False(popup.isVisible());
        Assert.False(lit(0));

        camp.click("HeroInfoDialog/Record 1");
        // The second record has 2 prizes against 3 for the first, which proves that the popup was
        // filled again for the clicked record.
        Assert.Equal(2, prizes());
        Assert.True(lit(1) && !lit(0));
        host.run(3.5f);
        Assert.False(popup.isVisible());
        Assert.False(lit(1));
        // After hiding by itself the popup must open on the next click, not take it for the second
        // click that closes.
        camp.click("HeroInfoDialog/Record 1");
        Assert.True(popup.isVisible());
    }

    [Fact]
    public void aNewPartyReplacesTheOldOneOnTheRoad()
    {
        camp.enter();
        host.run(4);
        // Copied into a list of its own, since comparing the live collection with itself would
        // prove nothing.
        var lineUp = scene.monsters.ToList();
        scene.didPickCompanions([.. camp.party.AsEnumerable().Reverse()]);
        Assert.Equal(lineUp, scene.monsters);

        camp.visit(scene.register);
        // All members start out picked, so this click takes the first one out and leaves
        // party[1..].
        camp.click(scene.companionListDlg!.getBlockByData(camp.party[0])!);
        camp.click(scene.companionListDlg.btnOkay);
        host.run(6);
        // Read from the layer instead of scene.monsters, so a member of the old party that lingers
        // on the road is noticed too.
        Assert.Equal(
            camp.party[1..],
            scene
                .monsterLayer.getComponentsInChildren<MonsterSprite>()
                .Where(actor => actor is not Player)
                .Select(actor => actor.dataobj)
        );
        // The companions stand one unit apart from the display area onwards, and the tolerance
        // allows for small movements.
        foreach (var (i, actor) in scene.monsters.Index())
            Assert.Equal(scene.monsterDisplayArea.position.x + i, actor.position.x, 0.3f);
    }

    /// <summary>
    /// Runs the attempt against an address where no server answers, expects the complaint and
    /// dismisses it. The join at the end brings the server back, which the online steps after it
    /// rely on.
    /// </summary>
    void offline(Action attempt, string complaint = "S_ALERT_CONNECTION_ERROR")
    {
        BuildSettings.current.serverSiteUrl = "http://127.0.0.1:1";
        attempt();
        Assert.True(host.shows(MyUtils.getString(complaint)));
        camp.click(scene.alertDlg!.btnOkay);
        camp.server.join();
    }

    void agree() => camp.click(scene.confirmDlg!.btnOkay);

    void escape()
    {
        host.pressKey(Key.Escape);
        camp.settle();
    }

    /// <summary>
    /// Gives up after four presses, so a dialog that refuses to close fails the mask check instead
    /// of looping forever.
    /// </summary>
    void escapeAll()
    {
        for (int left = 4; left > 0 && scene.isShowingPopupDlg(); left--)
            escape();
        Assert.False(scene.bgMask!.bActiveSelf);
    }

    void awaitCamp()
    {
        host.runUntil(() => ChallengeScene.instance != null && !SceneTransition.bPlaying);
        camp.settle();
    }

    /// <summary>
    /// Lowers the level once and then raises it the given number of times. Three raises end at
    /// level 60, as the first test checks.
    /// </summary>
    void summon(int raises)
    {
        camp.click("Token Button");
        camp.click("HeroSummonDialog/Hero 2");
        camp.click("Lower Button");
        for (int i = 0; i < raises; i++)
            camp.click("Raise Button");
        camp.click("S_CHALLENGE_SUMMON");
        agree();
        host.run(1);
    }

    void openFirstHero()
    {
        camp.visit(scene.tent);
        camp.click("HeroListDialog/Hero 1");
        // The tutorial covers the dialog only on some openings. When it is there, it has to stand
        // for its full time before a click sends it away.
        if (scene.heroInfoDlg!.tutorialPanel is not { bActiveSelf: true } help)
            return;

        host.run(MyDialog.TUTORIAL_DEFAULT_REMAIN_TIME);
        camp.click(help);
    }

    AdventureScene setOutWithFirstCompanion()
    {
        openFirstHero();
        camp.click("HeroInfoDialog/Friend 0");
        host.click("S_FIGHT");
        host.runUntil(() => AdventureScene.instance != null);
        return host.awaitAdventure();
    }

    // The party has to land the last blow itself.
    void slayHeroAndReturn(AdventureScene adventure)
    {
        // Both the player and the companions are strengthened, so that nobody falls before the
        // boss does.
        SampleFight.toughen(adventure.player!);
        adventure.monsters.ForEach(actor => SampleFight.toughen(actor));
        adventure.carryPartyTo(adventure.boss!.position + Vector2.right * 2);
        host.runUntil(
            () =>
            {
                // Applied on each poll, so healing cannot undo it. Math.Min leaves a boss at 0
                // alone, where plain assignment of 1 would revive it.
                adventure.boss.dataobj.hp = Math.Min(adventure.boss.dataobj.hp, 1);
                return adventure.isShowingAlert();
            },
            timeout: 90
        );
        host.run(1.5f);
        host.click(adventure.alertDlg!.btnOkay);
        host.runUntil(adventure.isReadyToLeave, timeout: 30);
        camp.settle();
        host.clickAt((30, 360));
        awaitCamp();
    }
}
