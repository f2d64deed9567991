/*
 * Sets the opacity each frame from a sine of its running time, which stands still while stopped.
 */
namespace Grubkin.Game;

/// <summary>Lets its object's opacity breathe between two limits.</summary>
public sealed class MyFadeEffect : Component
{
    public float speed = 1;
    public float minOpacity;
    public float maxOpacity = 1;
    public bool bStopped;

    float elapsedTime;

    protected override void onFrame()
    {
        if (bStopped)
            return;

        // The sine starts at 0, which gives the midpoint, 0.5 by default.
        MyUtils.setOpacity(node, float.Lerp(minOpacity, maxOpacity, (MathF.Sin(elapsedTime * speed) + 1) / 2));
        elapsedTime += Time.deltaTime;
    }
}
