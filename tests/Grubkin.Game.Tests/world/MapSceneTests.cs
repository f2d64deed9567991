/*
 * Plays the world map: setting out on an adventure, refilling stamina, picking companions, quests,
 * expeditions, newly opened lands and moving the view. The constructor runs before each test and
 * prepares a late game with lands 1 to 3 open and a team of four who are all at home. Tests change
 * that state first and then load the scene, after which touch taps a land and agree confirms a
 * question. Costs are read from the game before the action and compared afterwards.
 */
namespace Grubkin.Game.Tests;

public sealed class MapSceneTests : NewGameTest
{
    readonly List<Monster> party;

    public MapSceneTests()
    {
        // The sample game comes first, as the lines below adjust the state it sets up.
        SampleGames.late();
        game.clearQuests();
        game.clearPioneers();
        game.unlockedLandIndexs = [1, 2, 3];
        game.setMapCenter(-15, 15);
        game.setSettingVal(MapScene.SETTING_ZOOM_IN_KEY, 0);
        party = [.. game.customers.Take(4)];
        party.ForEach(member => member.bTraveling = false);
        game.setTeamData(game.selectedTeamIndex, [.. party.Select(member => member.guid)]);
    }

    static MapScene map => MapScene.instance!;

    [Fact]
    public void thePartyPaysAndSetsOutEvenIfTheDialogIsClosed()
    {
        // A member who is already travelling is left out of the party, so the remaining three go.
        party[0].bTraveling = true;
        var (gold, stamina) = (game.getMoney(), game.stamina);
        host.loadScene("MapScene");

        // Land 4 is still locked, so touching it opens nothing.
        touch(4);
        Assert.False(map.isShowingPopupDlg());
        touch(3);
        host.click("Go Button");
        // The second click must not charge again.
        host.click("Go Button");
        // The land asks 10 for each step of its index, 30 for land 3. The first companion in the
        // party adds nothing, and the other two add their adventure cost.
        Assert.Equal(gold - 30 - party[2].getAdventureCost() - party[3].getAdventureCost(), game.getMoney());
        Assert.Equal(stamina - 5, game.stamina);

        // Closing the dialog after paying does not call the journey off.
        host.pressKey(Key.Escape);
        host.runUntil(() => AdventureScene.instance != null);
        Assert.Equal(3, TempData.instance.currLand!.index);
        Assert.Equal(party[1..], TempData.instance.companions);
    }

    [Fact]
    public void aTiredPlayerIsOfferedARefillWhichStartsNothing()
    {
        // Setting out takes 5 stamina, so 4 is one short and the refill is offered instead. It
        // costs 10 gems and no gold, and the player has to press Go again.
        game.stamina = 4;
        game.resetLastGenerateStaminaTime(0);
        var (gold, gems) = (game.getMoney(), game.gem);
        host.loadScene("MapScene");

        touch(1);
        host.click("Go Button");
        agree();

        Assert.Equal((gold, gems - 10, GameData.MAX_STAMINA), (game.getMoney(), game.gem, game.stamina));
        Assert.False(map.landInfoDlg!.bReadyToGo);
    }

    [Fact]
    public void thePickerHandsItsPartyAndFeeToTheLand()
    {
        host.loadScene("MapScene");
        touch(1);
        var sheet = map.landInfoDlg!;

        host.click(sheet.btnPickCompanions);
        host.run(1.5f);
        // The whole team starts out chosen, so a click on the first member's block takes him out.
        host.click(
            map.companionListDlg!.displayPanel.children.First(block =>
                block.require<MonsterBlock>().dataobj == party[0]
            )
        );
        host.click(map.companionListDlg.btnOkay);
        host.run(1);

        Assert.Equal(party[1..], sheet.goingMonsterList);
        Assert.Equal(10 + party[2].getAdventureCost() + party[3].getAdventureCost(), sheet.cost);
    }

