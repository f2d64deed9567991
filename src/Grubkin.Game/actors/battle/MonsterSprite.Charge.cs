/*
 * Runs a charge attack in two stages. charge makes the fighter invincible, fixes an end point in
 * the foe's direction and draws the warning line; chargeTo later starts the run at charge speed.
 * During the run hitWithCharge damages and throws aside opponents the charger touches. The stages
 * share the charge flags, the stored end point and the marker node.
 */
namespace Grubkin.Game;

// A charger marks a line on the ground, waits, and runs down whoever is still on it.
public partial class MonsterSprite
{
    const float CHARGE_SPEED = 9;
    const float MIN_CHARGE_DISTANCE = 0.05f;
    const float TRAMPLED_GRACE = 1;

    public bool charge(MonsterSprite? refMonster)
    {
        if (!isValid || !isActionable || refMonster == null)
            return false;

        // Clears any earlier marker, since createChargePath overwrites the field and the old node
        // would be lost.
        removeChargePath();
        stop();
        idle();
        becomeInvincible(bPlayAnim: true);
        (bWillCharge, spRemainTime) = (true, CHARGE_DELAY);
        float angle = MyUtils.getAngle(position, refMonster.position);
        // The line has a fixed length, however near the foe is, and does not follow the foe once
        // set.
        chargePos = MyUtils.getPosWithAngleFromPos(position, angle, CHARGE_DISTANCE);
        createChargePath(position, chargePos);
        return true;
    }

    public bool chargeTo(Vector2 endPos)
    {
        if (!isActionable || _agent == null)
        {
            logWarning("unable to charge!");
            return false;
        }
        // A blocked charge is halved until it fits, and against a wall none does.
        if (getDistance(endPos) < MIN_CHARGE_DISTANCE)
        {
            stop();
            endCharge();
            return false;
        }

        (orgMovePos, bMoving, bCharging) = (endPos, true, true);
        // The collider is forced on before the run, as hits on victims come through collisions.
        enableCollider(bForce: true);
        setWalkSpeed(CHARGE_SPEED);
        turnTowards(endPos);
        running();
        _agent.stop();
        return _agent.setDestination(endPos);
    }

    public void createChargePath(Vector2 beginPos, Vector2 endPos)
    {
        if (MyUtils.loadTemplate("Charge Path") is not { } template)
        {
            logWarning("cannot load the template: Charge Path");
            return;
        }

        chargePath = template.instantiate(surroundings);
        chargePath.position = MyUtils.getPosBetween2Pos(beginPos, endPos, 0.5f);
        chargePath.rotation = MyUtils.getAngle(beginPos, endPos);
        // The length scale is a quarter of the distance, so a line of 8 gets scale 2; it is
        // centred on the midpoint.
        chargePath.localScale = (Vector2.distance(beginPos, endPos) * 0.25f, 0.5f);
        MyUtils.setSortingOrder(chargePath, SortingOrders.OVERLAY);
    }

    public void removeChargePath() => discard(ref chargePath);

    void hitWithCharge(Collider other)
    {
        if (other.getComponent<MonsterSprite>() is not { isAttackable: true } victim || victim.bEnemy == bEnemy)
            return;

        // Switched off for one second so that the same pass cannot strike this victim again.
        victim.disableCollider();
        victim.restoreColliderAfter(TRAMPLED_GRACE);
        victim.hurt(dataobj.calculatePhysicalDamage(victim.dataobj) * CHARGE_DAMAGE_FACTOR, 0, this, false, false);
        victim.knockback(position, bPlaySoundEffect: false);
        playSoundEffect("hit2");
    }
}
