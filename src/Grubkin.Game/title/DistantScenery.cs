namespace Grubkin.Game;

/// <summary>Slides a repeating band of the landscape to the left for as long as the title's world moves.</summary>
public sealed class DistantScenery : Component
{
    public MainScene scene = null!;

    /// <summary>World units a second; the further away, the slower.</summary>
    public float speed;

    float period;

    protected override void onWake() => period = node.require<SpriteRenderer>().sprite?.size.x ?? 1;

    protected override void onFrame()
    {
        if (!scene.bParallaxPaused)
            position = position.withX((position.x - speed * Time.deltaTime) % period);
    }
}
