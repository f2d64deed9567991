using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>Brings a game to the places where its story is told, and listens to it.</summary>
public static class SampleStories
{
    /// <summary>A well-stocked shop in which no lesson will interrupt.</summary>
    public static GameScene openQuietShop(this GameHost game)
    {
        SampleGames.smallShop();
        Tutorial.setAllTipTriggered();
        game.loadScene("GameScene");
        game.run(0.5f);
        return (GameScene)GameManager.Instance.getCurrScene()!;
    }

    /// <summary>Walks the party up to a boss in its own land, and runs until it has spoken.</summary>
    public static AdventureScene meetBoss(this GameHost game, Monster.Type boss)
    {
        SampleAdventures.raiseParty(level: 90, size: 2);
        var scene = game.enter(SampleAdventures.land(GameManager.getLandIndexByBossType(boss)));
        scene.carryPartyTo(scene.boss!.getFootPos() + Vector2.down);
        game.runUntil(() => scene.storyView!.node.bActiveSelf || MyScene.isShowing(scene.confirmDlg));
        if (MyScene.isShowing(scene.confirmDlg))
        {
            // The party has landed on a way home.
            game.run(1);
            game.click("Cancel Button");
        }
        game.awaitLine(scene.storyView!);
        return scene;
    }

    public static void awaitLine(this GameHost game, StoryView story) =>
        game.runUntil(() => story.node.bActiveSelf && !story.speaking, timeout: 20);

    /// <summary>Taps, and waits for the next line or for the story to go.</summary>
    public static void tapOn(this GameHost game, StoryView story)
    {
        game.clickAt(Screen.size * (0.5f, 0.1f));
        game.runUntil(() => !story.speaking || !story.node.bActiveSelf);
    }
}
