/*
 * Offers a new start on a harder level and plays the scene that leads out of the shop. Once the
 * player agrees, transmigrate hands the gems to GameManager, clears the customers and starts the
 * ascent, whose last tween calls doBack.
 */
namespace Grubkin.Game;

// Starting again on a harder level, once the campaign is won.
public sealed partial class GameScene
{
    const string TRANSMIGRATION_QUESTION = "S_CONFIRM_RESET_GAME_DATA_TRANSMIGRATION";
    const float ASCENT_DURATION = 5;
    const float SOUL_SIZE = 256;
    const float SOUL_OPACITY = 0.7f;

    /// <summary>The shop fades to white while the shopkeeper's soul rises out of it.</summary>
    public void processTransmigrationRoutine()
    {
        pause();
        hidePauseLabel();
        if (player == null)
            return;

        player.stand();
        MyUtils.stopAllRoutines(player.node);
        player.deactivate();
        SoundManager.play("holy");
        // Hiding comes first, since the white panel and the soul are added to the same canvas and
        // must stay visible.
        MyUtils.hideAllChildren(UICanvas);
        Fade.In(MyUtils.createUIPanel(Color.white.withAlpha(0), UICanvas).fill(), ASCENT_DURATION);

        var soul = player.dataobj.createImageObj(SOUL_SIZE);
        UICanvas.add(soul);
        soul.position = mainCamera.worldToScreen(player.getHeadPos());
        MyUtils.setOpacity(soul.find("Body"), SOUL_OPACITY);
        Fade.Out(soul.find("Body"), ASCENT_DURATION);
        Tweens.moveY(soul, screenSize.y + SOUL_SIZE, ASCENT_DURATION).linear().then(doBack);
    }

    bool offerTransmigration()
    {
        // The tip is counted only while a harder level is left, so the single offer is not used up
        // before it can be made.
        if (!GameManager.isHarderLevelLeft() || countTip(TRANSMIGRATION_QUESTION) != 1)
            return false;

        int gems = GameManager.calculateGemsForCompensation();
        confirmCust(TRANSMIGRATION_QUESTION, () => transmigrate(gems), null, Icon.gem.sprite, MyUtils.amount(gems));
        return true;
    }

    void transmigrate(int gems)
    {
        GameManager.transmigrate(gems);
        // Routines are stopped while the list still leads to the actors.
        foreach (var actor in monsters)
            MyUtils.stopAllRoutines(actor.node);
        monsters.Clear();
        processTransmigrationRoutine();
    }
}
