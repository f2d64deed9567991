using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>Sets out on real adventures, as the world map would.</summary>
public static class SampleAdventures
{
    /// <summary>A game past its tutorials, with a party in fitting gear.</summary>
    public static void raiseParty(int level, int size)
    {
        GameData game = SampleGames.started();
        Tutorial.setAllTipTriggered();
        game.playerData.assignLevel(level, bLearnMagic: false);
        game.playerData.feedAttr();
        List<Monster> party = [.. Enumerable.Range(0, size).Select(_ => SampleGames.veteran(level))];
        party.ForEach(monster => game.addCustomer(monster));
        GameManager.prepareAdventure(party);
    }

    public static Land land(int index)
    {
        Land land = Land.getInstance(index);
        land.initResourceAmount();
        return land;
    }

    /// <summary>The land of a quest that the game now offers.</summary>
    public static Land quest(Quest.Type type)
    {
        Quest quest = Quest.getInstance(type, land(5));
        GameData.instance.addQuest(quest);
        return quest.createLand();
    }

    /// <summary>Runs until the loading panel has gone.</summary>
    public static AdventureScene enter(this GameHost game, Land land)
    {
        TempData.instance.currLand = land;
        game.loadScene(AdventureScene.SCENE_NAME);
        return game.awaitAdventure();
    }

    public static AdventureScene awaitAdventure(this GameHost game)
    {
        AdventureScene scene = AdventureScene.instance!;
        game.runUntil(() => scene.player != null && !scene.bLoading, timeout: 60);
        return scene;
    }

    /// <summary>Puts the avatar and the party somewhere else at once.</summary>
    public static void carryPartyTo(this AdventureScene scene, Vector2 pos)
    {
        scene.player!.stop();
        scene.player.setFootPos(NavMap.nearestWalkable(pos));
        foreach (var actor in scene.monsters)
        {
            actor.stop();
            actor.setFootPos(NavMap.nearestWalkable(pos + actor.followOffset));
        }
        scene.player.makeCameraFollow();
        scene.player.makeCameraFollow(scene.minimapCamera.node);
        scene.player.onMoving(1);
    }
}
