/*
 * Sells the promotion, one strategy at a time. show turns the player away while a strategy is
 * running. A click on a card reaches doSelectBlock, which reads the strategy type stored on the
 * card and asks for confirmation, and confirmedPromotion then takes the gold and starts the boost.
 * The running strategy and its remaining waves are kept in TempData, the money in GameData.
 */
namespace Grubkin.Game;

/// <summary>Starts a paid, timed boost of the shop. Of the two on show, only the promotion can be had.</summary>
public sealed class StrategyDialog : MyDialog
{
    const int FIREWORKS = 4;
    const float SPEECH_DURATION = 5;
    const float REFUSAL_DELAY = 0.03f;

    /// <summary>
    /// Returns false after an alert with the remaining time if a strategy is already running.
    /// Otherwise it slides in with its sound, whatever mode and sound the caller passed.
    /// </summary>
    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        var run = TempData.instance;
        if (!run.isProcessingStrategy())
            return base.show(AnimationMode.Slide, bPlaySoundEffect: true);

        alert(MyUtils.getString("S_ALERT_THERE_IS_ALREADY_A_STRATEGY", run.strategy!.remainTime));
        return false;
    }

    public void doSelectBlock()
    {
        // The handler gets no argument, so it finds the clicked card through the selected GUI
        // node. The hire card carries another type, fails the pattern and does nothing.
        if (MyUtils.getSelectedGUI().alive()?.getComponent<MyCustValue>() is { num1: (int)Strategy.Type.Promotion })
            confirmCust(
                "S_CONFIRM_PROCESS_PROMOTION",
                confirmedPromotion,
                null,
                Icon.gold.sprite,
                MyUtils.amount(Strategy.getPromotionCost())
            );
    }

    public void confirmedPromotion()
    {
        int price = Strategy.getPromotionCost();
        // Checked on confirmation, before anything changes, so a refusal leaves money and strategy
        // untouched and this dialog open.
        if (GameData.instance.getMoney() < price)
        {
            // Delayed a moment, so the alert doesn't open inside the confirmation's own callback.
            after(REFUSAL_DELAY, () => scene.alertError("S_ALERT_MONEY_IS_NOT_ENOUGH"));
            return;
        }

        // The payment comes before showPlayerInfo, which is called once the new sum is in place.
        // Strategy and wave count are set together, as both belong to the same boost.
        GameData.instance.decreaseMoney(price);
        TempData.instance.strategy = Strategy.getInstance(Strategy.Type.Promotion);
        TempData.instance.remainPromotionMonsterWaves = Const.PROMOTION_MONSTER_WAVES;
        scene.showPlayerInfo();
        SoundManager.play("promotion");
        scene.playFireworks(FIREWORKS);
        hide();
        scene.player.alive()?.speak("S_SPEAK_STRATEGY_PROMOTION", duration: SPEECH_DURATION);
    }

    [Template(nameof(StrategyDialog))]
    static StrategyDialog build() =>
        Kit.dialog<StrategyDialog>(
            "S_STRATEGY_DLG_TITLE",
            dlg =>
                [
                    dlg.layOutBlock(
                            Strategy.Type.Promotion,
                            "S_STRATEGY_PROMOTION",
                            new Icon("store_on_sale_paper", Const.STORE_SPRITE_SHEET_NAME)
                        )
                        .named("Promotion Block"),
                    dlg.layOutBlock(Strategy.Type.HireEmployee, "S_STRATEGY_HIRE_EMPLOYEE", Icon.padlock)
                        .named("Hire Block")
                        .with(new UiGroup { alpha = 0.55f }),
                ],
            Icon.market
        );

    /// <summary>
    /// Both cards share one click handler; the type put in num1 is all that tells them apart there.
    /// </summary>
    Node layOutBlock(Strategy.Type type, string key, Icon image) =>
        Kit.card(Kit.itemBlock(sprite: image.sprite), Kit.paragraph(key, Theme.FONT_SMALL).flex())
            .with(new MyCustValue { num1 = (int)type })
            .onClick(doSelectBlock);
}
