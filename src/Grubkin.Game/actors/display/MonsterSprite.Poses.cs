/*
 * Switches a monster between standing, idling, walking, taking and lying dead, and plays short
 * sequences built from those poses. The living poses pass through enterPose, which refuses a
 * monster without hit points, lets checkAnimStatus undo the old pose, records the new one in
 * animStatus and clears temporary display. The caller then draws a still sprite or starts the
 * animator. die takes its own path and turns the figure on its side; getUp reverses that when a
 * living pose follows. The old pose must be undone before animStatus changes, since the undoing is
 * chosen by it.
 */
namespace Grubkin.Game;

// The five poses, and the short sequences made of them.
public partial class MonsterSprite
{
    const int STANDING_SHIRT = 1;
    const int REACHING_SHIRT = 2;
    const float LYING_ANGLE = -90;
    const float DEAD_SHADOW_OPACITY = 0.4f;

    public bool isAnimStatus(AnimStatus status) => animStatus == status;

    public void stand(bool bRemoveExtraDisplay = true)
    {
        if (enterStillPose(AnimStatus.Stand, bRemoveExtraDisplay))
            changeMainSprite();
    }

    public void idle()
    {
        // The pose is entered before the animator is checked, so a monster without one still
        // counts as idle and has its old pose undone.
        if (!enterPose(AnimStatus.Idle) || animator == null)
            return;

        resetAnimatorTrigger();
        animator.play(IDLE);
        animator.bEnabled = true;
    }

    public void walk()
    {
        if (!enterPose(AnimStatus.Walk))
        {
            logWarning("the monster is still alive, can't process...");
            return;
        }

        // Stands ahead of the animator check so that the frozen effect goes even from a monster
        // that has no animator.
        removeFrozenEffect();
        if (animator == null)
            return;

        resetAnimatorTrigger();
        animator.setTrigger(WALK);
        animator.bEnabled = true;
    }

    public virtual void take()
    {
        if (enterStillPose(AnimStatus.Take))
            changeBodypartSprite(takingSprite());
    }

    /// <summary>Named once for its kind, as a fighter takes up its weapon at every blow.</summary>
    string takingSprite()
    {
        string stem = dataobj.getFilename();
        // Compares references, not letters, which costs nothing per blow: the same string object
        // reuses the built name, while another object, even with equal text, merely builds it
        // again.
        if (!ReferenceEquals(stem, takingStem))
            (takingStem, takingName) = (stem, $"{stem}-take");
        return takingName!;
    }

    [NotCloned]
    string? takingStem;

    [NotCloned]
    string? takingName;

    public virtual void takeAndIdle(float delay)
    {
        take();
        // A monster that dies during the delay stays down, because idle checks the hit points when
        // it runs, not now.
        delayProcess(delay, idle);
    }

    public virtual void die(bool bChangeSortingOrder = true)
    {
        if (!isValid)
            return;

        // Must precede the assignment below, as it reads the old pose. For a monster already dead
        // it does nothing, so a second call doesn't make it get up first.
        checkAnimStatus(AnimStatus.Dead);
        animStatus = AnimStatus.Dead;
        removeExtraDisplay(bComplete: true);
        // The full clearing above has already asked for a fading health bar; this asks for it to
        // go without the fade.
        hideHealthBar(bFade: false);
        removeChargePath();
        animator.alive()?.bEnabled = false;
        changeMainSprite();
        showDeadFace();
        showDeadShadow();
        shadow.alive()?.setActive(false);
        (node.bTurned, node.rotation) = (false, LYING_ANGLE);
        // Comes last because showDeadFace and showDeadShadow each set the ordinary sorting offset,
        // which would replace this one.
        if (bChangeSortingOrder)
            initSortingOrder(SORTING_ORDER_OFFSET_DEAD);
    }

    /// <summary>Undoes what the current pose did to the look.</summary>
    public void checkAnimStatus(AnimStatus nextStatus)
    {
        // Entering the same pose again undoes nothing. animStatus is only read here; the caller
        // sets it afterwards.
        if (!isValid || nextStatus == animStatus)
            return;

        if (animStatus == AnimStatus.Dead)
            getUp();
        else if (animStatus is AnimStatus.Idle or AnimStatus.Walk)
            resetBobbing();
    }

    /// <summary>Bubbles, the held item and the shield never survive a change of pose; the rest goes with death.</summary>
    public virtual void removeExtraDisplay(bool bComplete = false)
    {
        if (!isValid)
        {
            logWarning("the object or transform is null!!!");
            return;
        }

        stopHoldingWeaponAnim();
        if (bComplete)
        {
            stopShine();
            effectPanel.alive()?.destroyChildren();
            specialIconsPanel.alive()?.destroyChildren();
            hideHealthBar(bFade: true);
            unRunning();
            resetMaterial();
        }
        else
        {
            removeEffectSprite(CAST_ANIMATION);
        }
        hideDialogue();
        hideThinkingBubble();
        hideHoldingItem();
        hideMagicalShield();
    }

