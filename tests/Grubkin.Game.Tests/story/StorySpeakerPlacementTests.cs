namespace Grubkin.Game.Tests;

/// <summary>Where the speakers of a cut-scene stand over the scene that waits for them.</summary>
public sealed class StorySpeakerPlacementTests
{
    public static IEnumerable<object[]> cutScenes =>
        from scene in (string[])["boss", "final", "quiz"]
        from bPhone in (bool[])[false, true]
        select new object[] { scene, bPhone };

    [Theory]
    [MemberData(nameof(cutScenes))]
    public void aSpeakerLeavesTheScenesControlsAndSignsInSight(string cutScene, bool bPhone)
    {
        using var game = bPhone ? GameHost.phone() : new GameHost();
        var (view, speakers) = cutScene switch
        {
            "boss" => told(game, game.meetBoss(Monster.Type.King).storyView!),
            "final" => told(game, finalWords(game)),
            _ => asked(game),
        };
        var scene = GameManager.Instance.getCurrScene()!;

        var controls = Node.findComponents<UiButton>()
            .Where(control => !isWithin(control.node, view) && control.node.rect != null)
            .Select(control => (control.node.path, area: control.node.rect!.worldArea))
            // What is as large as a quarter of the screen is a veil that catches taps.
            .Where(control => control.area.width * control.area.height < Screen.width * Screen.height / 4);
        // A phone's view ends at the shop's corner, where its sign stands at the screen's edge: the speaker steps in
        // until its face clears the sign, though the empty side of its picture's box still reaches over it.
        var signs = bPhone
            ? []
            : scene.keptInSightOfSpeakers.Select(sign => (sign.path, area: Indicator.screenAreaOf(sign)));
        Assert.NotEmpty(controls);
        foreach (var speaker in speakers)
        {
            Assert.True(speaker.shownArea.height > getCharacterSize() / 2, $"{speaker.node.name} is hardly in sight");
            // Its words point at it. A phone's bubble spans the screen over the head: its tail's point ends over the
            // middle of the picture, where the face is. A desktop's is beside the face, its tail pointing out of its side.
            var (from, width) = (speaker.shownArea.x, speaker.shownArea.width);
            float margin = bPhone ? width / 4 : 0;
            if (speaker.speakDlg.bActiveInHierarchy)
                Assert.InRange(speaker.tailTip.x, from + margin, from + width - margin);
            foreach (var (path, area) in controls.Concat(signs))
                Assert.False(speaker.shownArea.overlaps(area), $"{speaker.node.name} hides {path}");
            // There its face, in the middle of its picture, still leaves the sign in sight.
            var shown = speaker.shownArea;
            var face = shown with { x = shown.x + shown.width / 4, width = shown.width / 2 };
            foreach (var sign in bPhone ? scene.keptInSightOfSpeakers : [])
                Assert.False(
                    face.overlaps(Indicator.screenAreaOf(sign)),
                    $"{speaker.node.name}'s face hides {sign.path}"
                );
        }
    }

