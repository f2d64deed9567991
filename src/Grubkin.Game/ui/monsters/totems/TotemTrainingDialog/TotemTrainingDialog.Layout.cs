/*
 * Builds the dialog's nodes and keeps the ones that the other methods change. build makes the
 * dialog with its grid, then adds the training popup, the result popup and the tutorial page. Much
 * of the training popup is stacked in the same place, and the exam states decide which part shows.
 * Templates for boxes, runes and marks sit in a hidden box and are copied from there as an exam
 * needs them.
 */
namespace Grubkin.Game;

public sealed partial class TotemTrainingDialog
{
    const float BOX_SIZE = 84;
    const float RUNE_SIZE = 66;
    const float RUNE_BUTTON_SIZE = 96;
    /// <summary>
    /// Two rows of boxes with a margin above, between and below: 2 * 84 + 3 * 10 = 198. It fits the
    /// ten boxes that initAnswerBoxes places five to a row.
    /// </summary>
    const float STAGE_HEIGHT = 2 * BOX_SIZE + 3 * BOX_MARGIN;

    /// <summary>
    /// The popups and nodes from here on are null until build has run its add and layout methods,
    /// so the dialog must be made through build before its other methods touch them.
    /// </summary>
    public MyDialog trainingPopupPanel = null!;
    public MyDialog resultPopupPanel = null!;
    public Node examName = null!;
    public Node examPanel = null!;
    public Node answerPanel = null!;
    public Node operatingPanel = null!;
    public ValueBar remainTimeBar = null!;
    public Node lblCounter = null!;
    public Node answerBoxTemplate = null!;
    public Node examObjTemplate = null!;
    public Node scorePanel = null!;
    public Node btnProceed = null!;
    public Node iconCorrect = null!;
    public Node iconIncorrect = null!;
    public Node iconScore = null!;
    /// <summary>
    /// Ordered by rune index: the button at position i shows and sends rune i.
    /// </summary>
    public Node[] runeBtns = [];
    public ValueBar progressBar = null!;

    Node traineeCard = null!;
    /// <summary>
    /// Holds the earned stars and nothing else, because clearScore destroys its children.
    /// </summary>
    Node scoreMarks = null!;
    Node imgTrainee = null!;
    Node lblTrainee = null!;
    Node lblCurrLevel = null!;
    Node lblNextLevel = null!;

    [Template(nameof(TotemTrainingDialog))]
    static TotemTrainingDialog build()
    {
        var dialog = Kit.dialog<TotemTrainingDialog>(
            "S_TOTEM_TRAINING_DLG_TITLE",
            Theme.DIALOG_WIDTH,
            height: 954,
            dlg => [dlg.layOutGrid(NUMBER_PER_ROW, 198, Theme.FONT_TINY)]
        );
        dialog.addInfoPopup();
        dialog.addTrainingPopup();
        dialog.addResultPopup();
        // Sets tutorialPanel, which bShowingTutorial reads on each frame without a null check.
        dialog.node.add(dialog.layOutTutorial().keep(out dialog.tutorialPanel));
        return dialog;
    }

    /// <summary>
    /// The training popup alone is treated as a page; the result stays an ordinary popup.
    /// </summary>
    protected override bool isPage(MyDialog popup) => popup == trainingPopupPanel;

    void addTrainingPopup()
    {
        // The score is a row of MAX_EXAMS empty stars with the Marks box laid over it. The stars
        // have no gap and the box is exactly five small icons wide, so the star that showScore
        // puts at i times the icon width covers the empty star i.
        trainingPopupPanel = addPopup(
            "Training",
            totemCard().keep(out traineeCard),
            Kit.row(
                    Kit.heading().named("Exam Name").flex().keep(out examName),
                    Kit.row(
                            Kit.label("S_TOTEM_SCORE", Theme.FONT_SMALL).named("Field").tinted(Theme.soft),
                            Kit.box("Container", Kit.stars(0, MAX_EXAMS).gap(0).at(0, 0))
                                .add(Kit.box("Marks").fill().keep(out scoreMarks))
                                .size(MAX_EXAMS * Theme.SMALL_ICON, Theme.SMALL_ICON)
                        )
                        .keep(out scorePanel)
                )
                .height(Theme.ICON),
            layOutStage(),
            Kit.box("Clock", Kit.bar(Hue.Gold).fill().keep(out remainTimeBar)).height(Theme.BAR_HEIGHT),
            Kit.spacer(),
            layOutControls()
        );
        // The page covers the dialog's body to its foot, its runes at the bottom, leaving no dark band beneath.
        float side = (Theme.DIALOG_WIDTH - POPUP_WIDTH) / 2;
        // Fitting to the content is switched off in both directions so that the insets decide the
        // size. The side inset is half the difference of the two widths: a dialog of 600 and a
        // popup of 560 would leave 20 on each side.
        trainingPopupPanel
            .node.stopFitting(bWidth: true, bHeight: true)
            .fill(new Insets(side) { top = Kit.dialogBody.top });
        trainingPopupPanel.willHideCB += willHideTrainingPanel;
    }

