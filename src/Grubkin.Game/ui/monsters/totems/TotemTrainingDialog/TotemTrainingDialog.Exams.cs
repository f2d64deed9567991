/*
 * Runs the exams of one training as a small state machine. processNextExam draws a row of runes
 * and enters Prepare; onFrame then moves on by the clock through Display to Answer, and answerOver
 * judges the boxes and enters Result, early if the row is full. From there the proceed button
 * starts another exam or, after the last, closes the panel and schedules showResult. The steps
 * share state and elapsedTime, which enter sets together, and examObjTypeList, whose order is the
 * right answer for the boxes of answerPanel.
 */
namespace Grubkin.Game;

// The five exams: count down, show a row of runes, hide it, and judge the player's copy.
public sealed partial class TotemTrainingDialog
{
    public enum TrainingState
    {
        Unknown,
        Prepare,
        Display,
        Answer,
        Result,
    }

    public const int BOXES_PER_ROW = 5;
    public const int MAX_BOXES = 10;
    public const int MAX_EXAMS = 5;
    public const int MIN_EXAM_OBJECTS = 4;
    /// <summary>
    /// Just under two seconds, so that updateCounter shows 2 and then 1 but not 3: at the start
    /// (int)(1.95 - 0 + 1) is 2, and at 1.95 seconds it is still 1.
    /// </summary>
    public const float PREPARE_STATE_DURATION = 1.95f;
    public const float DISPLAY_STATE_DURATION = 3;
    public const float ANSWER_STATE_DURATION = 15;

    const float DISPLAY_TIME_PER_LEVEL = 0.5f;
    const float BOX_MARGIN = 10;
    const float RUNE_OVERLAP = 5;
    const float MAX_ROW_SCALE = 1.5f;
    const string ANSWER = "Answer Obj";

    public readonly List<ItemMaterial.Type> examObjTypeList = [];
    public int examCount;
    public int answerCount;
    public int score;
    public TrainingState state;

    /// <summary>Seconds in the current state.</summary>
    public float elapsedTime;

    /// <summary>
    /// The numbers already counted in this Prepare state, so that each is shown and sounded once.
    /// </summary>
    readonly List<int> countNumberList = [];

    /// <summary>
    /// Level 0 gives 4 runes and level 6 or above gives 10. The cap equals the number of answer
    /// boxes, so a row has a box for each rune.
    /// </summary>
    public static int getExamObjCount(int totemLv) => Math.Min(totemLv + MIN_EXAM_OBJECTS, MAX_BOXES);

    /// <summary>
    /// Longer rows get more time: level 4 gives 3 + 0.5 * 4 = 5 seconds.
    /// </summary>
    public float getDisplayTime() =>
        DISPLAY_STATE_DURATION + DISPLAY_TIME_PER_LEVEL * Totem.getTotemLevel(targetTotemType);

    public void initAnswerBoxes()
    {
        answerPanel.destroyChildren();
        // The four gaps share what five boxes and the two side margins leave: a panel 480 wide
        // gives (480 - 20 - 420) / 4 = 10.
        float gap = (answerPanel.GetWidth() - 2 * BOX_MARGIN - BOXES_PER_ROW * BOX_SIZE) / (BOXES_PER_ROW - 1);
        for (int i = 0; i < MAX_BOXES; i++)
        {
            // Fills row by row: i = 6 lands in row 1, column 1.
            var (row, column) = Math.DivRem(i, BOXES_PER_ROW);
            answerBoxTemplate
                .clone(answerPanel)
                .named($"Answer Box {i + 1}")
                .at(BOX_MARGIN + (BOX_SIZE + gap) * column, BOX_MARGIN + (BOX_SIZE + BOX_MARGIN) * row);
        }
    }

    /// <summary>False when all the exams have been sat.</summary>
    public bool processNextExam()
    {
        // examCount counts exams begun, so the call after the fifth returns false and changes
        // nothing.
        if (examCount >= MAX_EXAMS)
            return false;

        examCount++;
        enter(TrainingState.Prepare);
        countNumberList.Clear();
        // Must come before the name and the counter are set, since it blanks the one and hides the
        // other.
        clearStage();
        MyUtils.changeText(examName, $"{MyUtils.getString("S_COMPOSITE")} {examCount}");
        generateExamObjects();
        lblCounter.setActive(true);
        updateCounter();
        return true;
    }

    public void generateExamObjects()
    {
        const float STEP = RUNE_SIZE - RUNE_OVERLAP;
        examPanel.destroyChildren();
        examObjTypeList.Clear();
        int count = getExamObjCount(Totem.getTotemLevel(targetTotemType));
        for (int i = 0; i < count; i++)
        {
            // Each draw is independent, so a rune can come up more than once in a row.
            var rune = getRuneStoneMaterialType(MyUtils.randomInt(RUNE_KINDS));
            examObjTypeList.Add(rune);
            Node picture = examObjTemplate.copyInto(examPanel).named($"Exam Object {i + 1}").at(STEP * i, 0);
            MyUtils.changeSprite(picture, ItemMaterial.getSpriteByType(rune));
        }
        // Neighbours overlap by 5, so each rune adds 61 and the last adds its full 66: four runes
        // take 61 * 4 + 5 = 249.
        examPanel.SetWidth(STEP * count + RUNE_OVERLAP);
        float room = answerPanel.GetWidth() - BOX_MARGIN;
        // Shrinks a long row to fit and enlarges a short one by half at most. Ten runes are 615
        // wide, so with room for 492 the scale is 0.8.
        examPanel.localScale = Vector2.one * MathF.Min(room / examPanel.GetWidth(), MAX_ROW_SCALE);
    }

