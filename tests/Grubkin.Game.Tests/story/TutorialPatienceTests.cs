namespace Grubkin.Game.Tests;

/// <summary>A lesson must never cost the player the sale that it teaches.</summary>
public sealed class TutorialPatienceTests
{
    const float LONGER_THAN_ANY_PATIENCE = MonsterSprite.WAIT_RESPONSE_TIME * 3;

    [Fact]
    public void theFirstCustomerIsServedInTheLessonOnTheCheckoutAndLosesNoPatience()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(Tutorial.FIRST_SALE_STATE);
        var shop = GameScene.instance!;
        var nowhere = new Vector2(Screen.width / 2f, Screen.height * 0.1f);

        // Before anybody is at the counter, taps do not move Granny on to the list of regulars.
        game.runUntil(() => !shop.tutorialView!.speaking, 10);
        for (int i = 0; i < 3 && !shop.getMonsters().Exists(actor => actor.bWaitingResponse); i++)
            game.clickAt(nowhere);
        Assert.Equal(Tutorial.FIRST_SALE_STATE, Pupil.state);

        // Once the customer waits, her words become the note and stay there while the player reads.
        game.runUntil(() => shop.getMonsters().Exists(actor => actor.bWaitingResponse), 120);
        var customer = shop.getMonsters().Find(actor => actor.bWaitingResponse)!;
        float patience = customer.getWaitingRemainTime();
        game.runUntil(() => !Pupil.bListening, 10);
        game.run(LONGER_THAN_ANY_PATIENCE);
        Assert.Equal(
            (Tutorial.FIRST_SALE_STATE, true, patience),
            (Pupil.state, customer.bWaitingResponse, customer.getWaitingRemainTime())
        );
        Assert.True(game.shows(RichText.withoutTags(MyUtils.getString("S_TUTORIAL_55"))));
        // Her key words are inked for her paper bubble; the dark note gives them a light ink of their own.
        var noted = shop.tutorialView!.node.parent!.find("Lesson Note")!.getComponentInChildren<UiText>()!.text;
        Assert.Contains("<color=", noted);
        Assert.DoesNotContain("B8322F", noted, StringComparison.OrdinalIgnoreCase);

        // The click on him is the checkout, and then she goes on.
        var basket = customer.dataobj.chosenItems.ToList();
        int itemScore = MyUtils.round(basket.Average(customer.calculateReviewScore));
        game.clickAt(MyUtils.getCanvasPos(Indicator.areaOf(customer.node).center));
        game.runUntil(() => basket.TrueForAll(shop.isItemAlreadySold), 20);

        // The wait that the lesson held counts for nothing against the shop.
        var review = Assert.Single(GameData.instance.getReviews());
        Assert.True((int)review.score >= itemScore, $"{review.score} for an item worth {itemScore}");
        game.runUntil(() => Pupil.state == Tutorial.FIRST_SALE_STATE + 1 && Pupil.bListening, 10);

        pupil.learnUntil(Tutorial.isFinishedBasic);
    }

    [Fact]
    public void customersAtTheCounterWaitWhileTheLessonSendsThePlayerToTheMap()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        // Granny has said her piece and waits for the player to find the way to the map; the street goes on.
        pupil.learnUntil(() => Pupil.state == ShopLesson.GO_TO_MAP && !Pupil.bListening);
        var shop = GameScene.instance!;
        game.runUntil(() => shop.getMonsters().Exists(actor => actor.bWaitingResponse), 240);
        var waiting = shop.getMonsters().Where(actor => actor.bWaitingResponse).ToList();
        var patience = waiting.Select(actor => actor.getWaitingRemainTime()).ToList();
        game.run(LONGER_THAN_ANY_PATIENCE);
        Assert.NotEmpty(waiting);
        Assert.All(waiting, actor => Assert.True(actor.isValid && actor.bWaitingResponse));
        Assert.Equal(patience, waiting.Select(actor => actor.getWaitingRemainTime()));
    }

    [Fact]
    public void nobodyNewWalksUpWhileGrannyTalks()
    {
        using var game = new GameHost();
        var pupil = Pupil.enrol(game);
        pupil.learnUntil(() => Pupil.state == ShopLesson.OUT_OF_MATERIALS && Pupil.bListening);
        var shop = GameScene.instance!;
        var there = shop.getMonsters().ToHashSet();

        game.run(90);
        Assert.True(shop.tutorialView!.node.bActiveInHierarchy);
        Assert.DoesNotContain(shop.getMonsters(), actor => !there.Contains(actor));

        // Once she stands back, the street comes to life again.
        pupil.learnUntil(() => Pupil.state == ShopLesson.GO_TO_MAP && !Pupil.bListening);
        game.runUntil(() => shop.getMonsters().Exists(actor => !there.Contains(actor)), 120);
    }
}