    public virtual void showDeadFace()
    {
        // Built at the first death and only switched on after that. If the data has no dead face,
        // the field stays null and the next death asks again.
        if (deadFace == null && characterPanel != null && (orgDataobj ?? dataobj).getDeadFaceSprite() is { } face)
        {
            deadFace = spritePart("Dead Face", characterPanel, Vector2.zero, face);
            MyUtils.setColor(deadFace, dataobj.displayColor);
        }
        deadFace.alive()?.setActive(true);
        initSortingOrder(SORTING_ORDER_OFFSET);
    }

    /// <summary>
    /// Unpacks the face it shows when it falls while the fight is set up: the first of each kind to fall would
    /// otherwise unpack it in the middle of the fight.
    /// </summary>
    public void unpackDeadFace() => (orgDataobj ?? dataobj)?.getDeadFaceSprite();

    public void hideDeadFace() => deadFace.alive()?.setActive(false);

    public virtual void showDeadShadow()
    {
        if (deadShadow == null && characterPanel != null)
        {
            // Tall and thin, since it turns over with the body.
            deadShadow = spritePart("Dead Shadow", characterPanel, (0.2f, -0.38f), monsterSprite(SHADOW_SPRITE));
            deadShadow.localScale = (0.3f, 7);
            MyUtils.setOpacity(deadShadow, DEAD_SHADOW_OPACITY);
        }
        deadShadow.alive()?.setActive(true);
        initSortingOrder(SORTING_ORDER_OFFSET);
    }

    public void showRunningAnim()
    {
        // The dust is instantiated once and later calls just reactivate it; after a failed load,
        // the next call tries again.
        if (runningAnim == null)
        {
            if (MyUtils.loadTemplate("anim_running") is not { } dust)
            {
                logWarning("cannot load the template: anim_running");
                return;
            }

            runningAnim = dust.instantiate(characterPanel).named("Running Animation");
            runningAnim.localPosition = (-0.02f, -0.91f);
            MyUtils.setSortingOrder(runningAnim, getCanvasSortingOrder());
        }
        runningAnim.alive()?.setActive(true);
    }

    public void playLevelUpAnim(MyUtils.MyCallback? callback = null) =>
        restartRoutine(ref takeAnimRoutine, celebrate(callback));

    public void playBecomeStrongerAnim() => startRoutine(flexMuscles());

    protected bool enterStillPose(AnimStatus pose, bool bRemoveExtraDisplay = true)
    {
        if (!enterPose(pose, bRemoveExtraDisplay))
            return false;

        // Reached only once the pose is accepted, so a refused call leaves the animator as it was.
        // The true result tells the caller to draw its sprite.
        animator.alive()?.bEnabled = false;
        return true;
    }

    /// <summary>What all living poses have in common. False for the dead, who keep theirs.</summary>
    bool enterPose(AnimStatus pose, bool bRemoveExtraDisplay = true)
    {
        // Also false when there is no data. Hit points decide, not animStatus: a monster lying
        // dead whose hp is above zero again passes, and the next call gets it up.
        if (dataobj is not { hp: > 0 })
            return false;

        checkAnimStatus(pose);
        animStatus = pose;
        if (bRemoveExtraDisplay)
            removeExtraDisplay(bComplete: false);
        if (isEmployee())
            changeTshirtSprite(pose == AnimStatus.Take ? REACHING_SHIRT : STANDING_SHIRT);
        return true;
    }

    void getUp()
    {
        restoreHeadSprite();
        hideDeadFace();
        deadShadow.alive()?.setActive(false);
        shadow.alive()?.setActive(true);
        (bFaceRight, node.bTurned, node.rotation) = (false, false, 0);
        foreach (var effect in childrenOf(effectPanel))
            effect.rotation = 0;
    }

    void restoreHeadSprite()
    {
        if (head != null && dataobj.hasHeadImage() && dataobj.isShowingOrgSprite())
            dress(head, dataobj.getHeadSprite(), bodyColor);
    }

    IEnumerator<Wait> celebrate(MyUtils.MyCallback? callback)
    {
        stepOutOfFight();
        yield return Wait.seconds(SETTLE_DELAY);
        take();
        yield return Wait.seconds(TAKE_ANIMATION_DURATION);
        // take and idle do nothing if the monster has died meanwhile, yet the steps after them
        // still run, so the callback doesn't prove that the poses were shown.
        idle();
        rejoinFight();
        callback?.Invoke();
    }

    IEnumerator<Wait> flexMuscles()
    {
        const int FLEXES = 6;
        const float INTERVAL = 0.2f;
        take();
        // Runs five times, for flex 1 to 5: with the take above that makes six takes over 5 × 0.4
        // = 2 seconds, ending in the taking pose.
        for (int flex = 1; flex < FLEXES; flex++)
        {
            yield return Wait.seconds(INTERVAL);
            stand(bRemoveExtraDisplay: false);
            yield return Wait.seconds(INTERVAL);
            take();
        }
    }
}
