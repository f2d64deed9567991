/*
 * Repeats a decision at random intervals while the actor can act and its scene runs. A
 * processNextActionCB, if set, decides; otherwise the actor walks to destinationPos. Arrivals come
 * back through decideWhenArriveInGeneralScene, which reports an actor on the spawn area for
 * removal.
 */
namespace Grubkin.Game;

// What an actor does outside the shop and outside a fight: it walks where its scene sends it.
public partial class MonsterSprite
{
    public void assignDestinationPosition(Vector2 pos) => destinationPos = pos;

    public virtual void processNextActionGeneralRoutine()
    {
        if (isValid)
            nextActionInGeneralSceneRoutine = startRoutine(_processNextActionInGeneralSceneRoutine());
    }

    public void stopNextActionGeneralRoutine() => stopRoutine(ref nextActionInGeneralSceneRoutine);

    public virtual IEnumerator<Wait> _processNextActionInGeneralSceneRoutine()
    {
        yield return Wait.seconds(0.1f);
        while (isActionable && isSceneRunning)
        {
            if (processNextActionCB != null)
            {
                yield return Wait.seconds(MyUtils.randomWithin(0.05f, 0.3f));
                // The callback may have been cleared during the wait, so it is tested again.
                processNextActionCB?.Invoke(this);
            }
            else
            {
                // Each round asks for the same place, so the repeat check is off; with it, the
                // fourth repeat without an arrival would count as a failed walk.
                moveTo(destinationPos, bCheckSameMovePosition: false);
            }
            yield return Wait.seconds(MyUtils.randomWithin(0.5f, 1.5f));
        }
    }

    public virtual void decideWhenArriveInGeneralScene()
    {
        if (myScene != null && myScene.isMonsterOnTheSpawnArea(this))
            onRemoveCB?.Invoke(this);
    }

    /// <summary>An employee has talked this passer-by into a visit.</summary>
    public void turnBack()
    {
        if (dataobj.bVisistedShop || dataobj.status is not (Monster.Status.Unknown or Monster.Status.Leaving))
            return;

        showEmotion(Emotion.Happy);
        playSoundEffect("happy");
        dataobj.status = Monster.Status.Coming;
        dataobj.bVisistedShop = true;
    }
}
