namespace Grubkin.Game;

/// <summary>The daily quiz: a rakshasa asks three questions, pays a gem for each right answer, and gives a grade.</summary>
public sealed partial class QuizView : VisitorView
{
    public const int MAX_QUESTIONS = 3;

    const int QUIZMASTER_STYLE = 2;

    /// <summary>By the number of right answers.</summary>
    static readonly string[] grades =
    [
        "S_QUIZ_RESULT_POOR",
        "S_QUIZ_RESULT_NORMAL",
        "S_QUIZ_RESULT_GOOD",
        "S_QUIZ_RESULT_EXCELLENT",
    ];

    public Quiz quizData = null!;

    /// <summary>The number of the question being asked, from 1.</summary>
    public int questionIdx;
    public int correctNumber;

    /// <summary>The greeting has been spoken, and a tap brings the first question.</summary>
    public bool bBeginning;
    public bool bDidShowResult;

    /// <summary>The grade has been spoken, and a tap ends the visit.</summary>
    public bool bDidShowFinalReview;

    /// <param name="bImmediately">Skips the entrance and the greeting.</param>
    /// <param name="callback">Called whenever a question has been spoken.</param>
    public void show(bool bImmediately, DidSpeakDelegate? callback = null)
    {
        begin(Monster.createCloseUpByType(Monster.Type.Rakshasa, QUIZMASTER_STYLE), callback);
        initByResolution();
        (questionIdx, correctNumber, bBeginning, bDidShowFinalReview) = (0, 0, false, false);
        if (bImmediately)
        {
            character.position = character.homePos;
            generateNewQuiz();
        }
        else
        {
            character.slideIn(() => speak("S_TUTORIAL_QUIZ_0", () => bBeginning = true));
        }
    }

    /// <summary>Asks the next question; false once all have been asked.</summary>
    public bool generateNewQuiz()
    {
        hidePopups();
        if (++questionIdx > MAX_QUESTIONS)
            return false;

        quizData = Quiz.getInstance(Quiz.Type.Unknown);
        bDidShowResult = false;
        speak(quizData.message);
        return true;
    }

    /// <param name="callback">For a remark that a tap must follow; a question needs none.</param>
    public void speak(string key, Action? callback = null)
    {
        if (bSpeaking)
            return;

        bSpeaking = true;
        character.speak(MyUtils.getString(key), onSpoken, bAwaitsTap: callback != null);

        void onSpoken()
        {
            bSpeaking = false;
            (callback ?? didSpeak)();
        }
    }

    public void didSpeak()
    {
        showAnswerDialog();
        showTarget();
        if (bProcessing)
            didSpeakCB?.Invoke();
    }

    public void doAnswer(int number)
    {
        if (bDidShowResult)
            return;

        bool bCorrect = number == quizData.answer;
        SoundManager.play(bCorrect ? "say_yes" : "say_no");
        if (bCorrect)
        {
            GameData.instance.increaseGem(1);
            gameScene.alive()?.playFlyingGemAnimation(1);
            correctNumber++;
        }
        showResult();
    }

    public void doProceed()
    {
        if (bDidShowResult && !generateNewQuiz())
            speak(grades[correctNumber], () => bDidShowFinalReview = true);
    }

    protected override void onFrame()
    {
        // The question stands between the quiz master and the answers, clear of both.
        if (GameManager.isResolutionForPC() && character.speakDlg.bActiveSelf)
            character.narrowBefore(Screen.width * PC_DIALOG_X_PERCENT - Theme.GAP * MyDialog.screenScale);
        if (!bProcessing || !Input.wasPressed(MouseButton.Left))
            return;

        if (bDidShowFinalReview)
        {
            hide();
        }
        else if (bBeginning)
        {
            bBeginning = false;
            generateNewQuiz();
        }
    }

    protected override void hidePopups()
    {
        answerDlg.setActive(false);
        picPanel.setActive(false);
    }
}
