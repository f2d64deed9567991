/*
 * Runs the flee and bribe buttons from level check to cooldown. A click passes isReady, makes the
 * player act and then calls spend, which greys the icon and starts the count in operationCountDic.
 * decreaseOperationCountdown lowers that count without redrawing, so updateOperationButton has to
 * follow for the mask to shrink. The level lock is separate and is set by updateToolbars.
 */
namespace Grubkin.Game;

// Fleeing and bribing, each with its level and its countdown.
public sealed partial class AdventureScene
{
    const int FLEE_REQ_LEVEL = 7;
    const int BRIBE_REQ_LEVEL = 14;
    const float BRIBE_LURE_RANGE = 6;

    // The parts of a toolbar button.
    const string IMAGE = "Image";
    const string MASK = "Mask";
    const string LOCK = "Unknown Panel";

    /// <summary>
    /// Any other operation gets the highest monster level as its requirement.
    /// </summary>
    public static int getOperationReqLevel(Operation op) =>
        op switch
        {
            Operation.Flee => FLEE_REQ_LEVEL,
            Operation.Bribe => BRIBE_REQ_LEVEL,
            _ => Monster.MAX_LEVEL,
        };

    public static int getOperationDefaultCountdown(Operation op) =>
        op is Operation.Flee or Operation.Bribe ? OPERATION_DEFAULT_INTERVAL : 0;

    public static int getOperationTutorialState(Operation op) =>
        op switch
        {
            Operation.Flee => Tutorial.OP_FLEE_TUTORIAL_STATE,
            Operation.Bribe => Tutorial.OP_BRIBE_TUTORIAL_STATE,
            _ => 0,
        };

    public static string getOperationTutorialKey(Operation op) => Tutorial.getTipKey(getOperationTutorialState(op));

    public Node? getOperationButton(Operation op) =>
        op switch
        {
            Operation.Flee => btnFlee,
            Operation.Bribe => btnBribe,
            _ => null,
        };

    /// <summary>
    /// An operation with no entry yet counts as 0, which isReady takes as ready.
    /// </summary>
    public int getOperationCountdown(Operation op) => operationCountDic.GetValueOrDefault(op);

    public void setOperationCountdown(Operation op, int value) => operationCountDic[op] = value;

    public void resetOperationCountdown(Operation op) => setOperationCountdown(op, getOperationDefaultCountdown(op));

    public void decreaseOperationCountdown(Operation op)
    {
        // Keeps the count from going below zero, and also keeps the decrement off a missing key,
        // which would throw.
        if (getOperationCountdown(op) > 0)
            operationCountDic[op]--;
    }

    public void updateOperationButton(Operation op)
    {
        if (getOperationButton(op) is not { } button)
        {
            MyUtils.logWarning("cannot find the related button!");
            return;
        }

        int countdown = getOperationCountdown(op);
        if (countdown > 0)
        {
            // The cast keeps the fraction: 15 left of 60 gives 0.25, where whole numbers would
            // give 0.
            showToolbarButtonMask(button, (float)countdown / getOperationDefaultCountdown(op));
        }
        else if (countdown == 0)
        {
            // Only here, at zero, is the greying from spend undone.
            hideToolbarButtonMask(button);
            MyUtils.resetMaterial(button.find(IMAGE));
        }
    }

    public void updateAllOperationButtons()
    {
        updateOperationButton(Operation.Flee);
        updateOperationButton(Operation.Bribe);
    }

    public static void showToolbarButtonMask(Node? button, float percent)
    {
        if (button.alive()?.find(MASK) is not { } mask)
            return;

        // A share of 0.25 covers 20 of a button 80 high.
        mask.SetHeight(button!.GetHeight() * percent);
        mask.setActive(true);
    }

    public static void hideToolbarButtonMask(Node? button) => button.alive()?.find(MASK)?.setActive(false);

    public void updateToolbars()
    {
        updateToolbarButton(btnFlee, playerLevel >= FLEE_REQ_LEVEL);
        updateToolbarButton(btnBribe, playerLevel >= BRIBE_REQ_LEVEL);
    }

    /// <summary>
    /// The lock and bEnabled must change together, because isAbleToClickButton judges by the lock
    /// alone.
    /// </summary>
    public static void updateToolbarButton(Node button, bool bEnabled)
    {
        button.find(LOCK)?.setActive(!bEnabled);
        button.require<MyButton>().bEnabled = bEnabled;
    }

    /// <summary>
    /// With no living button given, the selected GUI node is tested instead. A node without a lock
    /// child counts as not clickable.
    /// </summary>
    public static bool isAbleToClickButton(Node? button = null) =>
        (button.alive() ?? MyUtils.getSelectedGUI())?.find(LOCK) is { bActiveSelf: false };

    public void doFlee()
    {
        if (!isReady(Operation.Flee))
            return;

        SoundManager.playClickButton();
        player!.flee();
        spend(Operation.Flee);
        if (tutorialView != null && tutorialView.isFleeTutorial())
            tutorialView.play(Tutorial.OP_TUTORIAL_STATE_END, bSkipChecking: true);
    }

    public void doBribe()
    {
        if (!isReady(Operation.Bribe))
            return;

        SoundManager.playClickButton();
        // A null coin means nothing was dropped, so no countdown starts; a running bribe lesson is
        // ended either way.
        if (player!.bribe() is { } coin)
        {
            showFlyingLostMoney(coin.value, player.getBodyPos());
            spend(Operation.Bribe);
        }
        if (tutorialView != null && tutorialView.isBribeTutorial())
            tutorialView.play(Tutorial.OP_TUTORIAL_STATE_END, bSkipChecking: true);
    }

    public void onBribeDropped(Gold coin)
    {
        // Without a living player the list is empty and no one is lured.
        foreach (var hostile in player.alive()?.getHostileTargetsWithin(BRIBE_LURE_RANGE, false) ?? [])
            hostile.attractByMoney(coin);
    }

    /// <summary>
    /// Lets go of every enemy, not just those near the coin.
    /// </summary>
    public void onHumanPickedBribe() => forEach(enemies, enemy => enemy.unattract());

    /// <summary>
    /// Callers rely on the null check here when they use player with "!".
    /// </summary>
    bool isReady(Operation op) =>
        player != null && playerLevel >= getOperationReqLevel(op) && getOperationCountdown(op) <= 0;

    /// <summary>
    /// The count is reset before the button is updated, so the mask starts at full height. Works
    /// only for operations that have a button.
    /// </summary>
    void spend(Operation op)
    {
        MyUtils.grayscale(getOperationButton(op)!.find(IMAGE));
        resetOperationCountdown(op);
        updateOperationButton(op);
    }
}
