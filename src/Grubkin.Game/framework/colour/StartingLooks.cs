namespace Grubkin.Game;

/// <summary>Gives a sprite or an image an opacity when it starts.</summary>
public abstract class AutoOpacity(float opacity) : Component
{
    protected override void onFirstFrame()
    {
        if (getComponent<IShowsSprite>() != null)
            MyUtils.setOpacity(node, opacity);
        else
            MyUtils.logWarning("cannot find sprite or image component...");
    }
}

public sealed class AutoOpaque() : AutoOpacity(1);

public sealed class AutoTransparent() : AutoOpacity(0);

/// <summary>Sends a shine across its picture once a second.</summary>
public sealed class AutoShine : Component
{
    const float BAND_WIDTH = 0.1f;
    const float SWEEP_DURATION = 1;

    protected override void onFirstFrame() => MyUtils.shineObject(node, BAND_WIDTH, SWEEP_DURATION);
}

/// <summary>The night overlay, which stays out of sight from its start.</summary>
public sealed class NightView : Component
{
    public float percent;
    public Color color;

    protected override void onWake() => color = MyUtils.getColor(node);

    protected override void onFirstFrame() => node.setActive(false);
}
