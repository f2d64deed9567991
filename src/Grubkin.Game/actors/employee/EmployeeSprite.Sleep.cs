/*
 * Puts a worker to sleep by a roll weighted by stamina, and wakes it again. sleep marks the
 * record, drops the work in hand, sets the pose and starts the snoring; periodCall counts
 * sleepRemainTime down and calls wakeUp, which restores the display and stops the sound. The flag
 * lives in dataobj, so stopAction can halt the routine and startAction can bring the sleep back.
 */
namespace Grubkin.Game;

// Nodding off on the job.
public partial class EmployeeSprite
{
    public const int SLEEP_CHECKING_LOOP = 20;
    public const float SLEEP_DEFAULT_TIME = 8;

    const float SNORE_INTERVAL = 3;

    public float sleepRemainTime;
    public Node? zzzAnim;

    Routine? sleepRoutine;

    public bool isSleeping() => dataobj.bSleeping;

    public bool attemptSleep()
    {
        // Stamina 0 gives the roll 100 / 4 = 25, stamina 2 gives 20 and stamina 10 gives 0.
        if (!MyUtils.chance((100 - 10 * dataobj.stamina) / 4))
            return false;

        sleep(bForce: false);
        return true;
    }

    /// <summary>With <paramref name="bForce"/> a sleeper is put back into its pose, and sleeps out its time.</summary>
    public void sleep(bool bForce)
    {
        if (isSleeping() && !bForce)
            return;

        // A sleeper put back keeps the time it had left; a fresh sleep at stamina 5 lasts (1 -
        // 0.4) * 8 = 4.8 seconds.
        if (!isSleeping() || sleepRemainTime <= 0)
            sleepRemainTime = (1 - 0.08f * dataobj.stamina) * SLEEP_DEFAULT_TIME;
        dataobj.bSleeping = true;
        dropEverything();

        self.resetControllingFlag();
        self.stop();
        self.stand(bRemoveExtraDisplay: true);
        self.showDeadFace();
        zzzAnim = self.playZzzAnimation();
        // Started only when no routine is held, so a forced call adds no second snore.
        sleepRoutine ??= startRoutine(snore());
    }

    public void wakeUp()
    {
        if (!isSleeping())
            return;

        dataobj.bSleeping = false;
        self.restoreSprites();
        self.idle();
        zzzAnim.alive()?.destroy();
        zzzAnim = null;
        MonsterSprite.stopRoutine(ref sleepRoutine);
    }

    [Template("zzz_animation")]
    static Node buildZzz() => Flipbook.build("zzz", Const.DEFAULT_SPRITE_SHEET_NAME, frameDuration: 0.4f);

    void dropEverything()
    {
        if (operatingEqs != null && operatingEqs.dataobj.type == Equipment.Type.Repairer)
            operatingEqs.occupiedMonster.alive()?.notifyEquipmentActionDone(false);
        pauseBuildingItem(bClearOccupiedMonster: true);
        stopCraftingItem();
        targetMonster = null;
    }

    static IEnumerator<Wait> snore()
    {
        while (true)
        {
            SoundManager.playWithCheck("sleep", 1, 0.1f);
            yield return Wait.seconds(SNORE_INTERVAL);
        }
    }
}