    [Fact]
    public void aGatheringQuestIsPlayedAlone()
    {
        game.addQuest(Quest.getInstance(Quest.Type.Cut_Tree, 2));
        host.loadScene("MapScene");

        touch(2);

        Assert.True(map.landInfoDlg!.land.bFromQuest);
        // The team saved in the constructor is ignored for a land opened from this quest.
        Assert.Empty(map.landInfoDlg.goingMonsterList);
        Assert.Single(map.questSprites);
    }

    [Fact]
    public void anExpeditionGoesToAFreeLandAndItsTalliesReachTheShopsReport()
    {
        game.addQuest(Quest.getInstance(Quest.Type.Loot, 2));
        // Companions set here before loading make the map ask where to send an expedition rather
        // than start an adventure.
        TempData.instance.travelCompanions = party;
        int left = game.getMoney() - party.Sum(member => member.getPioneerCost());
        host.loadScene("MapScene");

        // Land 2 is taken by the quest, so agreeing there sends nobody out.
        touch(2);
        agree();
        Assert.Empty(game.pioneers);

        touch(3);
        agree();
        Assert.Equal((3, left), (Assert.Single(game.pioneers).landIndex, game.getMoney()));
        Assert.All(party, member => Assert.True(member.bTraveling));
        agree();
        host.runUntil(() => GameScene.instance != null);

        game.pioneers[0].finish(bRelease: false);
        // An unusual number is used so that it can be found among the texts on screen.
        TempData.instance.travelKillCountDic[party[0]] = 4321;
        // An adventure in between wipes its own tallies.
        GameManager.prepareAdventure([]);
        host.runUntil(() => host.visibleTexts().Exists(text => text.Contains("4321")));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(45, 0)]
    public void aNewlyReachedLandOpensAndShowsItsBossOnce(int index, int bosses)
    {
        // With no boss marked as killed, whether one appears depends on the land.
        game.clearKillBossDic();
        game.unlockedLandIndex = index;
        host.loadScene("MapScene");

        host.run(1.5f);
        // The scene has already shown the new land by itself. Asking again must not add a second
        // boss, and the pending index is back at 0.
        map.showBosses();

        Assert.Equal((true, 0), (game.isUnlockedLandIndex(index), game.unlockedLandIndex));
        Assert.Equal(bosses, map.monsterLayer.childCount);
    }

    [Fact]
    public void theViewStaysOnTheMapAndKeepsItsPlaceThroughAZoom()
    {
        host.loadScene("MapScene");
        Vector2 start = map.getCameraPos();

        // The drag starts on an open land, yet must move the view and not open its dialog. Pulling
        // the map 144 pixels left shifts the camera 2 units right, or 72 pixels to a unit.
        host.drag(screenPointOf(3), screenPointOf(3) + (-144, 0));
        host.run(0.5f);
        Assert.Equal(start.x + 2, map.getCameraPos().x, 0.05f);
        Assert.False(map.isShowingPopupDlg());

        host.holdKey(Key.Down);
        // The key is held long enough to reach the map's lower edge, where the view has to stop.
        host.run(4);
        host.releaseKey(Key.Down);
        Assert.Equal(map.map.require<SpriteRenderer>().bounds.yMin, MyUtils.getCameraBounds().yMin, 0.02f);

        // The place is kept as a share of the map, which stays comparable when the scale changes.
        Vector2 place = map.getCameraPosPercent();
        host.click("Zoom Button");
        Assert.Equal(MapScene.PC_ZOOM_IN_SCALE, map.map.worldScale.x);
        Assert.True(Vector2.distance(place, map.getCameraPosPercent()) < 0.001f);
    }

    /// <summary>
    /// A land can have several sprites; the first one gives the point.
    /// </summary>
    static Vector2 screenPointOf(int index) =>
        map.mainCamera.worldToScreen(map.getLandSpritesByIndex(index)[0].position);

    void touch(int index)
    {
        host.clickAt(screenPointOf(index));
        host.run(1);
    }

    /// <summary>
    /// The first run lets the question appear before the click, and the second lets it close before
    /// the next step.
    /// </summary>
    void agree()
    {
        host.run(0.6f);
        host.click("Okay Button");
        host.run(0.6f);
    }
}
