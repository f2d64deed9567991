/*
 * Plays one land by polling: explore lets the game run for REACTION_TIME between rounds, and in
 * each round either answerPrompts deals with what is on the screen or act picks one behaviour. act
 * tries them by urgency: going home, taking cover, leaving a hazard, running an errand, advancing
 * on the foes. Steering methods such as stepToBest and stepTowards turn the choice into movement.
 * Between rounds it remembers the errand, its start and the objects given up, while the scene is
 * read afresh.
 */
using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>
/// A careful player in a land: meets one group at a time, stands behind the fighters, recruits allies, steps round
/// hazards, and runs for the exit when the party has fallen.
/// </summary>
public sealed partial class Adventurer(GameHost game, AdventureScene scene)
{
    public enum Outcome
    {
        Cleared,
        Retreated,
        Died,
    }

    const float REACTION_TIME = 0.25f;

    /// <summary>Seconds after which it gives a land up.</summary>
    const int PATIENCE = 2400;

    /// <summary>Seconds that it spends on one chest, tree or ally before it tries another.</summary>
    const int ERRAND_PATIENCE = 25;
    const float ERRAND_RANGE = 6;
    const float HURT_SHARE = 0.8f;

    readonly HashSet<MyObject> givenUp = [];
    MyObject? errand;
    int errandStart;

    /// <summary>Whether it also fells, digs, opens and picks up what lies along its way.</summary>
    public bool bGathering { get; init; }

    Player avatar => scene.player!;

    /// <summary>
    /// Without bGathering, chooseErrand finds nothing once the enemies are dead, so the party turns
    /// home at once; with it, whatever is still worth a visit in the land comes first.
    /// </summary>
    bool bHomeward =>
        scene.elapsedSeconds > PATIENCE
        || (scene.isFromQuest() && !scene.isLootQuest())
        || !scene.monsters.Exists(isFighter)
        || (scene.isAllEnemiesDead() && chooseErrand(float.MaxValue) == null);

    public static bool isFighter(MonsterSprite actor) =>
        actor is { bSummoned: false, bFake: false } && actor.isAlive(bCheckResurrect: true);

    /// <summary>Takes the healing totem along, once the shopkeeper is allowed one.</summary>
    public static void packTotems()
    {
        if (LandInfoDialog.isAbleToUseTotem() && GameData.instance.chosenTotemTypes.Count == 0)
            TotemChooseDialog.addChosenTotemType(Totem.Type.Healing);
    }

    /// <summary>Plays until the result shows.</summary>
    public Outcome explore()
    {
        // Twice PATIENCE, 4800 seconds, leaves time to walk out after bHomeward turns true at
        // 2400. Past that the avatar counts as lost, and the exception tells what was on the
        // screen.
        for (double deadline = Time.time + 2 * PATIENCE; !scene.bLeaving; game.run(REACTION_TIME))
        {
            if (Time.time > deadline)
                throw new TimeoutException($"Lost at {avatar.position}: {string.Join(" | ", game.visibleTexts())}");
            if (!answerPrompts())
                act();
        }
        return scene.bPlayerDead ? Outcome.Died
            : scene.isAllEnemiesDead() ? Outcome.Cleared
            : Outcome.Retreated;
    }

    /// <summary>
    /// True means that the round is used up and act must wait. An exit's question is accepted only
    /// when homeward, so stepping on an exit in mid-fight does not end the trip.
    /// </summary>
    bool answerPrompts()
    {
        if (scene.isShowingConfirm() && scene.currTriggeredObj is ExitArea && bHomeward)
            scene.doConfirmOkay();
        else if (scene.isShowingConfirm())
            scene.doConfirmCancel();
        else
            return game.readOn() || scene.isPaused();
        return true;
    }

    void act()
    {
        if (!avatar.isActionable || !avatar.isMovable || avatar.bDisableClickMoving)
            return;

        if (scene.getCommand() != Const.Command.Fight)
            scene.doSwitchCommand();

        if (fighters.Append(avatar).Any(actor => isHurt(actor) && distanceTo(actor) < TETHER))
            scene.totemPool.processBlockByIndex(0);

        if (bHomeward)
            goHome();
        else if (isInDanger())
            takeCover();
        else if (hazardAt(avatar.position) > 0 && scene.natureList.Exists(it => it is RollingRock or BurningFire))
            stepToBest(hazardAt);
        else if (!runErrand())
            advance();
    }

    void goHome()
    {
        if (isInDanger())
            scene.doFlee();

        Vector2 exit = scene.objectLayer.getComponentsInChildren<ExitArea>().MinBy(distanceTo)!.position;
        // An exit that was turned down asks again only after a step away.
        bool bOnIt = !avatar.bMoving && avatar.getDistance(exit) < 1;
        // The side step turns by 70 degrees each second, 210 at second 3 and 280 at second 4, so a
        // blocked direction is soon followed by another.
        walkTo(bOnIt ? exit + MyUtils.getPosWithAngleFromPos(Vector2.zero, scene.elapsedSeconds * 70, 2) : exit);
    }

    bool runErrand()
    {
        // This comes before the next test, whose isWorthAVisit rejects what was given up, so a
        // replacement is chosen in the same round.
        if (errand != null && scene.elapsedSeconds - errandStart > ERRAND_PATIENCE)
            givenUp.Add(errand);
        if (errand == null || !isWorthAVisit(errand))
        {
            errand = chooseErrand(scene.isAllEnemiesDead() ? float.MaxValue : ERRAND_RANGE);
            errandStart = scene.elapsedSeconds;
        }

        if (errand == null)
            return false;
        // Collectables are walked onto; other things are approached to half the range, then
        // targeted. That order is repeated only when the target has changed or, for anything but a
        // monster, the avatar stands idle.
        if (errand is CollectableObject || distanceTo(errand) > ERRAND_RANGE / 2)
            stepTowards(errand.getCenterBottomPos());
        else if (
            avatar.targetObj != errand.node
            || !(avatar.bMoving || avatar.bGatheringRes || errand is MonsterSprite)
        )
            avatar.moveToTargetObject(errand.node);
        return true;
    }

    MyObject? chooseErrand(float range)
    {
        IEnumerable<MyObject> errands = scene.isAllEnemiesDead() ? [] : scene.allys;
        if (bGathering)
            errands = errands.Concat(
                scene.objectLayer.children.Select(it => it.getComponent<MyObject>()).OfType<MyObject>()
            );
        return errands.Where(it => distanceTo(it) < range && isWorthAVisit(it)).MinBy(distanceTo);
    }

    /// <summary>
    /// runErrand asks this again on each call, so an errand is dropped once it is done, a hazard
    /// reaches it or a foe comes within detection range.
    /// </summary>
    bool isWorthAVisit(MyObject obj) =>
        obj switch
        {
            MonsterSprite ally => scene.allys.Contains(ally) && ally.isAlive(),
            ResourceObject resource => resource.amount > 0,
            OpenableObject container => !container.bOpened,
            _ => obj is CollectableObject,
        }
        && obj.isVisible
        && !givenUp.Contains(obj)
        && hazardAt(obj.position) == 0
        && !foes.Any(foe => foe.getDistance(obj.position) < MonsterSprite.DETECT_ENEMY_RANGE);

    static bool isHurt(MonsterSprite actor) => actor.dataobj.getShares().hp < HURT_SHARE;

    float distanceTo(MyObject obj) => avatar.getDistance(obj.position);
}
