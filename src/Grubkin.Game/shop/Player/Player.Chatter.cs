namespace Grubkin.Game;

// What the shopkeeper says when poked, or left alone for too long.
public sealed partial class Player
{
    const int CHATTER_CHANCE = 15;
    const int CHATTER_LINES = 5;
    const float MUSING_SPEED = 0.5f;
    const float MUSING_DURATION = 6;

    /// <summary>From this level on, poking shakes no more coins loose.</summary>
    const int UNSHAKABLE_LEVEL = 30;
    const int LOOSE_CHANGE = 5;
    const float ANNOYED_DURATION = 1;

    public override void didDoubleClick()
    {
        base.didDoubleClick();
        if (gameScene == null || dataobj.level >= UNSHAKABLE_LEVEL || !chance(CHATTER_CHANCE) || !isActionable)
            return;

        dropGold(dataobj.decideLittleMoney(LOOSE_CHANGE), jumpPower: 2, offsetXRange: 1, offsetYRange: 1, true);
        bSpeaking = true;
        speak(anyLine("S_SPEAK_ANNOYED_", CHATTER_LINES));
        delayProcess(ANNOYED_DURATION, () => bSpeaking = false);
    }

    void chatterWhenIdle()
    {
        bool bSilent = dialogue == null || !dialogue.bActiveSelf;
        bool bIdle = idleElapsedTime > IDLE_CEHCK_DURATION && isActionable && !bMoving && bSilent;
        // Nobody muses on a quiet day with a customer waiting to be served.
        if (bIdle && chance(CHATTER_CHANCE) && !isAnyCustomerWaiting())
            speak(anyLine("S_SPEAK_IDLE_", CHATTER_LINES), MUSING_SPEED, duration: MUSING_DURATION);
    }

    bool isAnyCustomerWaiting()
    {
        foreach (var actor in gameScene.alive()?.monsters ?? [])
        {
            if (actor.alive() is { bWaitingResponse: true } waiting && !waiting.isEmployee())
                return true;
        }
        return false;
    }

    static string anyLine(string keyPrefix, int lines) => keyPrefix + MyUtils.randomIntWithin(1, lines);
}
