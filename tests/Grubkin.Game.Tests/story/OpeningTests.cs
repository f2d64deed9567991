namespace Grubkin.Game.Tests;

public sealed class OpeningTests : TitleTest
{
    [Fact]
    public void aNewGameOpensWithTheStoryWhichOnlyItsLastTouchEnds()
    {
        openTitle();
        click("Play Button");
        var opening = StoryScene.theInstance!;
        int health = game.playerData.hp;

        for (int state = 0; state < 19; state++)
        {
            host.runUntil(() => opening.state == state, timeout: 20);
            host.clickAt(Screen.size / 2);
            if (state % 6 == 0)
                host.pressKey(Key.Escape);
        }
        host.runUntil(() => opening.bReadyToLeave);
        Assert.Equal(StoryScene.SHIFT_X_DISTANCE, opening.getCameraPos().x, tolerance: 0.1);
        Assert.Equal(StoryScene.SHIFT_X_DISTANCE, opening.player!.getFootPos().x, tolerance: 0.5);
        Assert.Equal(health, game.playerData.hp);

        host.run(20);
        host.clickAt(Screen.size / 2);
        host.runUntil(() => Scenes.activeName == "GameScene");
        Assert.True(game.isStoryTriggered((int)StoryView.Index.Begin));
    }

    /// <summary>
    /// The roadside trees and rocks, stumps and all, are drawn by how near they stand alone, on the road and on the copy
    /// of it that the story moves on to: so a rock never shows over the trunk of a tree in front of it, nor under one behind.
    /// </summary>
    [Fact]
    public void nearerSceneryStandsInFrontBeforeAndAfterTheStoryMovesOn()
    {
        openTitle();
        click("Play Button");
        var opening = StoryScene.theInstance!;
        for (int state = 0; state < 10; state++)
        {
            host.runUntil(() => opening.state == state, timeout: 20);
            host.clickAt(Screen.size / 2);
        }
        host.run(1);

        var roads = Node.roots.Where(root => root.name.StartsWith("Parallax Layer")).ToList();
        Assert.Equal(2, roads.Count);
        foreach (var road in roads)
        {
            var parts = road.getComponentsInChildren<ResourceObject>()
                .SelectMany(prop => prop.node.getComponentsInChildren<Renderer>())
                .ToList();
            Assert.NotEmpty(parts);
            Assert.Single(parts.Select(part => part.sortingOrder).Distinct());
            foreach (var tree in road.getComponentsInChildren<Tree>())
                Assert.InRange(tree.root.worldDepth - tree.body.worldDepth, 1e-5f, 0.01f);
        }
    }

    /// <summary>A click shows the rest of a line being typed; the whole line then stays until it is read or clicked on.</summary>
    [Fact]
    public void aClickFinishesALineAndTheNextGoesOnOnlyWhenItIsReadOrClicked()
    {
        openTitle();
        click("Play Button");
        var opening = StoryScene.theInstance!;
        string line = MyUtils.getString("S_STORY_BEGIN_1");
        string first = line.Replace(" ", "");
        host.runUntil(() => opening.state == 0 && said(opening).Length > 0, timeout: 10);
        Assert.NotEqual(first, saidWhole(opening));

        host.clickAt(Screen.size / 2);
        host.step();
        Assert.Equal((0, first), (opening.state, saidWhole(opening)));

        // Left alone, it stays for its reading time; a click then goes on at once.
        host.run(StoryScene.readingTime(line) - 0.2f);
        Assert.Equal((0, first), (opening.state, saidWhole(opening)));
        Assert.True(opening.lblTouchScreen.bActiveInHierarchy);
        host.clickAt(Screen.size / 2);
        host.step();
        Assert.Equal(1, opening.state);
        Assert.NotEqual(first, saidWhole(opening));
    }

    /// <summary>The story is told at the pace of speech: English too is typed a letter at a step.</summary>
    [Fact]
    public void theStoryIsTypedALetterAtAStep()
    {
        UserPref.setLanguageCode("en");
        openTitle();
        click("Play Button");
        var opening = StoryScene.theInstance!;
        host.runUntil(() => opening.state == 0 && said(opening).Length > 0, timeout: 10);
        List<int> steps = [];
        for (int typed = said(opening).Length; typed < 12; )
        {
            host.step();
            if (said(opening).Length > typed)
                (steps, typed) = ([.. steps, said(opening).Length - typed], said(opening).Length);
        }

        Assert.All(steps, letters => Assert.Equal(1, letters));
    }

    static string said(StoryScene opening) =>
        opening.player!.node.find("Dialogue")?.find("Message")?.getComponent<WorldText>()?.text ?? "";

    /// <summary>What the bubble says, wherever its lines break.</summary>
    static string saidWhole(StoryScene opening) => said(opening).Replace("\n", "").Replace(" ", "");

