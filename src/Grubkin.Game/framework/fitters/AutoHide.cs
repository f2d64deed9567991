namespace Grubkin.Game;

/// <summary>Hides its object on waking, or a while later.</summary>
public sealed class AutoHide : Component
{
    public float delay = -1;

    protected override void onWake()
    {
        if (delay > 0)
            MyUtils.delayHide(delay, node);
        else
            node.setActive(false);
    }
}
