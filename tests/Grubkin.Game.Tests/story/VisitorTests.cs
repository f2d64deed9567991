/*
 * Drives a shop through the test host, with key presses, clicks and passing time, to check visitor
 * events and the quiz. The event tests open a quiet shop, show one event, wait for its callback
 * and then answer it, while the quiz test plays a whole round from block to final review. The last
 * test needs no shop and checks the quizzes that Quiz.getInstance hands out.
 */
namespace Grubkin.Game.Tests;

public sealed class VisitorTests : NewGameTest
{
    const string STORE_PAGE = "https://store.test/marrowfell";

    [Fact]
    public void aVisitorTypesItsNewsOneLetterAtAStep()
    {
        // The language comes first because the wait below is sized from the length of the message.
        UserPref.setLanguageCode("en");
        var shop = host.openQuietShop();
        var news = GameEvent.getInstance(GameEvent.Type.SP_CompetitonWeapon);
        int letters = news.getMessage()!.Length;
        bool bSpoken = false;

        shop.showEvent(news, () => bSpoken = true);
        // Three letters at a step would be done well before a letter's pause for each letter has passed.
        host.run(StorySpeaker.SLIDE_DURATION + TextTyper.DEFAULT_LETTER_INTERVAL * letters);
        // The callback must still be pending here, and the open-ended wait after it proves that it
        // does come.
        Assert.False(bSpoken);
        host.runUntil(() => bSpoken);
    }

    [Theory]
    [InlineData(GameEvent.Type.SP_CompetitonWeapon, "Accept Button", 0)]
    [InlineData(GameEvent.Type.SP_CompetitonArmor, "Deny Button", 0)]
    [InlineData(GameEvent.Type.SP_CompetitonPotion, "Accept Button", 0)]
    [InlineData(GameEvent.Type.SP_CompetitonFight, "Deny Button", 0)]
    [InlineData(GameEvent.Type.Notify_LearnItemAttr, "Okay Button", 0)]
    [InlineData(GameEvent.Type.DL_Marrowfell, "Deny Button", 0)]
    [InlineData(GameEvent.Type.DL_Marrowfell, "Accept Button", 10)]
    public void anEventHoldsTheShopUntilItIsAnswered(GameEvent.Type type, string button, int gems)
    {
        BuildSettings.current.promotedAndroidAppUrl = STORE_PAGE;
        var shop = host.openQuietShop();
        // Both are compared at the end: gems as a difference from this start, speeches as exactly
        // one call, so a callback repeated by the answer would fail.
        var (gemsBefore, speeches) = (game.gem, 0);
        var news = GameEvent.getInstance(type);
        (news.money, news.targetItemAttrType) = (1234, (ItemAttr.Type)1);

        shop.showEvent(news, () => speeches++);
        host.runUntil(() => speeches > 0);
        // Whatever the kind, the answer is asked beside what the visitor brings.
        var reward = shop.eventView.rewardPanel;
        Assert.True(reward.bActiveInHierarchy);
        Assert.True(host.shows("1,234"));
        // Neither key may dismiss the event or resume the shop, and a quiz is refused even when
        // asked for immediately.
        host.pressKey(Key.Escape);
        host.pressKey(Key.Space);
        Assert.True(shop.isPaused());
        Assert.False(shop.showQuiz(bImmediately: true));

        host.click(button);
        host.run(1);
        Assert.False(shop.isPaused() || shop.isProcessingEvent());
        Assert.Equal((gemsBefore + gems, 1), (game.gem, speeches));
        // The store page may open only in the case that pays gems, so denying the same event must
        // leave it unopened.
        Assert.Equal(gems > 0, host.services.openedAddresses.Contains(STORE_PAGE));
    }

    [Theory]
    [InlineData(0, "S_QUIZ_RESULT_POOR")]
    [InlineData(2, "S_QUIZ_RESULT_GOOD")]
    [InlineData(3, "S_QUIZ_RESULT_EXCELLENT")]
    public void theQuizPaysAGemForEachRightFirstAnswer(int right, string grade)
    {
        var shop = host.openQuietShop();
        var quiz = shop.quizView;
        int gems = game.gem;
        shop.createQuizBlock(0);
        host.step(2);
        host.click("Quiz Block");
        host.runUntil(() => quiz.bBeginning);
        host.clickAt(Screen.size / 2);

        for (int question = 0; question < QuizView.MAX_QUESTIONS; question++)
        {
            host.runUntil(() => quiz.answerDlg.bActiveSelf);
            host.step(2);
            int answer = quiz.quizData.answer;
            // Answers count from 1. With right = 2, questions 0 and 1 get the right answer first
            // and question 2 a wrong one: 2 if the answer is 1, otherwise 1. Both numbers exist
            // even when a quiz has only two choices.
            host.click($"Answer {(question < right ? answer : answer == 1 ? 2 : 1)}");
            // After a wrong first try this finds the right answer, which must not add a gem to the
            // total checked below.
            host.click($"Answer {answer}");
            // The literal 2 is the index of the last question, so it has to change together with
            // QuizView.MAX_QUESTIONS.
            host.clickLabel(question < 2 ? "Next" : "Done");
        }
        host.runUntil(() => quiz.bDidShowFinalReview);
        Assert.True(host.shows(MyUtils.getString(grade)));
        // The bubble would cut through the pause label, which holds the shop unseen.
        Assert.True(shop.isShowingPauseLabel());
        Assert.False(host.shows(MyUtils.getString("S_PAUSED")));
        Assert.Equal(gems + right, game.gem);

        host.clickAt(Screen.size / 2);
        host.run(1);
        Assert.False(shop.isPaused() || shop.isProcessingEvent());
        // Pausing again proves that the label's text is hidden only while the quiz is up.
        shop.pauseVisibly();
        Assert.True(host.shows(MyUtils.getString("S_PAUSED")));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    public void everyQuestionHasDistinctChoicesAndOneRightAnswer(int level)
    {
        game.playerData.assignLevel(level, bLearnMagic: false);
        for (int i = 0; i < 300; i++)
        {
            var quiz = Quiz.getInstance(Quiz.Type.Unknown);
            Assert.Distinct(quiz.answerStrList);
            // Monster questions, which have no target item, must offer exactly four choices; item
            // questions may offer two to four.
            Assert.InRange(quiz.answerStrList.Count, quiz.targetItem is null ? 4 : 2, 4);
            // Assert.Single fails on no match or on several, and returns the one match to compare
            // with the choice that the 1-based answer points at.
            Assert.Equal(quiz.answerStrList[quiz.answer - 1], Assert.Single(quiz.answerStrList, c => isRight(quiz, c)));
        }

        // Works out rightness from the target's own data, without reading quiz.answer. For an
        // item, the right choice is the sprite that is not among its materials.
        static bool isRight(Quiz quiz, string choice) =>
            quiz.type switch
            {
                Quiz.Type.MonsterDreamWeapon => choice == Weapon.getDefaultNameByType(quiz.targetMonster!.dreamWeapon),
                Quiz.Type.MonsterTalent => choice == Talent.getNameByType(quiz.targetMonster!.talentType),
                _ => !quiz.targetItem!.getMaterials()
                    .Keys.Select(ItemMaterial.getSpriteFilenameByType)
                    .Contains(choice),
            };
    }
}
