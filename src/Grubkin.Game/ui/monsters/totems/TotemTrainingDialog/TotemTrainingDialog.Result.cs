/*
 * Turns the score into experience and shows it being added. showResult runs shortly after the
 * training panel closes: it draws the totem's present progress, then award saves the gain and runs
 * the bar from the old total to the new. showProgress redraws the bar at each step and calls
 * levelUp when the level passes shownLevel.
 */
namespace Grubkin.Game;

// The experience that a training earns, and the bar that counts it up.
public sealed partial class TotemTrainingDialog
{
    public const float SHOW_RESULT_DURATION = 1.2f;

    const float RESULT_DELAY = 0.3f;
    const float NO_EXP_ALERT_DELAY = 0.15f;
    const float EXP_TEXT_DELAY = 0.3f;

    static readonly Color EXP_COLOR = Color.fromBytes(255, 187, 0);

    /// <summary>The bar is running, and the result cannot be closed.</summary>
    public bool bProcessing;

    /// <summary>
    /// The level last shown. showResult sets it before the first showProgress, so opening the panel
    /// does not count as a level gained.
    /// </summary>
    int shownLevel;

    /// <summary>
    /// Grows with the square of the score: 5 earns 25 / 20 = 1.25 times BASE_REQ_EXP, while 1 earns
    /// 0.05 times. The float divisor keeps the fraction.
    /// </summary>
    public int calculateGainedExp() => MyUtils.round(score * score / 20f * Totem.BASE_REQ_EXP);

    public void showResult()
    {
        enableGUI();
        showPopup(resultPopupPanel, AnimationMode.Zoom);
        MyUtils.changeSprite(imgTrainee, Totem.getSpriteByType(targetTotemType));
        MyUtils.changeText(lblTrainee, Totem.getNameByType(targetTotemType));
        int exp = game.getTotemExp(targetTotemType);
        shownLevel = Totem.getLevelByExp(exp);
        showProgress(exp);
        if (shownLevel >= Totem.MAX_LEVEL)
            return;

        int gain = calculateGainedExp();
        if (gain > 0)
            award(exp, gain);
        else
            after(NO_EXP_ALERT_DELAY, () => scene.alertError("S_ALERT_EXP_IS_ZERO"));
    }

    public void hideResult(bool bImmediately)
    {
        // While the bar runs this does nothing, even when asked to close immediately.
        if (!bProcessing)
            hidePopup(resultPopupPanel, bImmediately);
    }

    void award(int exp, int gain)
    {
        // The whole gain is booked before the animation, which changes the display alone.
        game.increaseTotemExp(targetTotemType, gain);
        bProcessing = true;
        resultPopupPanel.setClosableDelay(SHOW_RESULT_DURATION);
        Tweens
            .value(this, exp, exp + gain, SHOW_RESULT_DURATION, value => showProgress(MyUtils.round(value)))
            .then(() => bProcessing = false);
        SoundManager.play("counting_long");
        after(EXP_TEXT_DELAY, () => showGain(gain));
    }

    void showGain(int gain) =>
        FlyingText.createInstance(
            MyUtils.getString("S_TOTEM_EXP_GAINED", gain),
            fontSize: 32,
            scene.UICanvas,
            bAutoResize: false,
            callback: text => text.outlined(),
            progressBar.position,
            EXP_COLOR,
            distance: 50,
            duration: 2
        );

    void showProgress(int exp)
    {
        // One step of the bar may cross several levels; levelUp then runs once, with the highest.
        int level = Totem.getLevelByExp(exp);
        if (level > shownLevel)
            levelUp(level);

        bool bMax = level >= Totem.MAX_LEVEL;
        var (from, to) = (Totem.getReqExp(level), Totem.getReqExp(level + 1));
        // The share of the current level that is done: with bounds of 100 and 300, 150 gives 0.25.
        // At the top level the bar is simply full.
        progressBar.fraction = bMax ? 1 : (float)(exp - from) / (to - from);
        MyUtils.changeText(lblCurrLevel, bMax ? "" : MyUtils.levelText(level));
        MyUtils.changeText(lblNextLevel, bMax ? MyUtils.getString("S_TOTEM_LEVEL_MAX") : MyUtils.levelText(level + 1));
    }

    void levelUp(int level)
    {
        shownLevel = level;
        SoundManager.playWithCheck("level_up");
        // The grid behind the popup is refreshed here too, if the totem has a block there.
        if (getBlockByIndex(dataList.IndexOf(targetTotemType)) is { } block)
            showLevel(block, level);
    }
}
