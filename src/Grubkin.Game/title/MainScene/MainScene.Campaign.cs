namespace Grubkin.Game;

// What depends on how far the campaign has come: the difficulty, the credits, and starting again on a harder level.
public partial class MainScene
{
    const float WHITE_OUT_DURATION = 5;

    /// <summary>How far from the edges of the credits' window their lines fade, about two lines.</summary>
    const float CREDITS_FADE = 56;

    static bool bCampaignWon => GameData.exists && game.isFinalBossKilled();

    public void updateDiffiuclty()
    {
        btnTransmigration.setActive(bCampaignWon && GameManager.isHarderLevelLeft());
        bool bRaised = GameData.exists && game.getDifficultyLevel() > 0;
        difficultyPanel.setActive(bRaised);
        if (!bRaised)
            return;

        string level = MyUtils.buildColorfulText(
            GameManager.getDifficultyText(),
            GameManager.getDifficultyColorString()
        );
        MyUtils.changeChildText(difficultyPanel, MyUtils.fieldLine(MyUtils.getString("S_DIFFICULTY"), level), "Text");
    }

    public void doShowDifficultyDescription() =>
        alert(MyUtils.getString("S_DIFFICULTY_DESC", MyUtils.round(GameManager.getDifficultyFactor() * 100)));

    public void doCredit()
    {
        if (bCampaignWon)
        {
            TempData.instance.bCreditSkippable = true;
            GameManager.Instance.changeScene("TheEndScene");
            return;
        }

        SoundManager.playClickButton();
        creditDlg = creditDlg.alive() ?? addDialog<MyDialog>("CreditDialog");
        creditDlg.show(MyDialog.AnimationMode.Zoom);
        creditDlg.displayPanel.getComponentInParent<UiScrollView>()?.scrollToTop();
    }

    public void doTransmigration()
    {
        SoundManager.playClickButton();
        if (!GameManager.isHarderLevelLeft())
            return;

        int gems = GameManager.calculateGemsForCompensation();
        confirmCust(
            "S_CONFIRM_RESET_GAME_DATA_TRANSMIGRATION",
            () => transmigrate(gems),
            null,
            Icon.gem.sprite,
            MyUtils.amount(gems)
        );
    }

    void transmigrate(int gems)
    {
        GameManager.transmigrate(gems);
        SoundManager.play("holy");
        Fade.In(
            MyUtils.createUIPanel(Color.white.withAlpha(0), UICanvas).fill(),
            WHITE_OUT_DURATION,
            () => GameManager.Instance.changeScene("LoadingScene")
        );
    }

    [Template("CreditDialog")]
    static MyDialog buildCredits() =>
        Kit.dialog<MyDialog>(
            "S_MAIN_MENU_CREDIT",
            Theme.DIALOG_WIDTH,
            860,
            dlg =>
                [
                    fadingAtItsEdges(
                        Kit.scroll(
                            Kit.column(
                                    Kit.figure("Icon", 144, MyUtils.getSpriteFromSheet("grubkin_take")),
                                    Kit.paragraph("S_CREDITS_TEXT").aligned(TextAnchor.UpperCenter)
                                )
                                .padded(Theme.PADDING)
                                .keep(out dlg.displayPanel)
                        )
                    ),
                ],
            Icon.heart
        );

    /// <summary>
    /// The lines fade out at the window's top and foot, so that the one cut by its edge is not read as lying under
    /// the "more" arrow beside the name below it.
    /// </summary>
    static Node fadingAtItsEdges(Node scroll)
    {
        scroll.find("Viewport")!.require<UiClip>().softEdge = CREDITS_FADE;
        return scroll;
    }
}
