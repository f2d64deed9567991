namespace Grubkin.Game.Tests;

public sealed class BossStoryTests : TitleTest
{
    static MyScene scene => GameManager.Instance.getCurrScene()!;

    static StoryView story => scene.storyView!;

    [Theory]
    [InlineData(Monster.Type.Swordman, "BgBB", Item.Kind.Weapon)]
    [InlineData(Monster.Type.Guard, "BBgBB", Item.Kind.Armor)]
    [InlineData(Monster.Type.Pikeman, "BgBgB", Item.Kind.Weapon)]
    [InlineData(Monster.Type.Bowman, "BgBgB", Item.Kind.Weapon)]
    [InlineData(Monster.Type.Knight, "BgBgB", Item.Kind.Armor)]
    [InlineData(Monster.Type.Wizard, "BBgBBgB", Item.Kind.Weapon)]
    [InlineData(Monster.Type.Priest, "BgBgBgBgBg", Item.Kind.Armor)]
    [InlineData(Monster.Type.Lord, "BgBgBBgg", Item.Kind.Weapon)]
    [InlineData(Monster.Type.King, "BBBgBgBBgBgggBgBgBgBBBBB", Item.Kind.Weapon)]
    public void aBossHasItsSayAndLeavesAKeepsakeWhenSpared(Monster.Type boss, string speakers, Item.Kind keepsake)
    {
        host.meetBoss(boss);
        Assert.Equal(speakers, listen());
        Assert.False(scene.isPaused());

        defeatBoss();
        Assert.Equal(boss == Monster.Type.King ? "BB" : "B", listen());
        // Long enough for the body to be cleared away.
        host.run(30);
        int money = game.getMoney();
        host.click(story.btnMercy);
        host.awaitLine(story);
        host.tapOn(story);
        settle();
        Assert.Equal(keepsake, game.pickedItems[^1].kind);
        Assert.Equal(money, game.getMoney());
        dismiss("S_STORY_BOSS_RESULT_2", game.pickedItems[^1].getDefaultName());
        Assert.True(game.isBossKilled(boss));
        Assert.False(story.node.bActiveSelf);
    }

    [Fact]
    public void everyStorySpeakerIsDrawnAtTheWorldsPixel()
    {
        host.meetBoss(Monster.Type.King);
        host.awaitLine(story);
        float artPixel = 1 / (Camera.main!.pixelSize * Sprite.PIXELS_PER_UNIT);
        foreach (var speaker in (StorySpeaker[])[story.character, story.grubkin])
        {
            Sprite drawing = speaker.node.find("Stage/Picture")!.require<UiImage>().sprite!;
            Assert.Equal(artPixel, speaker.figureArea.width / drawing.pixelSize.x, 0.01f);
        }

        // The others who talk to the player take the same place.
        float side = story.grubkin.node.find("Stage/Picture")!.require<UiImage>().sprite!.pixelSize.x;
        Sprite[] others =
        [
            .. ((string[])["tutor_teacher", "grubkin_grandpa_closeup"]).Select(name =>
                MyUtils.getSpriteFromSheet(name)!
            ),
            Monster.getCloseUpSpriteByType(Monster.Type.Rakshasa, 2)!,
        ];
        Assert.All(others, other => Assert.Equal((side, side), (other.pixelSize.x, other.pixelSize.y)));
    }

    [Fact]
    public void aBossFaceIsDrawnAtTheCloseUpsOwnPixelAndNotInTheWorldsBlocks()
    {
        // A close-up has three pixels to each of its figure's in the world. Eyes, brows and mouths typed at the world's
        // pixel change colour only at every third column and row, between whole blocks; drawn at the close-up's own,
        // anywhere. The face is what lies around the whites of the eyes and the teeth; a helm that hides them is left.
        var shares = new List<(Monster.Type boss, double share)>();
        for (var boss = Monster.Type.Swordman; boss <= Monster.Type.King; boss++)
        {
            Sprite sprite = Monster.getCloseUpSpriteByType(boss, bBoss: true)!;
            Rect r = sprite.source;
            Color32 at(int x, int y) => sprite.texture.getPixel((int)r.x + x, (int)r.y + y);
            var whites = (
                from y in Enumerable.Range(0, (int)r.height)
                from x in Enumerable.Range(0, (int)r.width)
                where at(x, y) == WHITE
                select (x, y)
            ).ToList();
            if (whites.Count == 0)
                continue;
            const int MARGIN = 6;
            var (left, right) = (whites.Min(p => p.x) - MARGIN, whites.Max(p => p.x) + MARGIN);
            var (top, bottom) = (whites.Min(p => p.y) - MARGIN, whites.Max(p => p.y) + MARGIN);
            // Changes of colour across and down, by the column or row they fall before, counted in threes.
            var (across, down) = (new int[3], new int[3]);
            for (int y = top; y < bottom; y++)
            for (int x = left; x < right; x++)
            {
                if (feature(at(x, y), at(x + 1, y)))
                    across[(x + 1) % 3]++;
                if (feature(at(x, y), at(x, y + 1)))
                    down[(y + 1) % 3]++;
            }
            shares.Add((boss, (across.Max() + down.Max()) / (double)(across.Sum() + down.Sum())));
        }
        Assert.True(shares.All(s => s.share < BLOCKY), string.Join(", ", shares.Select(s => $"{s.boss} {s.share:P0}")));
    }

