/*
 * Lets the player pay rune stones to train a totem. A click on a totem checks its level and the
 * player's, and asks for confirmation; payFor then takes the runes, sets targetTotemType and opens
 * the training panel. The first exam starts at once, or after the tutorial is dismissed.
 * targetTotemType must be set before the panel opens, since the exams and the result read it.
 */
namespace Grubkin.Game;

/// <summary>Where rune stones buy a memory game, whose score becomes a totem's experience.</summary>
public sealed partial class TotemTrainingDialog : TotemGridDialog
{
    public const int NUMBER_PER_ROW = 3;
    public const int CONSUME_MATERIALS_NUMBER = 10;

    const int RUNE_KINDS = 7;
    const string TUTORIAL_TIP = "TotemTrainingDialog_Tutorial";

    public Totem.Type targetTotemType = Totem.Type.CriticalHitUp;

    static GameData game => GameData.instance;

    bool bShowingTutorial => tutorialPanel!.bActiveSelf;

    /// <summary>
    /// Relies on the rune stones following one another in the enum from RuneStoneFehu; index runs
    /// from 0 to RUNE_KINDS - 1.
    /// </summary>
    public static ItemMaterial.Type getRuneStoneMaterialType(int index) => ItemMaterial.Type.RuneStoneFehu + index;

    /// <summary>
    /// Types count from 1 and share the seven runes in turn: types 1 and 8 both cost rune 0, and
    /// type 9 costs rune 1.
    /// </summary>
    public static ItemMaterial.Type getTrainingMaterial(Totem.Type type) =>
        getRuneStoneMaterialType(((int)type - 1) % RUNE_KINDS);

    public override void updateDisplay()
    {
        hideTrainingPanel(bImmediately: true);
        hideResult(bImmediately: true);
        base.updateDisplay();
    }

    public override void doClickTotemBlock(Node block)
    {
        if (!isAbleToClickButton())
            return;

        doClickBlock();
        Totem.Type type = typeOf(block);
        int level = Totem.getTotemLevel(type);
        // The requirement is that of the level to be reached, not of the present one.
        int reqLevel = Totem.getReqLevel(level + 1);
        if (level >= Totem.MAX_LEVEL)
            scene.alertError("S_ALERT_TOTEM_LEVEL_MAX");
        else if (game.getPlayerLevel() < reqLevel)
            scene.alertError(MyUtils.getString("S_ALERT_TOTEM_TRAINING_REQ_LEVEL", reqLevel));
        else
        {
            Sprite? rune = ItemMaterial.getSpriteByType(getTrainingMaterial(type));
            // The runes are taken when the player confirms, not here.
            confirmCust("S_CONFIRM_UPGRADE_TOTEM", () => payFor(type), null, rune, $"{CONSUME_MATERIALS_NUMBER}");
        }
    }

    public override void doClickMask()
    {
        // With the result up, a click closes the result and leaves the dialog open.
        if (resultPopupPanel.isVisible())
            hideResult(bImmediately: false);
        else
            base.doClickMask();
    }

    public void showTrainingPanel()
    {
        showPopup(trainingPopupPanel, AnimationMode.Zoom);
        initAnswerBoxes();
        (examCount, score) = (0, 0);
        updateTotemInfoPanel(targetTotemType, traineeCard);
        clearScore();
        clearStage();
        if (attemptShowTutorialPanel())
        {
            // Beneath the rules stand the boxes and the runes that they speak of, not an empty stage.
            answerPanel.setActive(true);
            operatingPanel.setActive(true);
        }
        else
            processNextExam();
    }

    public void hideTrainingPanel(bool bImmediately) => hidePopup(trainingPopupPanel, bImmediately);

    public bool attemptShowTutorialPanel() => offerTutorialPanel(TUTORIAL_TIP);

    public void doClickTutorialPanel()
    {
        hideTutorialPanel();
        // hideTutorialPanel may leave the page up, so the first exam waits until it is really
        // gone.
        if (!bShowingTutorial)
            processNextExam();
    }

    static void hidePopup(MyDialog popup, bool bImmediately) =>
        popup.hide(bImmediately ? AnimationMode.Immediately : AnimationMode.Unknown, !bImmediately);

    void payFor(Totem.Type type)
    {
        // The target changes after the payment succeeds, so a refused one leaves it as it was.
        if (!game.decreaseMaterial(getTrainingMaterial(type), CONSUME_MATERIALS_NUMBER))
        {
            scene.alertError("S_ALERT_MATERIALS_ARE_NOT_ENOUGH");
            return;
        }

        targetTotemType = type;
        showTrainingPanel();
        SoundManager.play("buy");
    }

    // However the panel closes, the exams are over.
    void willHideTrainingPanel(MyDialog panel)
    {
        // onFrame has no case for Unknown, so the exam stops, and clicks on the runes or the
        // proceed button are ignored.
        state = TrainingState.Unknown;
        hideTutorialPanel(bForce: true);
    }
}
