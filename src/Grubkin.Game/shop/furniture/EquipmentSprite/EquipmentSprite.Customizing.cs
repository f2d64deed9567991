/*
 * Replaces a creature's sprite with a new one made from the same Monster data while the machine
 * runs. setTriggeredMonster starts the machine, dismisses the old sprite if there is one, and has
 * the scene generate the new one, which bringForth receives through a callback. The new sprite is
 * deactivated on arrival, and goShopping activates it when the machine's operating time is over.
 */
namespace Grubkin.Game;

// The customize machine takes a regular off the floor and brings it forth anew.
public partial class EquipmentSprite
{
    const float FAREWELL_DURATION = 1;
    const float REBIRTH_DURATION = 4;

    public void setTriggeredMonster(Monster? monster)
    {
        if (monster == null || kind != Equipment.Type.CustomizeMachine)
            return;

        startOperating("machine3");
        if (gameScene.findMonsterSpriteByData(monster) is { } formerSelf)
            dismiss(formerSelf);
        gameScene.generateMonster(monster, obj => bringForth(obj.require<MonsterSprite>()));
    }

    static void playRebirth(MonsterSprite actor)
    {
        if (actor.playResurrectAnimation(true, false)?.getComponent<AnimationPlayer>() is not { } animation)
            return;

        animation.after(
            animation.stateLength,
            () =>
            {
                animation.play("rewind");
                // stateLength is read again after the switch to "rewind", so the node lasts as
                // long as that state.
                animation.node.destroyAfter(animation.stateLength);
            }
        );
    }

    void dismiss(MonsterSprite actor)
    {
        actor.deactivate();
        actor.setAsGoingBeDestroyed();
        actor.abandonTarget();
        actor.dropAllChosenItems();
        actor.hidePackage();
        // The old sprite gives up its target and items before it leaves the scene's care; the fade
        // then takes one more second.
        gameScene.removeMonster(actor, false);
        actor.fadeOut(FAREWELL_DURATION, true);
    }

    void bringForth(MonsterSprite actor)
    {
        actor.deactivate();
        // Just below the machine, unless a piece stands there: it comes forth on the floor in front of it, in sight.
        actor.setFootPos(gameScene.inSightOnTheFloor(getPosition() + Vector2.down, this));
        actor.initSortingOrder();
        actor.fadeIn(REBIRTH_DURATION);
        (actor.dataobj.bVisistedShop, actor.dataobj.bDidGiveReview) = (true, true);
        playRebirth(actor);

        // These delays are not started on the actor, which may be gone when they fire; whileThere
        // then skips the step.
        MyUtils.delayProcess(REBIRTH_DURATION, () => whileThere(rejoice));
        MyUtils.delayProcess(CUSTOMIZE_MACHINE_OPERATING_TIME, () => whileThere(goShopping));

        void whileThere(Action step)
        {
            if (actor != null)
                step();
        }

        void rejoice()
        {
            actor.showEmotion(MonsterSprite.Emotion.Happy);
            SoundManager.play("happy");
        }

        void goShopping()
        {
            actor.hideEmotion();
            // In a paused shop this step hides the emotion but does not activate the actor.
            if (!gameScene.isPaused())
                actor.activate();
        }
    }
}