    [Theory]
    [InlineData("quiz", 1280, 720)]
    [InlineData("quiz", 1920, 1080)]
    [InlineData("event", 1280, 720)]
    [InlineData("event", 1920, 1080)]
    [InlineData("final", 1280, 720)]
    [InlineData("boss", 1280, 720)]
    [InlineData("quiz", 0, 0)]
    public void aCutScenesWordsAndAnswersLeaveTheCountersAndButtonsInSight(string cutScene, int width, int height)
    {
        // No size is a phone's.
        using var game = width == 0 ? GameHost.phone() : new GameHost(width, height);
        var (view, speakers, popups) = cutScene switch
        {
            "boss" => with(told(game, game.meetBoss(Monster.Type.King).storyView!)),
            "final" => with(told(game, finalWords(game))),
            "event" => announced(game),
            _ => answered(game),
        };
        var scene = GameManager.Instance.getCurrScene()!;

        // What the scene shows over the paused game: its counters, its clock and the buttons left in sight.
        Node?[] layers = [scene.hud, scene.adjustablePanel, scene.playerInfoPanel?.node, scene.gameTimeView?.node];
        var shown = Node.all()
            .Where(part => part.bActiveInHierarchy && part.rect != null && !isWithin(part, view) && inSight(part))
            .Where(part => part.getComponent<UiButton>() != null || part.getComponent<UiText>() is { text.Length: > 0 })
            .Where(part => layers.Any(layer => isWithin(part, layer)))
            .Select(part => (part.path, area: part.rect!.worldArea))
            .Where(part => part.area.width * part.area.height < Screen.width * Screen.height / 4)
            .ToList();
        Assert.Contains(shown, part => part.area.overlaps(scene.playerInfoPanel!.lblGem!.rect!.worldArea));
        var covers = speakers.Where(s => s.speakDlg.bActiveInHierarchy).Select(s => (s.node.name, s.bubbleArea));
        covers = covers.Concat(popups.Where(p => p.bActiveInHierarchy).Select(p => (p.name, p.rect!.worldArea)));
        Assert.NotEmpty(covers);
        foreach (var (name, cover) in covers)
        {
            foreach (var (path, area) in shown)
                Assert.False(cover.overlaps(area.grown(-1)), $"{name} {cover} covers {path} {area}");
        }
    }

    static (Node, StorySpeaker[], Node[]) with((Node view, StorySpeaker[] speakers) told) =>
        (told.view, told.speakers, []);

    static (Node, StorySpeaker[], Node[]) announced(GameHost game)
    {
        var shop = game.openQuietShop();
        var news = GameEvent.getInstance(GameEvent.Type.SP_CompetitonArmor);
        (news.money, news.targetItemAttrType) = (1500, (ItemAttr.Type)1);
        bool bSpoken = false;
        shop.showEvent(news, () => bSpoken = true);
        game.runUntil(() => bSpoken, timeout: 30);
        game.run(1);
        var view = shop.eventView;
        return (view.node, [view.character], [view.confirmPopupDlg, view.notifyPopupDlg, view.orderPopupDlg]);
    }

    static (Node, StorySpeaker[], Node[]) answered(GameHost game)
    {
        var (view, speakers) = asked(game);
        var quiz = ((GameScene)GameManager.Instance.getCurrScene()!).quizView;
        game.runUntil(() => quiz.answerDlg.bActiveSelf, timeout: 30);
        game.run(1);
        return (view, speakers, [quiz.answerDlg]);
    }

    /// <summary>Not faded out of sight by a group it belongs to.</summary>
    static bool inSight(Node part)
    {
        for (Node? n = part; n != null; n = n.parent)
        {
            if (n.getComponent<UiGroup>() is { bEnabled: true, alpha: <= 0 })
                return false;
        }
        return true;
    }

    static float getCharacterSize() => StorySpeaker.getCharacterSize();

    static (Node view, StorySpeaker[] speakers) told(GameHost game, StoryView story)
    {
        game.awaitLine(story);
        return (story.node, [.. ((StorySpeaker[])[story.character, story.grubkin]).Where(s => !s.bAway)]);
    }

    static StoryView finalWords(GameHost game)
    {
        var shop = game.openQuietShop();
        shop.showStory((int)StoryView.Index.Final, bEnding: false);
        return shop.storyView!;
    }

    static (Node view, StorySpeaker[] speakers) asked(GameHost game)
    {
        var shop = game.openQuietShop();
        shop.showQuiz(bImmediately: true);
        game.run(2);
        return (shop.quizView.node, [shop.quizView.character]);
    }

    static bool isWithin(Node node, Node? root)
    {
        for (Node? n = node; n != null; n = n.parent)
        {
            if (n == root)
                return true;
        }
        return false;
    }
}
