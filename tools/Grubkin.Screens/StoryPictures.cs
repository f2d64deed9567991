/*
 * Arranges the pictures of the story, the visitors' events and quizzes, the parade and the mirror
 * world. Scenes that play by themselves are run for a fixed time by watch or up to a given state
 * by openAt. Talks with a boss or a visitor are driven by taps and clicks, with waits between them
 * until a line or speech is done. beatBoss, announce and ask bring the game to a common point from
 * which several pictures go on or at which they stop.
 */
namespace Grubkin.Screens;

/// <summary>The story from its opening to its parade, the shop's visitors, and the mirror world.</summary>
static class StoryPictures
{
    [Picture("story/opening-ambush")]
    static void ambush(GameHost game) => openAt(game, state: 6);

    [Picture("story/opening-hut")]
    static void hut(GameHost game) => openAt(game, state: 17);

    [Picture("story/opening-end")]
    static void openingEnd(GameHost game) => openAt(game, state: 19);

    [Picture("story/boss")]
    static void boss(GameHost game) => game.meetBoss(Monster.Type.Swordman);

    [Picture("story/boss-answered")]
    static void bossAnswered(GameHost game)
    {
        var story = game.meetBoss(Monster.Type.King).storyView!;
        // Taps until the story has reached state 17 or passed it. There is no timeout, so the loop
        // relies on the taps moving the state on.
        while (story.state < 17)
            game.tapOn(story);
    }

    [Picture("story/boss-choice")]
    static void choice(GameHost game) => beatBoss(game);

    [Picture("story/boss-spared")]
    static void spared(GameHost game)
    {
        var story = beatBoss(game);
        game.click(story.btnMercy);
        game.awaitLine(story);
        game.tapOn(story);
        game.run(1);
    }

    [Picture("story/final")]
    static void final(GameHost game)
    {
        // The last story comes to a shop that has seen every land, not to a first morning.
        SampleGames.late();
        Tutorial.setAllTipTriggered();
        game.loadScene("GameScene");
        game.run(0.5f);
        var shop = GameScene.instance!;
        shop.showStory((int)StoryView.Index.Final, bEnding: false);
        game.awaitLine(shop.storyView!);
    }

    [Picture("story/parade")]
    static void parade(GameHost game) => watch(game, "TheEndScene", seconds: 29.9f);

    [Picture("story/parade-circling")]
    static void circling(GameHost game)
    {
        SampleGames.started();
        // Has to be set between starting the sample game and loading the scene, which is why watch
        // is not used here.
        TempData.instance.bCreditSkippable = true;
        game.loadScene("TheEndScene");
        game.run(63f);
    }

    /// <summary>
    /// The first part of each pair completes the picture's name, as in "story/event-contest", and
    /// the second is the event announced.
    /// </summary>
    [PictureSet]
    static IEnumerable<Picture> events() =>
        new[]
        {
            ("contest", GameEvent.Type.SP_CompetitonArmor),
            ("lesson", GameEvent.Type.Notify_LearnItemAttr),
            ("download", GameEvent.Type.DL_Marrowfell),
        }.Select(sample => new Picture($"story/event-{sample.Item1}", game => announce(game, sample.Item2)));

    [Picture("story/quiz")]
    static void quiz(GameHost game) => ask(game, Quiz.Type.MonsterTalent);

    [Picture("story/quiz-answered")]
    static void quizAnswered(GameHost game)
    {
        ask(game, Quiz.Type.ItemMaterial);
        game.click("Answer 1");
        game.run(2);
    }

    [Picture("story/mirror-preview")]
    static void mirrorPreview(GameHost game) => watch(game, "MirrorScene", seconds: 2.5f);

    [Picture("story/mirror-hunt")]
    static void mirrorHunt(GameHost game)
    {
        watch(game, "MirrorScene", seconds: 4.5f);
        var mirror = MirrorScene.instance!;
        // Takes the last barrel that holds something; Last throws if there is none, so the hunt
        // must have filled a barrel within the 4.5 seconds.
        mirror.onTriggerOpenableObject(mirror.barrels.Last(barrel => barrel.hasContent()));
        game.run(1.2f);
    }

    static void watch(GameHost game, string scene, float seconds)
    {
        SampleGames.started();
        game.loadScene(scene);
        game.run(seconds);
    }

    static void openAt(GameHost game, int state)
    {
        game.loadScene("StoryScene");
        var story = StoryScene.theInstance!;
        // Waits for exactly this state, so it must be one at which the opening stays long enough
        // to be seen between two checks.
        game.runUntil(() => story.state == state, timeout: 120);
        // The line is typed out in full once the prompt to go on comes, which then fades in over a second.
        game.runUntil(() => story.lblTouchScreen.bActiveSelf, timeout: 30);
        // However long the line took, the prompt is shown once it has come in whole.
        game.runUntil(() => MyUtils.getOpacity(story.lblTouchScreen) >= 1, timeout: 5);
        game.run(0.2f);
    }

    /// <summary>
    /// Stops where the player has to choose the boss's fate. The story view is returned so that a
    /// caller can go on from there, as spared does by clicking mercy.
    /// </summary>
    static StoryView beatBoss(GameHost game)
    {
        var scene = game.meetBoss(Monster.Type.Wizard);
        var story = scene.storyView!;
        scene.showStoryByBoss(Monster.Type.Wizard, bEnding: true);
        game.awaitLine(story);
        game.tapOn(story);
        return story;
    }

    static void announce(GameHost game, GameEvent.Type type)
    {
        var shop = game.openQuietShop();
        var news = GameEvent.getInstance(type);
        (news.money, news.targetItemAttrType) = (1500, (ItemAttr.Type)1);
        shop.showEvent(news, null);
        // The visitor says the whole piece, and the answer comes up.
        game.runUntil(() => shop.eventView.bSpeaking, timeout: 10);
        // Waiting for the end works only after the wait for the start above: before the visitor
        // begins, bSpeaking is false too, and this would be met at once.
        game.runUntil(() => !shop.eventView.bSpeaking, timeout: 30);
        game.run(1);
    }

    static void ask(GameHost game, Quiz.Type type)
    {
        var shop = game.openQuietShop();
        GameData.instance.playerData.assignLevel(60, bLearnMagic: false);
        shop.showQuiz(bImmediately: true);
        // Shows quizzes again until one of the wanted type comes up, and not once more if the
        // first already fits. The loop has no limit, so the type must be one that can come up at
        // the level set above.
        while (shop.quizView.quizData.type != type)
            shop.quizView.show(bImmediately: true);
        game.run(2);
    }
}
