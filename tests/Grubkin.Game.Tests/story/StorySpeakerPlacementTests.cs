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

    static bool isWithin(Node node, Node root)
    {
        for (Node? n = node; n != null; n = n.parent)
        {
            if (n == root)
                return true;
        }
        return false;
    }
}
