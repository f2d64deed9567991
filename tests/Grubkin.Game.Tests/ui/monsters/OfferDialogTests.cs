/*
 * Plays through the dialogs in which guests are invited and staff are hired, and checks what each
 * deal costs and which lists the person leaves and joins. Most tests use open to load the market
 * scene and lay one dialog over it, then accept an offer through the inherited agreeTo. The last
 * test instead walks from the shop to the street and back with visit and walkThrough. Offers are
 * blocks in the display panel, in the same order as the game's list, so a test picks the same
 * index in both.
 */
namespace Grubkin.Game.Tests;

public sealed class OfferDialogTests : MonsterDialogTest
{
    /// <summary>
    /// The scene must be entered first because the dialog is added to the current one. The type's
    /// own name is passed as the dialog's name, and the run lets the slide finish before a test
    /// clicks.
    /// </summary>
    T open<T>()
        where T : OfferDialog
    {
        enter("MarketScene");
        var dlg = GameManager.Instance.currentScene!.addDialog<T>(typeof(T).Name);
        dlg.show(MyDialog.AnimationMode.Slide);
        host.run(2.5f);
        return dlg;
    }

    [Fact]
    public void anInvitationCostsGemsOnlyWhenTheRosterHasRoom()
    {
        game.generateTavernMonsters(1);
        var tavern = open<TavernDialog>();
        Monster guest = game.tavernMonsters[1];
        int gems = game.gem;

        // The roster is full here, so accepting brings the alert and takes no gems. Removing a
        // customer below makes the same offer succeed.
        agreeTo(tavern.displayPanel.children[1]);
        dismissAlert("S_ALERT_CUSTOMERS_REACH_THE_MAXIMUM");
        Assert.Equal(gems, game.gem);

        game.removeCustomer(game.customers[0]);
        agreeTo(tavern.displayPanel.children[1]);
        Assert.True(guest.bNew && game.customers.Contains(guest));
        Assert.DoesNotContain(guest, game.tavernMonsters);
        Assert.Equal(gems - guest.getRelevantGems(), game.gem);
    }

    [Fact]
    public void aGuestsSkillShowsAllOfItsDescription()
    {
        // The longest description is the hardest to fit. Enum names ending in Begin or End are
        // dropped before an instance is asked for.
        var longest = Enum.GetValues<Skill.Type>()
            .Where(type => !type.ToString().EndsWith("Begin") && !type.ToString().EndsWith("End"))
            .Select(type => Skill.getInstance(type, null))
            .MaxBy(skill => skill.getDesc().Length)!;
        // The skill is set before the dialog opens, so that the blocks are filled with it.
        foreach (var guest in game.tavernMonsters)
            guest.skill = longest;
        var tavern = open<TavernDialog>();

        foreach (var block in tavern.displayPanel.children.Where(block => block.bActiveSelf))
        {
            var text = block.find("Skill Panel/Skill Desc Scroll View/Viewport/Content")!;
            Assert.Equal(longest.getDesc(), MyUtils.getTextFromComponent(text));
            // The whole text must lie within the viewport, not merely be reachable by scrolling;
            // growing the viewport by one allows for rounding at its edges.
            var shown = block.find("Skill Panel/Skill Desc Scroll View/Viewport")!.rect!.worldArea;
            Assert.True(
                shown.grown(1).contains(text.rect!.worldArea.min) && shown.grown(1).contains(text.rect.worldArea.max)
            );
        }
    }

    [Fact]
    public void theTutorialKeepsTheGemsForItsInvitation()
    {
        var tavern = open<TavernDialog>();
        (game.tutorialState, game.gem) = (52, 6);
        Monster first = game.tavernMonsters[0];

        // The first refresh is paid for and takes the gems from 6 to 5. The second is refused with
        // a growl, so 5 must still be there at the end.
        agreeTo(tavern.btnRefresh);
        // The blocks must have finished changing before the button is clicked again.
        host.runUntil(() => !tavern.bUpdatingBlocks);
        Assert.DoesNotContain(first, game.tavernMonsters);
        host.click(tavern.btnRefresh);
        settle();

        assertSays("S_GROWL_DISABLE_UI_TEMPORARILY");
        Assert.Equal(5, game.gem);
    }