    /// <summary>
    /// The counter, the rune row and the answer boxes share this one space, which works because
    /// Prepare, Display and Answer each show a different one of them. The templates lie in a hidden
    /// box, so their originals stay out of sight while copies are placed in visible panels. The
    /// width of iconScore also sets the spacing of the stars in showScore.
    /// </summary>
    Node layOutStage() =>
        Kit.box(
                "Stage",
                Kit.label("", 2 * Theme.FONT_LARGE).tinted(Theme.title).centred().fill().keep(out lblCounter),
                Kit.box("Exam Panel").height(RUNE_SIZE).pin(TextAnchor.MiddleCenter).keep(out examPanel),
                Kit.box("Answer Panel").fill().keep(out answerPanel),
                Kit.box(
                        "Templates",
                        Kit.plate("Box", "block_item").size(BOX_SIZE, BOX_SIZE).hidden().keep(out answerBoxTemplate),
                        Kit.picture("Rune", RUNE_SIZE).keep(out examObjTemplate),
                        Kit.icon(Icon.tick).tinted(Theme.good).keep(out iconCorrect),
                        Kit.icon(Icon.cross).tinted(Theme.bad).keep(out iconIncorrect),
                        Kit.icon(Icon.star, Theme.SMALL_ICON).keep(out iconScore)
                    )
                    .hidden()
            )
            .on(Surface.Well)
            .height(STAGE_HEIGHT);

    /// <summary>
    /// The rune buttons and the proceed button occupy the same place: answerOver hides the first
    /// and shows the second, and clearStage hides both before the next exam.
    /// </summary>
    Node layOutControls()
    {
        const int UPPER_ROW = 4;
        // Must be filled before the rows are made, since they are slices of it: four buttons above
        // and the remaining three below.
        runeBtns = [.. Enumerable.Range(0, RUNE_KINDS).Select(runeButton)];
        return Kit.box(
                "Controls",
                Kit.column(Kit.row(runeBtns[..UPPER_ROW]).centred(), Kit.row(runeBtns[UPPER_ROW..]).centred())
                    .named("Runes")
                    .fill()
                    .keep(out operatingPanel),
                Kit.button("S_TOTEM_PROCEED", doClickProceedMask).pin(TextAnchor.MiddleCenter).keep(out btnProceed)
            )
            .height(2 * RUNE_BUTTON_SIZE + Theme.GAP);
    }

    /// <summary>
    /// Each call captures its own index, so the button's picture and the answer it sends to
    /// doSelectAnswer are the same rune.
    /// </summary>
    Node runeButton(int index) =>
        Kit.bareButton(() => doSelectAnswer(index), Hue.Wood)
            .named($"Button {index + 1}")
            .size(RUNE_BUTTON_SIZE, RUNE_BUTTON_SIZE)
            .add(runePicture(IMAGE, index).fill(new Insets(Theme.SMALL_GAP)));

    /// <summary>
    /// The name matters to the caller: answerOver finds a player's rune in its box by the name
    /// ANSWER, while the buttons use IMAGE. Both callers then stretch the picture with fill, which
    /// replaces the size given here.
    /// </summary>
    static Node runePicture(string name, int index) =>
        Kit.picture(name, BOX_SIZE, ItemMaterial.getSpriteByType(getRuneStoneMaterialType(index)));

    // The name heads the card, so that the experience rising from the bar passes over the picture, not the name.
    void addResultPopup() =>
        resultPopupPanel = addPopup(
            "Result",
            Kit.heading().named("Name").centred().height(Theme.BUTTON_HEIGHT).keep(out lblTrainee),
            Kit.picture(IMAGE, 240).keep(out imgTrainee),
            Kit.row(
                    Kit.label().named("Curr Level").centred().width(84).keep(out lblCurrLevel),
                    Kit.bar(Hue.Violet).named("Progress Bar").pivoted(Vector2.half).flex().keep(out progressBar),
                    Kit.label().named("Next Level").centred().width(84).keep(out lblNextLevel)
                )
                .height(Theme.BUTTON_HEIGHT),
            Kit.footer(Kit.button("S_DONE", doClickMask))
        );

    /// <summary>
    /// The button and the page around it share one handler, so a click on either dismisses the
    /// rules and lets the first exam begin.
    /// </summary>
    Node layOutTutorial() =>
        Kit.helpPage()
            .named("Tutorial")
            .add(
                Kit.helpCard(
                    Kit.paragraph(GameManager.forDevice("S_TOTEM_TRAINING_TUTORIAL")),
                    Kit.button("S_OK", doClickTutorialPanel)
                )
            )
            .onClick(doClickTutorialPanel);
}
