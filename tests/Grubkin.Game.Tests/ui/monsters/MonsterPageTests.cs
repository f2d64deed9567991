/*
 * Tests the page of a single monster, the side pages that open from it and the shop's promotion
 * dialog. Most tests prepare the first regular, call open to enter the shop and show its page in a
 * given mode, then click and compare the screen with the game data. The mode matters, since it
 * decides which buttons and actions the page offers. The same dialog serves regulars and the
 * shopkeeper, so some tests show one after the other to catch leftovers. Help layouts are judged
 * by notesKeepOffThePage, which measures rectangles on the screen.
 */
using Mode = Grubkin.Game.ItemInfoDialog.Mode;

namespace Grubkin.Game.Tests;

public sealed class MonsterPageTests : MonsterDialogTest
{
    /// <summary>
    /// Read afresh at each use, so it follows the list if the first customer is removed.
    /// </summary>
    Monster regular => game.customers[0];

    static MonsterInfoDialog page => shop.monsterInfoDlg!;

    /// <summary>
    /// Loads the scene before showing the page, so a test that needs other data on the page has to
    /// change it before this call.
    /// </summary>
    void open(Mode mode)
    {
        enter();
        shop.showMonsterInfo(regular, mode);
        settle();
    }

    [Theory]
    [InlineData(Mode.Unknown, true, false, false)]
    [InlineData(Mode.ViewFromList, true, true, false)]
    [InlineData(Mode.ViewFromFriendList, false, false, true)]
    [InlineData(Mode.Reincarnation, false, false, false)]
    public void theModeDecidesTheButtons(Mode mode, bool bFavorite, bool bKick, bool bRemoveFriend)
    {
        open(mode);

        Assert.Equal(
            (bFavorite, bKick, bRemoveFriend),
            (page.btnFavorite.bActiveSelf, page.btnKick.bActiveSelf, page.btnRemoveFriend.bActiveSelf)
        );
    }

    [Fact]
    public void helpComesOnceAndExplanationsGoByThemselves()
    {
        game.setTipCount(MonsterInfoDialog.TIP_KEY, 0);
        open(Mode.Unknown);
        // The help came up by itself because the count is zero. The first two clicks go through
        // its two pages, and only then does the click on the armor reach the page.
        click("MonsterInfoDialog/Help", "MonsterInfoDialog/Help", "MonsterInfoDialog/Armor");
        settle();
        Assert.True(page.physicalResistPanel.isVisible());

        host.run(3);
        Assert.False(page.physicalResistPanel.isVisible());

        // This panel lasts only as long as the press does, unlike the resistance panel above,
        // which goes by itself.
        host.pressAt(host.reach(page.attrPanel));
        Assert.True(page.growPanel.bActiveSelf);
        host.release();
        Assert.False(page.growPanel.bActiveSelf);
    }

