namespace Grubkin.Game;

/// <summary>A way out of the land. It asks before it takes the player anywhere.</summary>
public abstract class Gateway : TriggerableObject
{
    /// <summary>A player who arrives on top of it, or who has said no, has to step off before it asks again.</summary>
    bool bPlayerWasAway;

    public override bool isShouldPauseTrigger() => true;

    public override void OnTrigger(MonsterSprite actor)
    {
        if (!bPlayerWasAway || adventureScene == null || actor is not Player player)
            return;
        // The keys may bring the player here while the mouse rests on a button.
        if (!(GameManager.isPlatformSteam() ? player.isSteerable : player.isSteerable && !isTouchingUi()))
            return;

        bPlayerWasAway = false;
        SoundManager.play("popup_dialog");
        adventureScene.pause();
        adventureScene.updatePauseButton(false);
        adventureScene.confirm(getQuestion(adventureScene), confirmedOk, bPlaySoundEffect: false);
        adventureScene.currTriggeredObj = this;
    }

    /// <summary>
    /// A finger on a button keeps the question back. One that has been lifted touches nothing, though the pointer
    /// stays where it left the glass: often on the joystick that has just walked the player here.
    /// </summary>
    static bool isTouchingUi() => Input.isHeld(MouseButton.Left) && MyUtils.isClickingGUI();

    public abstract void confirmedOk();

    protected abstract string getQuestion(AdventureScene scene);

    protected override void onWake()
    {
        base.onWake();
        adventureScene = AdventureScene.instance;
    }

    protected override void onPhysicsStep()
    {
        base.onPhysicsStep();
        if (!bPlayerWasAway && adventureScene.alive()?.player.alive() is { } player)
            bPlayerWasAway =
                Vector2.distance(MyUtils.getColliderPosition(node), player.getTriggerPos()) >= detectDistance;
    }
}
