namespace Grubkin.Game;

/// <summary>The base of every screen's controller.</summary>
public partial class MyScene : Component
{
    /// <summary>The dim sheet behind an open dialog.</summary>
    public Node? bgMask;

    /// <summary>Called just before the transition to the next scene starts.</summary>
    public virtual void onExit() { }

    /// <summary>The game clock has run out on a job that the player had accepted.</summary>
    public virtual void onAcceptedJobsExpired() { }

    /// <summary>The game clock has brought new job offers, or ended some.</summary>
    public virtual void onJobOffersChanged() { }

    public void hideMask() => bgMask.alive()?.setActive(false);

    public void showAlert(string message) { }

    protected override void onWake() => GameManager.startServices();

    protected override void onFirstFrame() => GameManager.Instance.setCurrentScene(this);
}