    // A regular's first page opened under its help, and the first clicks on its X only turned the help's pages.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void aClickOnTheCloseButtonShutsThePageWhateverPageOfTheHelpShows(int helpPagesTurned)
    {
        game.setTipCount(MonsterInfoDialog.TIP_KEY, 0);
        open(Mode.ViewFromList);
        Assert.True(page.tutorialPanel!.bActiveSelf);
        // A click at the centre turns the help by one page: no turns leave the first page up, one
        // turn brings the second.
        for (int turn = 0; turn < helpPagesTurned; turn++)
            host.clickAt(Screen.area.center);
        settle();

        // Clicks a point on the screen and not the button's node, so whatever lies on top at that
        // point gets the click, as it would for a player.
        host.clickAt(Indicator.screenAreaOf(page.btnClose!).center);
        settle();

        Assert.False(MyScene.isShowing(page), "The page stayed open.");
        Assert.False(page.tutorialPanel.bActiveSelf || page.tutorialPanel2.bActiveSelf, "The help stayed up.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void everyHelpNoteStandsBesideThePageAndPointsAtWhatItExplains(bool bButtonsOnTop)
    {
        open(Mode.ViewFromList);
        // Moving the button row's holder to the front of its siblings changes the order of the
        // page's rows, so the notes must find their targets wherever these stand.
        if (bButtonsOnTop)
            page.operationPanel.parent!.setAsFirstSibling();
        host.step();

        click("MonsterInfoDialog/Help Button");
        settle();
        Assert.True(page.tutorialPanel!.bActiveSelf);
        // Each page of the help is checked while it is up, because hidden notes are skipped.
        notesKeepOffThePage(page.tutorialPanel);
        host.clickAt(Screen.area.center);
        settle();
        Assert.True(page.tutorialPanel2.bActiveSelf);
        notesKeepOffThePage(page.tutorialPanel2);
    }

    [Fact]
    public void aMonsterWithoutADreamWeaponSaysSoWhereAnotherShowsItsWeapon()
    {
        enter();
        shop.showMonsterInfo(game.playerData, Mode.Unknown);
        settle();
        Assert.True(page.dreamWeaponPanel.bActiveInHierarchy);
        Assert.False(page.dreamWeaponIcon.bActiveSelf);
        // The shopkeeper has no dream weapon. The panel stays and says none, and only the icon
        // goes.
        Assert.Equal(MyUtils.getString("S_NONE"), MyUtils.getTextFromComponent(page.dreamWeaponPanel.find("Text")!));
        page.doClose();
        settle();

        shop.showMonsterInfo(regular, Mode.Unknown);
        settle();
        // The same dialog showed the shopkeeper a moment ago, so the icon has to be switched on
        // again.
        Assert.True(page.dreamWeaponIcon.bActiveInHierarchy);
        Assert.Equal(
            Weapon.getDefaultNameByType(regular.dreamWeapon),
            MyUtils.getTextFromComponent(page.dreamWeaponPanel.find("Text")!)
        );
    }

    [Fact]
    public void theShopkeepersOwnPageHasHelpOfItsOwnAndARegularsPageKeepsTheirs()
    {
        enter();
        shop.showMonsterInfo(game.playerData, Mode.Unknown);
        settle();
        click("MonsterInfoDialog/Help Button");
        settle();

        List<string> shown = host.visibleTexts();
        Assert.Contains(MyUtils.getString("S_MONSTER_HELP_OWN_PAGE"), shown);
        Assert.Contains(MyUtils.getString("S_MONSTER_HELP_OWN_GROWTH_PC"), shown);
        // The shopkeeper's help replaces the regulars' notes on the name and the basket; leaving
        // them up would point at things this page lacks.
        Assert.DoesNotContain(MyUtils.getString("S_MONSTER_HELP_NAME_PC"), shown);
        Assert.DoesNotContain(MyUtils.getString("S_MONSTER_HELP_BASKET"), shown);
        Assert.False(page.btnPackage.bActiveInHierarchy);
        notesKeepOffThePage(page.tutorialPanel!);
        host.clickAt(Screen.area.center);
        settle();
        Assert.DoesNotContain(MyUtils.getString("S_MONSTER_HELP_DREAM"), host.visibleTexts());
        host.clickAt(Screen.area.center);
        page.doClose();
        settle();

        shop.showMonsterInfo(regular, Mode.Unknown);
        settle();
        click("MonsterInfoDialog/Help Button");
        settle();
        // The regular's notes must return after the shopkeeper's page has been shown in the same
        // dialog.
        Assert.Contains(MyUtils.getString("S_MONSTER_HELP_NAME_PC"), host.visibleTexts());
        Assert.Contains(MyUtils.getString("S_MONSTER_HELP_GROWTH_PC"), host.visibleTexts());
        Assert.DoesNotContain(MyUtils.getString("S_MONSTER_HELP_OWN_PAGE"), host.visibleTexts());
    }

    // The help explains the bag only where the row shows one, and the row stays as it is once the help closes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theHelpSpeaksOfTheBagOnlyWhileItIsOnTheRow(bool bCarrying)
    {
        // The item goes into the bag before the page opens, so that the row is built with it.
        if (bCarrying)
            regular.chosenItems.Add(
                Weapon.getInstance(Weapon.Type.Sword, 1, Item.Quality.Normal, bRandomFactors: false)
            );
        open(Mode.Unknown);
        click("MonsterInfoDialog/Help Button");
        settle();
        Assert.Equal(bCarrying, host.visibleTexts().Contains(MyUtils.getString("S_MONSTER_HELP_BASKET")));
        Assert.Equal(bCarrying, page.btnPackage.bActiveInHierarchy);
        notesKeepOffThePage(page.tutorialPanel!);
        host.clickAt(Screen.area.center);
        settle();
        // The first click turned to the second page and this one closes the help. The bag must
        // then be as it was, neither hidden nor brought up by the help.
        host.clickAt(Screen.area.center);
        settle();
        Assert.Equal(bCarrying, page.btnPackage.bActiveInHierarchy);
    }

    /// <summary>
    /// Checks the help page that is up now, so the caller has to open it and let it settle first.
    /// The layout as a whole must be free of problems, and then each visible note is tested for
    /// where it stands, where its line ends and runs, and how its frame sits round the target.
    /// </summary>
    static void notesKeepOffThePage(Node help)
    {
        Assert.Empty(LayoutCheck.findProblems());
        var pageArea = UiSurvey.screenArea(page.node);
        // Gathers the texts shown outside the help that hold more than blanks. These are the words
        // that neither notes nor lines may cover.
        var words = UiSurvey
            .shown<UiText>()
            .Where(text => !text.node.isWithin(help) && !string.IsNullOrWhiteSpace(text.plainText))
            .ToList();
        Assert.All(
            help.getComponent<HelpNotes>()!.callouts.Where(c => c.note.bActiveInHierarchy),
            c =>
            {
                // The last piece of the line is the one that has to touch the target.
                Assert.True(c.line[^1].getComponent<UiOverlay>()!.meetsTarget(), $"{c.note} points at nothing");
                Assert.False(UiSurvey.screenArea(c.note).overlaps(pageArea), $"{c.note} lies over the page");
                // Beyond the page itself, the one text a note must keep clear of is the game
                // clock's; other words of the shop behind may be covered.
                Assert.DoesNotContain(
                    words,
                    text =>
                        text.node.getComponentInParent<GameTimeView>() != null
                        && UiSurvey.screenArea(text.node).overlaps(UiSurvey.screenArea(c.note))
                );
                // A line runs through no figure or label on its way, such as the gold beside the level.
                foreach (var line in c.line.Where(UiSurvey.isShown).Select(UiSurvey.screenArea))
                    Assert.DoesNotContain(
                        words,
                        text => !text.node.isWithin(c.target) && UiSurvey.screenArea(text.node).overlaps(line)
                    );
                // Labels and figures run to their row's ends: a frame hugging the row strikes through them.
                var (target, left, right) = (
                    UiSurvey.screenArea(c.target),
                    UiSurvey.screenArea(c.frame[2]),
                    UiSurvey.screenArea(c.frame[3])
                );
                // Pieces 2 and 3 of the frame are its left and right sides. Each needs a gap of at
                // least 1.5: for a target from 100 to 200, the left side ends at 98.5 or less and
                // the right one starts at 201.5 or more.
                Assert.True(
                    target.xMin - left.xMax >= 1.5f && right.xMin - target.xMax >= 1.5f,
                    $"{c.note} frame strikes through its row"
                );
            }
        );
    }

    [Fact]
    public void aPageOpenedFromTheRegularsListStandsAloneUntilItCloses()
    {
        enter();
        shop.doShowCustomers();
        host.run(1);
        // Taken before the page opens, while the list is still the last visible dialog.
        var list = GameManager.getLastVisibleDialog()!;
        shop.showMonsterInfo(regular, Mode.ViewFromList);
        host.run(1);
        // The list stays open underneath but is fully transparent and takes no input; closing the
        // page must undo both.
        Assert.Equal(
            (0f, false),
            (list.node.getComponent<UiGroup>()!.alpha, list.node.getComponent<UiGroup>()!.bInteractable)
        );

        page.doClose();
        host.run(1);
        Assert.Equal(
            (1f, true),
            (list.node.getComponent<UiGroup>()!.alpha, list.node.getComponent<UiGroup>()!.bInteractable)
        );
    }

    [Fact]
    public void theShopkeepersOwnPageEndsUnderItsTraitsAsARegularsEndsUnderItsButtons()
    {
        open(Mode.ViewFromList);
        // Measured now, because the same dialog is about to be shown again for the shopkeeper and
        // laid out anew.
        float regularsMargin = marginBelow(page.operationPanel);

        shop.showMonsterInfo(game.playerData, Mode.Unknown);
        settle();

        Assert.False(page.operationPanel.bActiveInHierarchy);
        // The shopkeeper's page has no button row, so it must shrink until its last traits row
        // keeps the same margin, compared to one decimal.
        Assert.Equal(regularsMargin, marginBelow(page.dreamWeaponField.parent!.parent!), 1);
    }

    /// <summary>
    /// The distance between the two lower edges, so it grows as the node stands higher above the
    /// page's bottom.
    /// </summary>
    static float marginBelow(Node last) => UiSurvey.screenArea(last).y - UiSurvey.screenArea(page.node).y;

    [Fact]
    public void theSidePagesListSpellsWeaponSkillsAndTheRecord()
    {
        regular.magics = new() { [Magic.Type.Meteor] = 2, [Magic.Type.Arrow_Rain] = 1 };
        (regular.killCount, regular.deadCount, regular.stealCount) = (0, 2, 0);
        open(Mode.ViewFromList);

        click("S_MONSTER_PAGE_SPELLS");
        settle();
        var spells = shop.monsterMagicDlg!.displayPanel.children;
        // The spells were entered with Meteor first; the rows must follow the order of the type's
        // values whatever order they were learned in.
        Assert.Equal(
            [.. regular.magics.Keys.Order()],
            spells.Select(row => (Magic.Type)row.require<MyObject>().custValue)
        );
        host.click(shop.monsterMagicDlg.btnClose!);
        settle();

        click("S_WEAPON_FAMILIAR");
        settle();
        var rows = shop.monsterFamiliarityDlg!.displayPanel.children;
        Assert.Equal(8, rows.Count);
        Assert.Equal([1f, 0f, 1f, 0f], rows.Take(4).Select(MyUtils.getOpacity));
        host.click(shop.monsterFamiliarityDlg.btnClose!);
        settle();

        click("S_MONSTER_PAGE_RECORD");
        settle();
        string record = MyUtils.getTextFromComponent(shop.monsterExtraInfoDlg!.textobj)!;
        // The last word of each line is its figure. With 0 kills, 2 deaths and 0 thefts the lines
        // end in 0, 2 and 0, so a zero is written out and not left blank.
        Assert.Equal(["0", "2", "0"], record.Split('\n').Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void pointsCountOnlyOnceTheyAreConfirmed()
    {
        regular.custAttrPoints = 3;
        int strength = regular.baseStr;
        open(Mode.ViewFromList);

        // The first point is added and then cancelled, so it must be given back before the points
        // are opened a second time.
        click("Points Button", "Add Point Button", "Cancel Points Button", "Points Button", "Down Button");
        // Removing comes first, with nothing added to take back, and then four points are asked
        // for where three are left. The strength must end up exactly 3 higher, so neither the
        // extra removal nor the fourth click counts.
        click("Remove Point Button", "Add Point Button", "Add Point Button", "Add Point Button", "Add Point Button");
        Assert.Equal(strength, regular.baseStr);
        click("Confirm Points Button");

        Assert.Equal((strength + 3, 0), (regular.baseStr, regular.custAttrPoints));
        Assert.False(page.btnCustAttr.bActiveSelf);
    }

    [Fact]
    public void aCustomisationNeedsEveryStarPlacedAndCostsHalfTheMonstersWorth()
    {
        (regular.growCon, regular.growStr, regular.growDex, regular.growInte) = (2, 1.5f, 1, 1);
        (regular.summitLv, regular.custAttrPoints) = (2, 0);
        regular.feedSkill(Skill.Type.Charm);
        enter();
        shop.showMonsterListDialog(MonsterListDialog.Function.Customize);
        settle();
        host.click(
            shop.monsterListDlg!.displayPanel.children.First(block => block.require<MonsterBlock>().dataobj == regular)
        );
        settle();
        Assert.Equal(Mode.CustomizeMonster, page.mode);
        int gems = game.gem;

        // One step takes half a star from growCon, 2 to 1.5, and leaves it unplaced, so finishing
        // is refused.
        click("Next Skill", "Remove Star Button", "S_MONSTER_PAGE_FINISH");
        settle();
        dismissAlert("S_ALERT_ACCEPT_CANNOT_FINISH_CUSTOMIZE");
        // Moves up from growCon to growInte and places the half star there, 1 to 1.5. The total is
        // 5.5 again, as at the start, and finishing is allowed.
        click("Up Button", "Add Star Button");
        // The skill chosen on the page must not reach the monster before the question is answered.
        Assert.Equal(Skill.Type.Charm, regular.skillType);
        agreeTo(page.btnFinishCustomize);

        Assert.Equal((1.5f, 1.5f, Skill.Type.WeaponMastery), (regular.growCon, regular.growInte, regular.skillType));
        // The work costs 15 gems here, and the monster, with a summit level of 2 and no points
        // left, ends with 2 points to give out.
        Assert.Equal((gems - 15, 2), (game.gem, regular.custAttrPoints));
        settle();
        // The page outlives the finished work with its finish button gone, so the same work cannot
        // be paid for twice, while the list behind it has closed.
        Assert.True(page.isVisible() && page.bCustomizing && !page.btnFinishCustomize.bActiveSelf);
        Assert.False(shop.monsterListDlg.isVisible());
    }

    [Theory]
    [InlineData(9, 9, false)]
    [InlineData(10, 0, true)]
    public void reincarnationTakesTenGems(int gems, int gemsLeft, bool bChanged)
    {
        open(Mode.Reincarnation);
        // Set after the page is open; the price is judged when the order is confirmed. With 9 gems
        // nothing is taken or changed, with 10 the purse is emptied.
        game.gem = gems;
        Skill.Type before = regular.skillType;

        agreeTo(page.btnResetSkill);

        Assert.Equal((gemsLeft, bChanged), (game.gem, regular.skillType != before));
    }

    [Fact]
    public void goldExperienceAndHealthMarkTheirThousands()
    {
        enter();
        regular.money = 1_234_567;
        shop.showMonsterInfo(regular, Mode.Unknown);
        settle();
        click("MonsterInfoDialog/Level");
        settle();

        // Guards the sample data: below 1000 there is no separator to show, and the comparison
        // would pass without proving anything.
        Assert.True(regular.exp >= 1000 && regular.maxHp >= 1000, "The sample monster is too young to show it.");
        // The gold is compared with a written-out text because the other figures use the same
        // formatter on both sides and could not reveal a fault in it.
        Assert.Equal(
            ("1,234,567", MyUtils.amount(regular.exp), MyUtils.amount(regular.hp), "/" + MyUtils.amount(regular.maxHp)),
            (
                MyUtils.getTextFromComponent(page.gold),
                MyUtils.getTextFromComponent(page.expVal),
                MyUtils.getTextFromComponent(page.lblHp),
                MyUtils.getTextFromComponent(page.lblMaxHp)
            )
        );
    }

    [Fact]
    public void aRepairShowsDurabilityAndMarksPotions()
    {
        open(Mode.GeneralRepair);
        // Potions and wear are set with the page already open, since the gear view reads them only
        // when it is opened by the next click.
        regular.potions = [Potion.getInstance()];
        (regular.tmpMoney, regular.weapon!.durability, regular.weapon.maxDurability) = (1_000_000, 95, 200);
        click("S_MONSTER_PAGE_GEAR");
        settle();

        var gear = shop.monsterEqDlg!;
        // The view shows a tenth of the stored values: 200 reads as 20, and 95, which would be
        // 9.5, reads as 10.
        Assert.Equal("10 / 20", MyUtils.getTextFromComponent(gear.weapon.find("Durability/Text")));
        Assert.NotNull(gear.potionsPanel.children[0].find("1/Improper"));

        host.click(gear.weapon);
        settle();
        Assert.Same(regular.weapon, shop.itemInfoDlg!.item);
    }

    [Fact]
    public void aPromotionAsksItsPriceWithTheThousandsMarked()
    {
        enter();
        shop.pause();
        // The level goes in before the dialog opens, so that the price asked and the price
        // computed below belong to the same level.
        game.playerData.level = 50;
        shop.showStrategyDialog();
        settle();
        host.click(shop.strategyDlg!.content.find("Promotion Block")!);
        settle();
        Assert.True(shop.confirmDlg!.isVisible());
        Assert.Contains(MyUtils.amount(Strategy.getPromotionCost()), host.visibleTexts());
        // The check above uses the formatter on both sides, so this one pins the price at level 50
        // and its separator in plain figures.
        Assert.Equal("1,500", MyUtils.amount(Strategy.getPromotionCost()));
    }

    [Fact]
    public void aPromotionIsPaidForAndRunsAlone()
    {
        enter();
        shop.pause();
        shop.showStrategyDialog();
        settle();
        Node block = shop.strategyDlg!.content.find("Promotion Block")!;
        // One coin short: the question is still asked, and the alert comes only after the yes.
        game.playerData.money = Strategy.getPromotionCost() - 1;
        agreeTo(block);
        dismissAlert("S_ALERT_MONEY_IS_NOT_ENOUGH");

        // Now the purse holds exactly the price, which must be enough and leave nothing.
        game.playerData.money++;
        agreeTo(block);
        Assert.Equal(0, game.getMoney());
        shop.resume(bForce: true);
        host.run(100);
        Assert.True(TempData.instance.isInPromotion() && shop.strategyPaper.bActiveSelf);

        shop.showStrategyDialog();
        settle();
        // After a run of 100 the message names 80 as what is left, and the dialog gives way to it
        // while the promotion lasts.
        Assert.True(host.shows(MyUtils.getString("S_ALERT_THERE_IS_ALREADY_A_STRATEGY", 80)));
        Assert.False(shop.strategyDlg.isVisible());

        // Runs out the 80 that were announced; the promotion and the paper that marks it must end
        // together.
        host.run(80);
        Assert.False(TempData.instance.isProcessingStrategy() || shop.strategyPaper.bActiveSelf);
    }
}
