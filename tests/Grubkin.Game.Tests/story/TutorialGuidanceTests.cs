/*
 * Plays the opening tutorial and later lessons in a GameHost, then checks with screen rectangles
 * that the teacher's words stay readable and the arrow covers nothing the player needs. A test
 * creates the host first, then a Pupil that plays on until a state number or a condition is
 * reached. The tests then read where things stand through statics such as Pupil.state, Pupil.arrow
 * and GameScene.instance, so these have meaning only after the host exists and the lesson has
 * started. The short runs before measuring give the view time to settle.
 */
namespace Grubkin.Game.Tests;

/// <summary>The player can always read what the step asks and see what it points at.</summary>
public sealed class TutorialGuidanceTests
{
    /// <summary>A line's bubble keeps one place from its first letters to the tap that ends it.</summary>
    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1080, "zh-CN")]
    public void aBubbleKeepsItsPlaceWhileItsLineIsTypedAndRead(int width, int height, string locale)
    {
        using var game = new GameHost(width, height);
        UserPref.setLanguageCode(locale);
        Pupil.enrol(game);
        var view = GameScene.instance!.tutorialView!;
        // Each line's bubble, frame by frame, after the few frames in which its words are measured.
        var places = new Dictionary<int, List<Rect>>();
        // The cap of 2400 frames keeps a stalled lesson from looping forever; a state that was
        // never reached is then missing from the keys checked below.
        for (int frame = 0; Pupil.state <= 4 && frame < 60 * 40; frame++)
        {
            game.step();
            if (view.speaker is not { speakDlg.bActiveInHierarchy: true } speaker)
                continue;

            var area = speaker.bubbleArea;
            // The first frame of a state creates its list and stores it in the dictionary; later
            // frames add to that same list.
            var line = places.TryGetValue(Pupil.state, out var seen) ? seen : places[Pupil.state] = [];
            // Rounding to whole units keeps tiny float differences from counting as a move.
            line.Add(
                new Rect(MathF.Round(area.x), MathF.Round(area.y), MathF.Round(area.width), MathF.Round(area.height))
            );
            // The count covers the typing frames too. A line still being typed at its 90th
            // recorded frame is therefore not tapped until the 180th, which leaves many still
            // frames to compare.
            if (!view.speaking && line.Count % 90 == 0)
                game.clickAt(MyUtils.getRectArea(speaker.speakDlg).center);
        }

        Assert.Equal([1, 2, 3, 4], places.Keys.Order());
        // The first four frames are dropped, and the rest must hold exactly one distinct
        // rectangle. A state with four frames or fewer leaves nothing and fails as well.
        Assert.All(places, line => Assert.Single(line.Value.Skip(4).Distinct()));
    }

    [Theory]
    [InlineData(1280, 720, "en")]
    [InlineData(1920, 1080, "zh-TW")]
    public void whileThePlayerActsTheTeachersWordsStayOnTheScreen(int width, int height, string locale)
    {
        using var game = new GameHost(width, height);
        UserPref.setLanguageCode(locale);
        var pupil = Pupil.enrol(game);
        string asked = "";
        // Each look while the Pupil is listening overwrites the text, so what remains at the stop
        // is the last line spoken before the player had to act.
        pupil.onLook = () =>
        {
            if (
                Pupil.bListening
                && Pupil.scene.tutorialView!.speaker?.speakDlg.getComponentInChildren<UiText>() is { } words
            )
                asked = words.plainText;
        };

        foreach (int step in (int[])[ShopLesson.OPEN_FURNITURE_SHOP + 2, ShopLesson.EDIT_MODE_ENTERED + 1])
        {
            pupil.learnUntil(step);
            game.step();
            Assert.False(Pupil.bListening);
            // The length check proves that the hook caught a real sentence before the screen is
            // searched for it.
            Assert.True(asked.Length > 20, asked);
            Assert.True(game.shows(asked), $"state {step} shows none of \"{asked}\"");
        }
    }

    [Theory]
    [InlineData(1280, 720, "en", false)]
    [InlineData(1920, 1080, "zh-CN", false)]
    [InlineData(1280, 720, "en", true)]
    public void theArrowAtTheSecondRecipeLeavesTheHeadingAndTheOtherRecipesInSight(
        int width,
        int height,
        string locale,
        bool bPhone
    )
    {
        using var game = new GameHost(width, height, bPhone: bPhone);
        UserPref.setLanguageCode(locale);
        var pupil = Pupil.enrol(game);
        var shop = GameScene.instance!;

        pupil.learnUntil(ShopLesson.PICK_RECIPE);
        game.run(1);
        var recipes = shop.itemMakerDlg!;
        var target = recipes.getItemBlockAt(1)!;
        Assert.Same(target, Pupil.arrow!.target);
        // The arrow's body, as points along its middle from the tip to the tail; the corners of its box are empty.
        var (tip, middle) = (Pupil.arrow.position, Pupil.arrow.drawnArea.center);
        // The factor i / 5 runs from 0.4 to 2, where 1 is the middle and 2 the tail. With the tip
        // at 0 and the middle at 50, the points lie from 20 to 100, so the stretch right at the
        // tip is not tested.
        var body = Enumerable.Range(2, 9).Select(i => tip + (middle - tip) * (i / 5f)).ToList();
        // Indexes without a block give null, which OfType drops, so a list of fewer than ten
        // recipes works too.
        var others = Enumerable
            .Range(0, 10)
            .Select(recipes.getItemBlockAt)
            .OfType<Node>()
            .Where(block => block != target);
        foreach (var other in others)
            Assert.DoesNotContain(body, Indicator.screenAreaOf(other).contains);
        foreach (var text in recipes.node.getComponentsInChildren<UiText>().Where(text => text.bActiveAndEnabled))
        {
            // The lines' area is in the text's local units and must be brought to the screen. With
            // a box 200 wide on screen and 400 locally, the scale is 0.5, and lines starting 40
            // into the box start 20 into it on screen. One scale serves both axes.
            var (box, local, lines) = (text.node.rect!.worldArea, text.node.rect.localArea, text.textArea);
            float scale = box.width / local.width;
            var ink = new Rect(box.min + (lines.min - local.min) * scale, lines.size * scale);
            Assert.False(body.Any(ink.contains), $"the arrow covers \"{text.plainText}\" at {ink}");
        }
    }

    [Theory]
    [InlineData(1280, 720, "en", false)]
    [InlineData(1920, 1080, "zh-CN", false)]
    [InlineData(1280, 720, "en", true)]
    public void theArrowAtTheMachinesTabLeavesTheOtherTabsInSight(int width, int height, string locale, bool bPhone)
    {
        using var game = new GameHost(width, height, bPhone: bPhone);
        UserPref.setLanguageCode(locale);
        var pupil = Pupil.enrol(game);
        var shop = GameScene.instance!;

        // The rack is bought; the counter is under the next tab.
        pupil.learnUntil(ShopLesson.OPEN_FURNITURE_SHOP + 2);
        // The Pupil is stopped as soon as the question appears, and the test answers it itself
        // before measuring the arrow at the next tab.
        pupil.learnUntil(() => MyScene.isShowing(shop.confirmDlg));
        game.click("ConfirmDialog/Okay Button");
        game.run(2);
        var furniture = shop.eqListDlg!;
        var arrow = Pupil.arrow!;
        Assert.Same(furniture.btnEquipmentTab, arrow.target);
        // Where the arrow is painted: a leaning arrow's box has empty corners.
        var drawn = arrow.drawnArea;
        // A square of side L leaning along a unit heading has a box L * (|x| + |y|) wide. At 45
        // degrees the sum is about 1.41, so a box of 141 gives a length of 100; an upright arrow's
        // sum is 1.
        float length = MathF.Max(drawn.width, drawn.height) / (MathF.Abs(arrow.heading.x) + MathF.Abs(arrow.heading.y));
        var across = new Vector2(-arrow.heading.y, arrow.heading.x);
        List<Vector2> body = [];
        // Points go back from the tip along the heading, in three rows. For a length of 100 they
        // reach about 100 back and 30 to either side.
        for (float along = 0; along <= 1; along += 0.05f)
        {
            foreach (float aside in (float[])[-0.3f, 0, 0.3f])
                body.Add(arrow.position - arrow.heading * (length * along) + across * (length * aside));
        }
        foreach (var tab in (Node[])[furniture.btnRackTab, furniture.btnDecorationTab])
            Assert.False(body.Any(Indicator.screenAreaOf(tab).contains), $"the arrow lies on {tab.name}");
    }

    [Fact]
    public void theArrowStandsBackForAQuestionAndLeavesTheMaterialsOfTheRecipeInSight()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        var shop = GameScene.instance!;

        pupil.learnUntil(() => MyScene.isShowing(shop.confirmDlg));
        Assert.Null(Pupil.arrow!.focusArea);

        pupil.learnUntil(ShopLesson.RECIPE_SHOWN);
        game.run(1);
        // Here the whole painted box must keep clear, empty corners included, which is stricter
        // than testing points along the body.
        var drawn = Pupil.arrow!.drawnArea;
        // Each material shows its picture and how many there are of it.
        var materials = shop.itemPrototypeDlg!.materialsPanel.children.Where(block => block.bActiveInHierarchy)
            .SelectMany(block => block.children)
            .Where(part => part.bActiveInHierarchy && part.rect != null)
            .ToList();
        // An empty list would pass the next check without proving anything.
        Assert.NotEmpty(materials);
        Assert.DoesNotContain(materials, part => Indicator.screenAreaOf(part).overlaps(drawn));
    }

    [Fact]
    public void aNoticeThatCameFirstIsAnsweredBeforeTheStepSpeaksOrPoints()
    {
        using var game = new GameHost(1280, 720);
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == Tutorial.SEND_COMPANION_STATE && !Pupil.bListening);
        var land = AdventureScene.instance!;
        land.alert("S_ALERT_TUTORIAL_MUST_CHOOSE_COMPANION");
        game.run(0.5f);

        // The companion arrives while the notice is up: the next step waits for it to be answered.
        land.clearIndicators();
        // The state number moves on at once, while speech and arrow are held back until the notice
        // is answered.
        land.playTutorial(Tutorial.SEND_COMPANION_STATE + 1);
        game.run(1);
        Assert.False(Pupil.bListening);
        Assert.Null(Pupil.arrow);
        Assert.Equal(Tutorial.SEND_COMPANION_STATE + 1, Pupil.state);

        game.click(land.alertDlg!.node.getComponentInChildren<UiButton>()!.node);
        game.run(1);
        Assert.True(Pupil.bListening);
        Assert.Equal(land.btnCommand, Pupil.arrow?.target);
        Assert.Equal(Tutorial.SEND_COMPANION_STATE + 1, Pupil.state);
    }

    /// <summary>
    /// No Pupil is enrolled here: the lesson is started directly at its first state, and a new
    /// Pupil follows it to the state where the arrow points.
    /// </summary>
    [Theory]
    [InlineData(Tutorial.EXPAND_TUTORIAL_STATE, 1703, "S_TUTORIAL_EXPAND_3")]
    [InlineData(Tutorial.DECOMPOSER_TUTORIAL_STATE, 7104, "S_TUTORIAL_DECOMPOSER_3_PC")]
    public void aLessonThatPointsWhenItsTalkIsOverKeepsWhatItAsked(int firstState, int pointing, string asked)
    {
        using var game = new GameHost(1280, 720);
        Pupil.openShopForLesson(game, firstState).startTutorial(firstState, 0);
        new Pupil(game).learnUntil(pointing);
        game.run(1);

        Assert.False(Pupil.bListening);
        Assert.NotNull(Pupil.arrow);
        Assert.True(game.shows(RichText.withoutTags(MyUtils.getString(asked))));
    }
}
