/*
 * Pulses in one of two ways: bSmooth, read on the first frame, starts two tweens that call each
 * other in turn, while otherwise onFrame adds up frame time and swaps the scale.
 */
namespace Grubkin.Game;

/// <summary>Makes its object pulse between two sizes, in jumps or smoothly.</summary>
public sealed class MyScaleChanger : Component
{
    public float interval = 0.5f;

    /// <summary>Holds the jumping pulse only.</summary>
    public bool bStopped;
    public bool bSmooth;
    public float scale1 = 1;
    public float scale2 = 0.5f;

    float elapsedTime;

    public void playScaleAnim1() => Tweens.scale(node, scale1, interval).linear().then(playScaleAnim2);

    public void playScaleAnim2() => Tweens.scale(node, scale2, interval).linear().then(playScaleAnim1);

    protected override void onFirstFrame()
    {
        if (bSmooth)
            playScaleAnim1();
    }

    protected override void onFrame()
    {
        if (bStopped || bSmooth)
            return;

        if (elapsedTime > interval)
        {
            // Any scale other than scale1 goes to scale1 first, so with the defaults 1 becomes
            // 0.5, then 1 again.
            node.localScale = Vector2.one * (node.localScale.x == scale1 ? scale2 : scale1);
            elapsedTime = 0;
        }
        elapsedTime += Time.deltaTime;
    }
}
