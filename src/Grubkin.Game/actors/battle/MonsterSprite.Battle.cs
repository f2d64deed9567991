/*
 * Drives a fighter turn by turn: while it is actionable, beginTurn opens a turn and nextTurnStep
 * hands back the seconds to wait until the turn has no steps left. The watchdog counts seconds
 * beside it, and relies on other code to reset its counters while all goes well. A substitute
 * routine is held as its steps and, apart from them, the run that is playing them, so it can be
 * stopped and resumed.
 */
namespace Grubkin.Game;

// A fighter's decision routine, and the routine that may take its place.
public partial class MonsterSprite
{
    const float BUSY_DELAY = 0.1f;
    /// <summary>
    /// Exceeded on the sixth count, about six seconds after the last reset.
    /// </summary>
    const int WATCHDOG_PATIENCE = 5;

    Routine? targetNextActionRun;

    public virtual void processNextActionInAdventureRoutine()
    {
        if (isValid)
            nextActionInAdventureRoutine = startRoutine(_processNextActionInAdventureRoutine());
    }

    public void stopNextActionInAdventureRoutine() => stopRoutine(ref nextActionInAdventureRoutine);

    public virtual IEnumerator<Wait> _processNextActionInAdventureRoutine()
    {
        yield return Wait.seconds(RESTART_DELAY);
        while (isActionable)
        {
            // These only hold the turns up, with another look every 0.1 seconds, whereas an actor
            // that is no longer actionable leaves the loop for good.
            if (!isSceneRunning || bControlling || bRecalling || isProcessingSpecialAction)
            {
                yield return Wait.seconds(BUSY_DELAY);
                continue;
            }

            beginTurn();
            while (nextTurnStep(out float seconds))
                yield return Wait.seconds(seconds);
        }
        yield return Wait.seconds(PROCESS_ACTION_DELAY);
    }

    /// <summary>The watchdog: it restarts a fighter whose turns have stalled, and ends an invincibility left on.</summary>
    public virtual IEnumerator<Wait> processDetectRoutine()
    {
        yield return Wait.seconds(1);
        while (true)
        {
            yield return Wait.seconds(1);
            if (isActionable && ++detectNoActionCount > WATCHDOG_PATIENCE)
            {
                becomeNonInvincible(bPlayAnim: true);
                resetDetectNoActionCount();
                deactivate();
                activate();
            }
            if (bInvincible && ++detectInvincibleCount > WATCHDOG_PATIENCE)
            {
                log("is invincible!!!!!!!!!");
                becomeNonInvincible(bPlayAnim: true);
                resetDetectInvincibleCount();
            }
        }
    }

    public void resetDetectNoActionCount() => detectNoActionCount = 0;

    public void resetDetectInvincibleCount() => detectInvincibleCount = 0;

    public void delayReProcessNextActionRoutine(float delay)
    {
        // A hidden actor is refused by delayProcess, so its delayed restart is dropped, while one
        // without delay runs at once.
        if (delay > 0)
            delayProcess(delay, () => reProcessNextActionRoutine(bInit: false));
        else
            reProcessNextActionRoutine(bInit: false);
    }

    /// <summary>
    /// Null keeps the routine already assigned; clearTargetNextActionRoutine is what drops it.
    /// </summary>
    public void assignTargetNextActionRoutine(IEnumerator<Wait>? routine) =>
        targetNextActionRoutine = routine ?? targetNextActionRoutine;

    /// <summary>Goes on from where the routine was stopped.</summary>
    public void processTargetNextActionRoutine()
    {
        // The same enumerator is started again, so it resumes at its next step, and one that has
        // finished has nothing left to do.
        if (isValid && targetNextActionRoutine != null)
            restartRoutine(ref targetNextActionRun, targetNextActionRoutine);
    }

    public void stopTargetNextActionRoutine() => stopRoutine(ref targetNextActionRun);

    public void clearTargetNextActionRoutine()
    {
        stopTargetNextActionRoutine();
        targetNextActionRoutine = null;
    }

    /// <summary>Takes the actor out of the fight for the length of an animation.</summary>
    void stepOutOfFight()
    {
        // In this order, since deactivating ends invincibility.
        deactivate();
        stop();
        becomeInvincible(bPlayAnim: false);
    }

    /// <summary>
    /// Must follow each stepOutOfFight once the animation is over, or the actor stays inactive and
    /// invincible.
    /// </summary>
    void rejoinFight()
    {
        becomeNonInvincible(bPlayAnim: false);
        shouldReactivate();
    }
}
