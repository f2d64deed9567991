/*
 * Builds the quiz's view tree and fills it for each question. build creates the speaker, the
 * picture panel and the answer dialog and stores their nodes in the view's fields, which the other
 * methods rely on. Once a question has been spoken, didSpeak calls showAnswerDialog and
 * showTarget, both of which read quizData. A click on an answer leads through doAnswer to
 * showResult, which marks the rows and brings up the button for doProceed.
 */
namespace Grubkin.Game;

public sealed partial class QuizView
{
    public const float PC_DIALOG_SCALE_X = 0.4f;
    public const float PIC_SIZE = 128;

    const float PC_PIC_SIZE = 153.6f;
    const float LARGE_PC_PIC_SIZE = 230.4f;
    const float DIALOG_WIDTH = 512;
    const float BLOCK_HEIGHT = 70;
    const float TALLEST_DIALOG = 516;

    /// <summary>On an upright screen, how high the quiz master's bubble reaches when he stands on the screen's foot.</summary>
    const float BUBBLE_TOP = 680;
    const string RESULT_ICON = "Result Icon";

    public Node answerDlg = null!;
    public Node answerBlockPanel = null!;
    public Node btnProceed = null!;

    /// <summary>In the bubble: the monster or item that the question is about.</summary>
    public Node picPanel = null!;

    public void initByResolution()
    {
        setupDialog(answerDlg, PC_DIALOG_SCALE_X);
        answerBlockPanel.gap(GameManager.isResolutionForPC() ? 10 : 5);
        if (!GameManager.isResolutionForPC())
        {
            // The height left for the dialog: on a screen 1280 high, with a rise of 0 and counters
            // of 100, it is 1280 - 680 - 100 = 500, and 500 / 516 gives a scale of about 0.97.
            // With more room than 516 the scale stays at 1.
            float room = Screen.height - BUBBLE_TOP - character.rise - MyDialog.countersHeight;
            answerDlg.localScale = Vector2.one * MathF.Min(1, room / TALLEST_DIALOG);
        }
    }

    public void showAnswerDialog()
    {
        answerBlockPanel.destroyChildren();
        // Numbers start from 1 to match quizData.answer, which doAnswer compares them with.
        foreach (var (index, choice) in quizData.answerStrList.Index())
            answerBlockPanel.add(buildAnswerBlock(index + 1, choice));
        btnProceed.setActive(false);
        answerDlg.setActive(true);
    }

    public void showResult()
    {
        // From here doAnswer ignores clicks, so a gem is paid once even if a click reaches both
        // the row and its button, and doProceed may go on.
        bDidShowResult = true;
        foreach (var (index, block) in answerBlockPanel.children.Index())
        {
            // Rows stand in the order they were added, so index + 1 is the answer's number; the
            // right row gets the tick whichever was chosen.
            var (icon, color) = index + 1 == quizData.answer ? (Icon.tick, Theme.good) : (Icon.cross, Theme.bad);
            MyUtils.changeSprite(block.find(RESULT_ICON)!.tinted(color), icon.sprite);
        }

        MyUtils.changeChildText(
            btnProceed,
            MyUtils.getString(questionIdx < MAX_QUESTIONS ? "S_NEXT" : "S_DONE"),
            "Text"
        );
        btnProceed.setActive(true);
    }

    [Template(nameof(QuizView))]
    static Node build()
    {
        var view = new QuizView();
        // Made ahead of the tree because the speaker takes it as an argument.
        view.picPanel = Kit.row().named("Picture Panel").centred();
        var root = StoryOverlay
            .veil(
                "Quiz View",
                StorySpeaker.build("Character", bLeft: true, view.picPanel).keep(out view.character),
                StoryOverlay
                    .popup(
                        "Answer Dialog",
                        DIALOG_WIDTH,
                        Kit.heading("S_YOUR_ANSWER").named("Title").centred(),
                        Kit.column().named("Answers").keep(out view.answerBlockPanel),
                        Kit.row(Kit.button("", view.doProceed).named("Proceed Button").keep(out view.btnProceed))
                            .centred()
                            .height(Theme.BUTTON_HEIGHT)
                    )
                    .keep(out view.answerDlg)
            )
            .with(view)
            .hidden();
        // A question with its picture is tall: beside the quiz master's face it leaves the counters above in sight.
        view.character.bSpeaksAside = true;
        return root;
    }

    void showTarget()
    {
        picPanel.destroyChildren();
        picPanel.add(quizData.createTargetObjectImage(picSize));
        picPanel.setActive(true);
    }

    /// <summary>
    /// Worked out at each call, so a changed resolution shows with the next question's picture.
    /// </summary>
    static float picSize =>
        !GameManager.isResolutionForPC() ? PIC_SIZE
        : GameManager.isResolutionLargeForPC() ? LARGE_PC_PIC_SIZE
        : PC_PIC_SIZE;

    // The whole row answers, not only its numbered button.
    Node buildAnswerBlock(int number, string choice) =>
        Kit.card([
                Kit.button($"{number}", () => doAnswer(number), Hue.Blue).size(BLOCK_HEIGHT, BLOCK_HEIGHT),
                .. describe(choice),
                Kit.picture(RESULT_ICON, Theme.ICON),
                Kit.box("Margin").size(0, 0),
            ])
            .named($"Answer {number}")
            .padded(0)
            .size(DIALOG_WIDTH - 2 * Kit.POPUP_INSET, BLOCK_HEIGHT)
            .onClick(() => doAnswer(number));

    /// <summary>
    /// An empty choice means "none of these" only among images, so the answer type is tested first.
    /// </summary>
    Node[] describe(string choice) =>
        quizData.answerType == Quiz.AnswerType.Text ? [Kit.label(choice).flex()]
        : choice == "" ? [Kit.label("S_ANSWER_ALL_INCORRECT").flex()]
        : [Kit.icon(choice, BLOCK_HEIGHT).named("Image"), Kit.spacer()];
}
