namespace Grubkin.Game;

// Granny's word on the checkout holds until the first customer has been seen to, so that the lesson never sends the
// player away while somebody waits with the money.
public partial class Tutorial
{
    public const int FIRST_SALE_STATE = 58;
    const float FIRST_SALE_CHECK_INTERVAL = 0.25f;

    /// <summary>Somebody has stood at the counter since she spoke, so the step has been shown for real.</summary>
    bool bCounterSeen;

    void awaitFirstSale(GameScene store)
    {
        bCounterSeen = false;
        MyUtils.delayProcess(FIRST_SALE_CHECK_INTERVAL, () => checkFirstSale(store));
    }

    /// <summary>On the way in, browsing or at the counter; one that walks past or has paid is done with.</summary>
    static bool isVisiting(MonsterSprite actor) =>
        actor.alive() != null
        && actor.isValid
        && !actor.isEmployee()
        && (actor.bWaitingResponse || actor.dataobj.status < Monster.Status.Leaving);

    static bool isAtCounter(MonsterSprite actor) => actor.bWaitingResponse && !actor.isEmployee();

    /// <summary>
    /// While somebody waits at the counter, or, until somebody has, while a visitor may still come to it. A shop that
    /// nobody walks into lets the tap go on, so the lesson cannot stall.
    /// </summary>
    bool isAwaitingFirstSale() =>
        state == FIRST_SALE_STATE
        && scene is GameScene store
        && (store.getMonsters().Exists(isAtCounter) || (!bCounterSeen && store.getMonsters().Exists(isVisiting)));

    /// <summary>The arrow stays on whoever waits at the counter, and goes when nobody does.</summary>
    void pointAtWaitingCustomer(GameScene store)
    {
        var waiting = store.getMonsters().Find(isAtCounter)?.node;
        if (waiting == scene.indicatedTarget)
            return;
        if (waiting == null)
            clearPointers();
        else
            pointAt(waiting);
    }

    void checkFirstSale(GameScene store)
    {
        if (state != FIRST_SALE_STATE || scene != store)
            return;

        // Once it has stood back, the lesson goes on by itself when the counter is clear.
        if (!isAwaitingFirstSale() && !node.bActiveSelf)
        {
            play(FIRST_SALE_STATE + 1);
            return;
        }

        // Somebody is at the counter: the words become the note and the click reaches the customer.
        bCounterSeen |= store.getMonsters().Exists(isAtCounter);
        if (node.bActiveSelf && !speaking && bCounterSeen)
            hide();
        pointAtWaitingCustomer(store);
        MyUtils.delayProcess(FIRST_SALE_CHECK_INTERVAL, () => checkFirstSale(store));
    }
}
