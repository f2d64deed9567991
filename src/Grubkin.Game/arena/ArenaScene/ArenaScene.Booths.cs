/*
 * Answers taps on two booths, one that leads the player into a fight and one that opens the
 * rewards. openBooths wires both through openBooth, which gives each a keeper and sends taps on
 * its parts to the booth's handler. Both handlers check that the tap counts and that the player's
 * level is high enough before they open anything.
 */
namespace Grubkin.Game;

// The registration booth and the gift office.
public sealed partial class ArenaScene
{
    static bool bRewardWaiting => cache.arenaRewardList.Exists(reward => reward.isClaimable());

    public void onClickRegister(MyObject obj)
    {
        if (!isAbleToClickObject(obj) || isTurnedAwayAsTooYoung())
            return;
        if (!bLoggedIn)
        {
            alert("S_ALERT_REQ_LOGIN");
            return;
        }

        // The player walks over even when a fight or its ending leaves nothing to offer.
        player.alive()?.moveTo(MyUtils.getRandomPosWithin(register.find("spot")!));
        if (arenaData == null)
            showRuleDlg();
        else if (opponentData == null && !bFighting && !bEnding)
            offerOpponents();
    }

    public void onClickGiftOffice(MyObject obj)
    {
        if (isAbleToClickObject(obj) && !isTurnedAwayAsTooYoung() && bLoggedIn)
            showRewardDlg();
    }

    public void updateRewardTableChest(bool bVisible)
    {
        var chest = giftOffice.find("chest")!;
        // It waits on the counter, above the desk's front, where nobody strolling by can stand in front of it.
        MyUtils.setSortingOrder(chest, MyUtils.getSortingOrder(giftOffice.find("front")!) + 1);
        chest.setActive(bVisible);
        if (bVisible)
            MyUtils.shineObject(chest, 0.1f, 1);
    }

    /// <summary>
    /// Also raises the alert, so callers test isAbleToClickObject first: a tap that is ignored
    /// anyway then brings up no message.
    /// </summary>
    bool isTurnedAwayAsTooYoung()
    {
        if (!bOldEnough)
            alert(MyUtils.getString("S_ALERT_ARENA_FUNCTION_REQ_LEVEL", Const.ARENA_FUNCTION_REQ_LEVEL));
        return !bOldEnough;
    }

    void openBooths()
    {
        openBooth(register, Monster.Type.Orc, onClickRegister);
        openBooth(giftOffice, Monster.Type.Minotaur, onClickGiftOffice);
        updateRewardTableChest(false);
    }

    void openBooth(Node booth, Monster.Type keeperType, MyObject.OnClickDelegate onClick)
    {
        foreach (var part in booth.children.Where(part => part.getComponent<MyObject>() != null))
            answerTap(part, onClick);

        // A booth left of the middle, at a negative x, gets a keeper who faces right, towards the
        // centre.
        createKeeper(booth, keeperType, style: 1, bFaceRight: booth.position.x < 0);
    }
}