    /// <summary>Nobody can go back to a line, so a slow reader must get to the end of each: letters a second.</summary>
    [Theory]
    [InlineData("en", 14f)]
    [InlineData("zh-CN", 4.5f)]
    public void eachLineOfTheStoryStaysWholeLongEnoughForASlowReader(string locale, float pace)
    {
        UserPref.setLanguageCode(locale);
        openTitle();
        click("Play Button");
        var opening = StoryScene.theInstance!;
        Dictionary<string, float> whole = [];
        const float STEP = 0.05f;
        while (!opening.bReadyToLeave)
        {
            host.run(STEP);
            var bubble = opening.player!.node.find("Dialogue");
            if (bubble is { bActiveInHierarchy: true } && bubble.find("Message")?.getComponent<WorldText>() is { } said)
            {
                string text = new([.. said.text.Where(letter => !char.IsWhiteSpace(letter))]);
                whole[text] = whole.GetValueOrDefault(text) + STEP;
            }
        }

        for (int line = 1; line <= 14; line++)
        {
            string sentence = MyUtils.getString($"S_STORY_BEGIN_{line}");
            float needed = sentence.Length / pace;
            float shown = whole.GetValueOrDefault(
                new string([.. sentence.Where(letter => !char.IsWhiteSpace(letter))])
            );
            Assert.True(shown >= needed, $"line {line} stayed whole {shown:F1} s, a slow reader needs {needed:F1} s");
        }
    }

    [Fact]
    public void theAmbushedShopkeeperStandsClearOfBothSoldiersWhileHeCriesOut()
    {
        host.loadScene("StoryScene");
        var opening = StoryScene.theInstance!;
        host.runUntil(() => opening.state == 6, timeout: 120);
        host.run(2);

        // A figure is some half a unit wide: feet closer than that put one inside the other.
        var figures = opening.humans.Prepend(opening.player!).Select(figure => figure.getFootPos()).ToList();
        foreach (var (a, b) in figures.SelectMany((a, i) => figures.Skip(i + 1).Select(b => (a, b))))
            Assert.True(MathF.Abs(a.x - b.x) >= 0.5f, $"Figures at {a} and {b} stand inside one another.");
    }

    /// <summary>
    /// Played as a player does, each line clicked on half typed, and each left to finish: the whole line stays wrapped
    /// inside its bubble either way.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh-TW")]
    [InlineData("zh-CN")]
    public void everyLineStaysInsideItsBubbleWhetherClickedOnOrLeftToFinish(string locale)
    {
        UserPref.setLanguageCode(locale);
        openTitle();
        click("Play Button");
        var opening = StoryScene.theInstance!;
        List<string> faults = [];
        for (int line = 1; line <= 14; line++)
        {
            string sentence = MyUtils.getString($"S_STORY_BEGIN_{line}");
            int state = line switch
            {
                1 or 2 => line - 1,
                3 => 4,
                4 => 6,
                _ => line + 4,
            };
            host.runUntil(() => opening.state == state && said(opening).Length > 0, timeout: 60);
            bool bClicked = line % 2 == 1;
            if (bClicked)
                host.clickAt(Screen.size / 2);
            host.runUntil(() => opening.lblTouchScreen.bActiveSelf, timeout: 30);
            host.run(1);

            var bubble = opening.player!.node.find("Dialogue")!;
            var text = bubble.find("Message")!.getComponent<WorldText>()!;
            var (inside, drawn) = (bubble.require<SpriteRenderer>().bounds, text.bounds);
            if (text.text.Replace("\n", "").Replace(" ", "") != sentence.Replace(" ", ""))
                faults.Add($"line {line} shows \"{text.text}\"");
            else if (!inside.contains(drawn.min) || !inside.contains(drawn.max))
                faults.Add(
                    $"line {line} ({(bClicked ? "clicked" : "left")}) is drawn over {drawn}, its bubble {inside}"
                );
            host.clickAt(Screen.size / 2);
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh-TW")]
    [InlineData("zh-CN")]
    public void everyLineFitsTheBubbleWhole(string locale)
    {
        UserPref.setLanguageCode(locale);
        host.loadScene("StoryScene");
        host.step();
        var avatar = StoryScene.theInstance!.player!;
        StoryScene.theInstance.stopAllRoutines();

        Assert.All(
            Enumerable.Range(1, 14).Select(line => MyUtils.getString($"S_STORY_BEGIN_{line}")),
            line =>
            {
                avatar.speak(line, duration: 0);
                host.run(2);
                string shown = avatar.dialogue!.getComponentInChildren<WorldText>()!.text;
                Assert.Equal(line.Replace(" ", ""), shown.Replace("\n", "").Replace(" ", ""));
                Assert.Equal(locale == "en", line.All(char.IsAscii));
            }
        );
    }
}