    static readonly Color32 WHITE = new(0xff, 0xfd, 0xf5);
    static readonly Color32 INK = new(0x1a, 0x12, 0x20);

    // The edge of what is typed in ink and white: lids, pupils, brows, mouths and teeth.
    static bool feature(Color32 one, Color32 other) =>
        one != other && (one == WHITE || one == INK || other == WHITE || other == INK);

    // The share of a face's changes of colour on one column and one row in three, above which it is drawn in blocks:
    // a third where the close-up's own pixel is used evenly, all of them where the world's is.
    const double BLOCKY = 0.48;

    [Fact]
    public void aSecondMeetingIsOneLineThatNeitherTapsNorKeysCutShort()
    {
        var adventure = host.meetBoss(Monster.Type.Guard);
        listen();

        adventure.showStory((int)StoryView.Index.GuardBoss, bEnding: false);
        host.clickAt(Screen.size / 2);
        host.run(0.6f);
        host.clickAt(Screen.size / 2);
        host.pressKey(Key.Escape);
        host.pressKey(Key.Space);
        host.awaitLine(story);
        Assert.True(adventure.isPaused());
        Assert.True(host.shows(MyUtils.getString("S_STORY_BOSS_MEET_AGAIN")));
        Assert.Equal("B", listen());
    }

    [Fact]
    public void theKingsFallLeadsThroughTheFinalStoryAndTheCreditsToRebirth()
    {
        host.meetBoss(Monster.Type.King);
        listen();
        defeatBoss();
        listen();
        int money = game.getMoney();
        click("S_KILL");
        Assert.Equal(money + 10_000, game.getMoney());
        dismiss("S_STORY_BOSS_RESULT_1");
        Assert.Equal("BGM_adventure", SoundManager.Instance.currBgmName);

        host.loadScene("GameScene");
        host.awaitLine(story);
        Assert.Equal("ggggggg", listen());
        host.runUntil(() => TheEndScene.instance != null);
        host.run(78);
        host.clickAt(Screen.size / 2);
        press(Key.Escape);
        Assert.Equal("TheEndScene", Scenes.activeName);
        host.run(2);
        host.clickAt(Screen.size / 2);
        host.runUntil(() => Scenes.activeName == "GameScene");
        host.run(5);
        Assert.False(story.node.bActiveSelf);

        TestServer.logIn(new("mossbeard", "token"));
        openTitle();
        click("S_MAIN_MENU_CREDIT");
        Assert.Equal("TheEndScene", Scenes.activeName);
        host.clickAt(Screen.size / 2);
        awaitMenu();
        // A second visit to the title opens with a tip.
        press(Key.Escape);
        click("S_TRANSMIGRATION");
        accept("S_CONFIRM_RESET_GAME_DATA_TRANSMIGRATION");
        host.runUntil(() => Scenes.activeName == "LoadingScene");
        Assert.Equal(1, game.getDifficultyLevel());
        Assert.False(game.isFinalBossKilled() || game.isStoryTriggered((int)StoryView.Index.Final));
    }

    /// <summary>Taps through to the end or the choice, noting each speaker: B for the boss, g for the grubkin.</summary>
    string listen()
    {
        var (view, speakers) = (story, "");
        while (view.node.bActiveSelf && !view.choicePanel.bActiveSelf)
        {
            Assert.DoesNotContain(host.visibleTexts(), text => text.Contains('{'));
            speakers += view.speaker == view.character ? "B" : "g";
            host.tapOn(view);
        }
        return speakers;
    }

    void defeatBoss()
    {
        var adventure = AdventureScene.instance!;
        for (int blow = 0; blow < 600 && !story.node.bActiveSelf; blow++)
        {
            adventure.boss!.hurt(9_999_999, 0, adventure.player, bCritical: false, bReflection: true);
            host.step();
        }
        host.awaitLine(story);
    }
}