    public void updateCounter()
    {
        int number = (int)(PREPARE_STATE_DURATION - elapsedTime + 1);
        // onFrame calls this on every frame of Prepare; without the check the beep would sound
        // each time.
        if (countNumberList.Contains(number))
            return;

        countNumberList.Add(number);
        MyUtils.changeText(lblCounter, $"{number}");
        SoundManager.play("beep3");
    }

    public void prepareOver()
    {
        enter(TrainingState.Display);
        lblCounter.setActive(false);
        remainTimeBar.node.setActive(true);
        examPanel.setActive(true);
        updateRemainTimeBar();
        SoundManager.play("put_item");
    }

    public void displayOver()
    {
        enter(TrainingState.Answer);
        examPanel.setActive(false);
        answerPanel.setActive(true);
        operatingPanel.setActive(true);
        answerCount = 0;
        // Drops the runes and marks of the exam before, then shows as many boxes as there are
        // runes to copy.
        foreach (var (i, box) in answerPanel.children.Index())
        {
            box.destroyChildren();
            box.setActive(i < examObjTypeList.Count);
        }
    }

    public void updateRemainTimeBar() =>
        remainTimeBar.fraction =
            1 - elapsedTime / (state == TrainingState.Display ? getDisplayTime() : ANSWER_STATE_DURATION);

    public void doSelectAnswer(int index)
    {
        // Also keeps answerCount within the boxes: the choice that fills the row makes answerOver
        // leave the Answer state, so a further click stops here.
        if (state != TrainingState.Answer)
            return;

        Node rune = runePicture(ANSWER, index);
        // num1 carries the button's index, from which answerOver works out the chosen rune.
        answerPanel.children[answerCount++].add(rune.fill().with(new MyCustValue { num1 = index }));
        if (answerCount >= examObjTypeList.Count)
            answerOver();
        SoundManager.play("put_item_2");
    }

    public void answerOver()
    {
        int correct = 0;
        // Zip ends with the shorter list, so the hidden boxes beyond the row are not judged.
        foreach (var (box, rune) in answerPanel.children.Zip(examObjTypeList))
        {
            // A box left empty when time ran out gets no mark and fails the exam, as it adds
            // nothing to correct.
            if (box.find(ANSWER) is not { } answer)
                continue;

            bool bCorrect = getRuneStoneMaterialType(answer.require<MyCustValue>().num1) == rune;
            (bCorrect ? iconCorrect : iconIncorrect).copyInto(answer).pin(TextAnchor.MiddleCenter);
            correct += bCorrect ? 1 : 0;
        }

        // An exam is passed whole or not at all, so score grows by one at most and ends between 0
        // and 5.
        bool bPassed = correct == examObjTypeList.Count;
        score += bPassed ? 1 : 0;
        SoundManager.play(bPassed ? "say_yes" : "say_no");
        operatingPanel.setActive(false);
        btnProceed.setActive(true);
        showScore();
        enter(TrainingState.Result);
    }

    public void clearScore() => scoreMarks.destroyChildren();

    public void showScore()
    {
        clearScore();
        for (int i = 0; i < score; i++)
            iconScore.copyInto(scoreMarks).named("Score").pin(TextAnchor.MiddleLeft, iconScore.GetWidth() * i);
    }

    public void doClickProceedMask()
    {
        // The button is still there while the panel closes, and a training pays out only once.
        if (state != TrainingState.Result || processNextExam())
            return;

        hideTrainingPanel(bImmediately: false);
        // Leaving before the result shows would lose the experience.
        disableGUI();
        after(RESULT_DELAY, showResult);
    }

    protected override void onFrame()
    {
        base.onFrame();
        if (bShowingTutorial)
            return;

        // A timed case stands before the plain case of its state, so a state that has run out
        // moves on instead of refreshing its display.
        switch (state)
        {
            case TrainingState.Prepare when elapsedTime > PREPARE_STATE_DURATION:
                prepareOver();
                break;
            case TrainingState.Prepare:
                updateCounter();
                break;
            case TrainingState.Display when elapsedTime > getDisplayTime():
                displayOver();
                break;
            case TrainingState.Answer when elapsedTime > ANSWER_STATE_DURATION:
                answerOver();
                break;
            case TrainingState.Display or TrainingState.Answer:
                updateRemainTimeBar();
                break;
        }
        // Added after the switch, so a state entered in this frame has one frame on its clock at
        // its first check.
        elapsedTime += Time.deltaTime;
    }

    /// <summary>
    /// The clock restarts with the state; otherwise the new state would inherit the old time and
    /// end early.
    /// </summary>
    void enter(TrainingState next) => (state, elapsedTime) = (next, 0);

    void clearStage()
    {
        MyUtils.changeText(examName, "");
        foreach (
            var part in new[] { lblCounter, remainTimeBar.node, examPanel, answerPanel, btnProceed, operatingPanel }
        )
            part.setActive(false);
    }
}
