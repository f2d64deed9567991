/*
 * Poses the adventure scene for pictures: a method raises a party, enters a land or quest, drives
 * the scene to a chosen moment and leaves it there. The terrain, big map, help and result pictures
 * go through explore, which returns the scene so that the caller can pose it further. The party is
 * raised before the scene is entered or loaded. Pickings and kill counts are written to the shared
 * GameData and TempData, not to the scene.
 */
namespace Grubkin.Screens;

/// <summary>The four terrains, the set battles, and the adventure's panels.</summary>
static class AdventurePictures
{
    /// <summary>
    /// The filter compares enum values, so a type declared outside Plain to Swamp gets no picture,
    /// and one inserted between them gets one unasked. Plain becomes "adventure/plain".
    /// </summary>
    [PictureSet]
    static IEnumerable<Picture> terrains() =>
        Enum.GetValues<Land.Type>()
            .Where(type => type is >= Land.Type.Plain and <= Land.Type.Swamp)
            .Select(type => new Picture(
                $"adventure/{type.ToString().ToLowerInvariant()}",
                game => explore(game, type)
            ));

    [Picture("adventure/loading")]
    static void loading(GameHost game)
    {
        SampleAdventures.raiseParty(level: 1, size: 1);
        // Sets the land by hand and loads the scene by name, where the other pictures use
        // game.enter. The land has to be in place before the load.
        TempData.instance.currLand = SampleAdventures.land(1);
        game.loadScene(AdventureScene.SCENE_NAME);
        game.run(2);
    }

    [Picture("adventure/first-steps")]
    static void firstSteps(GameHost game)
    {
        SampleAdventures.raiseParty(level: 1, size: 1);
        UserPref.setJoystickMode(1);
        game.enter(SampleAdventures.land(1));
        // Pressed as a player would, so that a phone, which has no hot keys, shows none.
        game.pressKey(Key.F1);
    }

    [Picture("adventure/new-kind")]
    static void newKind(GameHost game)
    {
        SampleAdventures.raiseParty(level: 5, size: 2);
        var scene = game.enter(SampleAdventures.land(1));
        scene.createAllys(1, chance: 100);
        MonsterSprite met = scene.allys[^1];
        // The offset from the player may fall on a spot that cannot be walked on, so the ally is
        // put on the nearest one that can.
        met.setFootPos(NavMap.nearestWalkable(scene.player!.position + (1.5f, -3.6f)));
        met.setVisible(true);
        game.run(0.5f);
        scene.showUnlockMonsterAlert(met.dataobj);
        game.run(1);
    }

    [Picture("adventure/big-map")]
    static void bigMap(GameHost game) => explore(game, Land.Type.Plain).showBigMap();

    [Picture("adventure/help")]
    static void help(GameHost game)
    {
        explore(game, Land.Type.Forest).doShowTutorialPanel();
        game.step(3);
    }

    [Picture("adventure/village")]
    static void village(GameHost game)
    {
        SampleAdventures.raiseParty(level: 40, size: 6);
        game.enter(SampleAdventures.quest(Quest.Type.Attack_Village)).doFlee();
        game.run(11);
    }

    [Picture("adventure/huge-tree")]
    static void hugeTree(GameHost game)
    {
        SampleAdventures.raiseParty(level: 15, size: 2);
        var scene = game.enter(SampleAdventures.quest(Quest.Type.Cut_Tree));
        scene.makePlayerGoToTarget(scene.getHugeTree()!.node);
        game.run(6);
    }

    [Picture("adventure/result")]
    static void result(GameHost game)
    {
        var scene = explore(game, Land.Type.Rocky, partySize: 2);
        GameData.instance.increasePickedMoney(1240);
        GameData.instance.increasePickedGems(2);
        // The wood comes from the land itself, so the land needs at least one wood type.
        GameData.instance.increasePickedMaterial(scene.land.woodTypes[0], 36);
        GameData.instance.addPickedItem(SampleGames.item(Item.Kind.Weapon, 3));
        // Some of the purse was spilled under blows and left behind.
        scene.moneyDropped = 186;
        // Each companion felled its share of the land's creatures on the way.
        foreach (var (i, fighter) in scene.monsters.Index())
        {
            var companion = fighter.orgDataobj ?? fighter.dataobj;
            // The figures fall by companion: the first gets 7 kills and 7 * 1345 = 9415
            // experience, the second 5 and 6725. A fifth fighter would get -1, so keep the party
            // to four or change the formula.
            TempData.instance.increaseMonsterKillCount(companion, 7 - 2 * i);
            TempData.instance.increaseMonsterEarnedExp(companion, (7 - 2 * i) * 1345);
        }
        scene.processShowResult();
        game.runUntil(scene.isReadyToLeave, timeout: 30);
        game.run(1);
    }

    /// <summary>Some way into a land, with the fog lifted along the way.</summary>
    static AdventureScene explore(GameHost game, Land.Type type, int partySize = 4)
    {
        const int FLOORS_WALKED = 4;
        SampleAdventures.raiseParty(level: 30, size: partySize);
        Land land = SampleAdventures.land(12);
        land.type = type;
        var scene = game.enter(land);
        // Takes fewer floors if the maze has fewer, but there must be at least one, because the
        // last is where the party ends up.
        var floors = scene.mazeGenerator.dirtList.Take(FLOORS_WALKED).ToList();
        foreach (var floor in floors)
        {
            // Clears a three by three grid of points, 3 apart, around the floor: i = 0 gives the
            // offset (-3, -3), i = 4 the floor itself and i = 8 (3, 3).
            for (int i = 0; i < 9; i++)
                scene.removeFogAt(floor.position + new Vector2(i % 3 - 1, i / 3 - 1) * 3);
        }
        scene.carryPartyTo(floors[^1].position + Vector2.up);
        game.run(2);
        return scene;
    }
}
