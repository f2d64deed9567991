/*
 * A routine swings the tool in hand, or a hammer if there is none, and puts it away after a set
 * time.
 */
namespace Grubkin.Game;

public sealed partial class Player
{
    const float TESTING_SWING_INTERVAL = 0.5f;
    const float TESTING_SWING_TIME = 10;

    /// <summary>Hammers the air for a while, for checking the pose against the tool.</summary>
    public IEnumerator<Wait> testing_startOperating()
    {
        take();
        if (!hasHoldingItem())
            createHoldingTool(BossItem.Type.Hammer);
        getHoldingWeapon().alive()?.startAnimation(TESTING_SWING_INTERVAL, null);
        // From 0 this makes 20 waits of half a second. The loop sets no start of its own, so the
        // reset after it is what lets the next run last.
        for (; elapsedOperatingTime < TESTING_SWING_TIME; elapsedOperatingTime += TESTING_SWING_INTERVAL)
            yield return Wait.seconds(TESTING_SWING_INTERVAL);

        hideHoldingItem();
        elapsedOperatingTime = 0;
    }
}
