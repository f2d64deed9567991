using Grubkin.Game;

namespace Grubkin.Testing;

// The tavern, the map and the lands.
public sealed partial class Campaign
{
    const float FIGHTER_GROWTH = 3.5f;

    /// <summary>Lands to step back by after each defeat, to gather and grow before the next try.</summary>
    const int RETREAT = 2;

    /// <summary>Good gear makes up for a few levels.</summary>
    const float DARING = 1.2f;

    int defeats;

    static int partyLevel => (int)party.Average(monster => monster.level);

    /// <summary>The furthest land that is open, or will open as the map is next shown.</summary>
    public static int frontier => Math.Min(Math.Max(data.unlockedLandIndexs.Max(), data.unlockedLandIndex), Land.TOTAL);

    void recruit()
    {
        settle();
        shop.doMarket();
        var street = awaitScene<MarketScene>();
        while (party.Count < Const.MAX_COMPANIONS && data.getGem() >= Const.INVITE_MONSTER_REQ_GEM_NUMBER)
        {
            settle();
            game.clickAt(MyUtils.getCanvasPos(Indicator.areaOf(street.tavern).center));
            game.run(4);
            bool bChoosy = data.getGem() > Const.INVITE_MONSTER_REQ_GEM_NUMBER * Const.MAX_COMPANIONS;
            int guest = data.tavernMonsters.FindIndex(it =>
                !it.isStronger() && (!bChoosy || (it.growCon + it.growStr >= FIGHTER_GROWTH && it.growStr > 1))
            );
            if (guest < 0)
                street.tavernDlg!.doRefresh();
            else
                attempt(() => press(street.tavernDlg!.displayPanel.children[guest]));
            agree();
        }
        settle();
        street.doBack();
        awaitScene<GameScene>();
    }

    int chooseLand()
    {
        int index = frontier;
        while (index > 1 && Land.getInstance(index).minMonsterLv > partyLevel * DARING + 4)
            index--;
        index = Math.Max(1, index - defeats * RETREAT);
        if (healing.Sum(batchesOf) >= POTIONS_A_TRIP)
            return index;

        // Out of herbs for its potions, it goes back to where they grow.
        var herbs = healing.SelectMany(recipe => recipe.getMaterials().Keys);
        return Enumerable
            .Range(1, index)
            .LastOrDefault(it => Land.getInstance(it).herbTypes.Intersect(herbs).Any(), index);
    }

    void setOut()
    {
        settle();
        shop.doMap();
        var map = awaitScene<MapScene>();
        game.run(2);
        settle();
        int index = chooseLand();
        // A quest hides its land until the party has been there.
        bool bQuest = map.getLandSpritesByIndex(index)[0].dataobj.quest != null;
        map.didTouchLand(map.getLandSpritesByIndex(index)[0]);
        game.run(SLIDE_TIME);
        pickCompanions(map);
        packTotems(map);
        map.landInfoDlg!.doAdventure();
        if (!map.landInfoDlg.bReadyToGo)
        {
            tell($"  Cannot set out: {standing}, stamina {data.stamina}");
            settle();
            map.doBack();
            awaitScene<GameScene>();
            return;
        }

        int gear = party.Sum(monster => monster.getAllWeaponAndArmors().Sum(item => item.level));
        int potions = party.Sum(monster => monster.potions.Count);
        var outcome = explore();
        if (bQuest)
        {
            setOut();
            return;
        }

        defeats = outcome == Adventurer.Outcome.Cleared ? 0 : defeats + 1;
        tell(
            $"  Land {index} {outcome}: {standing}; party level {partyLevel}, gear level {gear / 36f:F1}, {potions} potions"
        );
    }

    void pickCompanions(MapScene map)
    {
        if (
            map.landInfoDlg!.goingMonsterList.Count == party.Count
            || !map.landInfoDlg.btnPickCompanions.bActiveInHierarchy
        )
            return;

        map.landInfoDlg.doPickCompanions();
        game.run(2);
        var list = map.companionListDlg!;
        foreach (var monster in party.Except(list.tmpSelectedList).ToList())
            list.didLeftClickMonsterBlock(list.getBlockByData(monster)!);
        list.doOkay();
        game.run(SLIDE_TIME);
    }

    /// <summary>Takes the healing totem along once the shopkeeper has learned it; the dialog refuses one that is not.</summary>
    void packTotems(MapScene map)
    {
        var info = map.landInfoDlg!;
        if (!info.btnPickTotems.bActiveInHierarchy || data.chosenTotemTypes.Count > 0)
            return;

        game.click(info.btnPickTotems);
        game.run(SLIDE_TIME);
        var totems = map.totemChooseDlg!;
        game.click(totems.getBlockByIndex(totems.dataList.IndexOf(Totem.Type.Healing))!);
        game.run(SLIDE_TIME);
        if (map.isShowingAlert())
            map.alertDlg!.doOkay();
        // What the Done button does.
        totems.doClose();
        game.run(SLIDE_TIME);
    }

    Adventurer.Outcome explore()
    {
        awaitScene<AdventureScene>();
        var land = game.awaitAdventure();
        var outcome = new Adventurer(game, land) { bGathering = true }.explore();
        answerUntil(land.isReadyToLeave);
        game.pressKey(Key.Keypad0);
        awaitScene<GameScene>();
        return outcome;
    }
}
