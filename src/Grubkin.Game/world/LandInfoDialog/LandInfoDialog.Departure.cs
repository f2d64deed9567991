/*
 * Charges the player for an adventure and sends the party off. doAdventure checks that the trip is
 * allowed, pays through tryPay, sets bReadyToGo and starts readyToGo on the map scene, which
 * leaves after a short delay. When stamina is short, tryPay offers a refill for gems; the refill
 * does not start the trip, so the player has to press the button again.
 */
namespace Grubkin.Game;

// Paying for an adventure and setting out.
public sealed partial class LandInfoDialog
{
    const int REFILL_GEMS = 10;
    const float DEPARTURE_DELAY = 1;

    /// <summary>The departure has begun.</summary>
    public bool bReadyToGo;

    public void doAdventure()
    {
        if (bDisableGUI || bReadyToGo)
        {
            mapScene.showDisableUIMsg();
            return;
        }
        if (land.pioneer != null)
        {
            mapScene.alertError("S_ALERT_ADVENTURE_WRONG_TERRITORY");
            return;
        }

        // The tutorial goes on whatever is lacking.
        if (!tryPay() && !mapScene.bTutorialEnabled)
            return;

        // Set before the delay, so that another press during it cannot pay a second time.
        bReadyToGo = true;
        mapScene.showPlayerInfo();
        GameManager.prepareAdventure(goingMonsterList);

        // On the scene, so that closing the dialog does not strand a party that has paid.
        mapScene.startRoutine(readyToGo());
    }

    public IEnumerator<Wait> readyToGo()
    {
        // Remembered before the wait, so a different land chosen in the dialog meanwhile does not
        // redirect the party.
        Land destination = land;
        SoundManager.play("lets_go");
        yield return Wait.seconds(DEPARTURE_DELAY);
        mapScene.goToAdventure(destination);
    }

    /// <summary>
    /// Both checks come before any deduction, so a false result means that nothing was taken.
    /// </summary>
    bool tryPay()
    {
        int stamina = GameManager.getReqStamina(land);
        if (game.getMoney() < cost)
        {
            mapScene.alertError("S_ALERT_MONEY_IS_NOT_ENOUGH");
            return false;
        }
        if (game.stamina < stamina)
        {
            confirmCust(
                "S_CONFIRM_RESTORE_STAMINA",
                refillStamina,
                null,
                Icon.gem.sprite,
                MyUtils.amount(REFILL_GEMS),
                50
            );
            SoundManager.playError();
            return false;
        }

        game.decreaseMoney(cost);
        SoundManager.play("money_dropped");
        game.decreaseStamina(stamina);
        mapScene.updateStamina(bAnimate: true);
        // Each member of the party receives its own adventure cost.
        foreach (var member in goingMonsterList)
            member.increaseMoney(member.getAdventureCost());
        return true;
    }

    void refillStamina()
    {
        // Gems are taken first; if there are too few, stamina stays unchanged.
        if (!game.decreaseGem(REFILL_GEMS))
        {
            mapScene.alertError(MyUtils.getString("S_ALERT_GEM_IS_NOT_ENOUGH", REFILL_GEMS));
            return;
        }

        game.increaseStamina(GameData.MAX_STAMINA);
        mapScene.showPlayerInfo();
        mapScene.updateStamina(bAnimate: true);
        SoundManager.play("restore");
    }
}