    [Fact]
    public void aVideoThatCannotPlayRenewsNothingAndLeavesNoBusySign()
    {
        var tavern = open<TavernDialog>();
        game.updateLastPlayAdTime();
        Monster first = game.tavernMonsters[0];

        agreeTo(tavern.content.find("Footer/Video Button")!);

        Assert.Same(first, game.tavernMonsters[0]);
        // A loading sign that is missing or gone counts as hidden.
        Assert.False(tavern.scene.loadingAnim.alive()?.isVisible() ?? false);
    }

    [Fact]
    public void hiringNeedsAFreePlaceAndSevenWages()
    {
        game.generateHrEmployees();
        var office = open<EmployeeHrDialog>();
        Employee candidate = game.hrEmployees[0];
        // Money is read before both attempts, so the sum at the end also shows that the refused
        // one cost nothing. A candidate with a salary of 100 would cost 700.
        int money = game.getMoney();
        Assert.False(office.btnRefresh.bActiveInHierarchy);

        agreeTo(office.displayPanel.children[0]);
        dismissAlert("S_ALERT_EMPLOYEES_REACH_THE_MAXIMUM");
        game.removeEmployee(game.employees[0]);
        agreeTo(office.displayPanel.children[0]);

        Assert.Contains(candidate, game.employees);
        Assert.DoesNotContain(candidate, game.hrEmployees);
        Assert.Equal(money - 7 * candidate.salary, game.getMoney());
    }

    [Fact]
    public void aGuestAndAHandTakenOnInTheStreetComeHomeToTheShop()
    {
        // One customer and one employee leave first, because a full roster would refuse the
        // newcomers met in the street.
        game.removeCustomer(game.customers[0]);
        game.removeEmployee(game.employees[0]);
        enter();
        walkThrough(shop.btnMarketArea, () => MarketScene.instance != null);
        var street = MarketScene.instance!;

        visit(street.tavern);
        // The guest is picked before the offer is accepted, since accepting takes him out of the
        // tavern's list.
        Monster guest = game.tavernMonsters[0];
        agreeTo(street.tavernDlg!.displayPanel.children[0]);
        host.runUntil(() => street.findMonsterSpriteByData(guest) != null);
        Assert.True(guest.bNew && game.customers.Contains(guest));

        visit(street.hrCenter);
        Employee hand = game.hrEmployees[0];
        agreeTo(street.employeeDlg!.displayPanel.children[0]);
        host.runUntil(() => street.monsterLayer.find("Hired Employee") != null);
        Assert.Contains(hand, game.employees);

        walkThrough(street.btnBack, () => GameScene.instance != null);
        host.pressKey(Key.E);
        settle();
        // The new hand is expected in the first block of the employee list.
        host.click(shop.employeeListDlg!.displayPanel.children[0]);
        settle();
        Assert.Same(hand, shop.employeeInfoDlg!.employee);
        Assert.NotNull(shop.findEmployeeSpriteByData(hand));
    }

    void visit(Node building)
    {
        // The building stands in the world, so its position is turned into a screen point for the
        // click. The run after it gives the dialog time to open.
        host.clickAt(MarketScene.instance!.mainCamera.worldToScreen(building.position));
        host.run(2.5f);
    }

    void walkThrough(Node signpost, Func<bool> bArrived)
    {
        host.click(signpost);
        // The new scene can exist while the transition is still playing, so both conditions must
        // hold before the test goes on.
        host.runUntil(() => bArrived() && !SceneTransition.bPlaying, timeout: 5);
        settle();
    }
}
