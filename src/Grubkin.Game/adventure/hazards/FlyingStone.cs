/*
 * Shows a stone that makes one low hop to the side and then removes itself; it hurts nobody.
 * getInstance turns the picture, which points left by default, and starts the move, whose end
 * triggers the fade and the destruction.
 */
namespace Grubkin.Game;

/// <summary>A stone that skips sideways and fades.</summary>
public sealed class FlyingStone : MyObject
{
    const string TEMPLATE = "FlyingStone";
    const float HOP_LENGTH = 3;
    const float HOP_HEIGHT = 0.2f;
    const float HOP_DURATION = 0.3f;
    const float FADE_DURATION = 0.2f;

    public Vector2 fromPos;

    public static FlyingStone getInstance(Vector2 fromPos, bool bRight)
    {
        var stone = Props.create<FlyingStone>(TEMPLATE, Props.currentEffectLayer);
        stone.fromPos = fromPos;
        stone.changeDirection(bRight);
        stone.move(fromPos, bRight);
        return stone;
    }

    public void changeDirection(bool bRight) => node.bTurned = bRight;

    /// <summary>
    /// Returns the 0.3 seconds of the hop alone; the node lives on for the 0.2 seconds of fading
    /// after it.
    /// </summary>
    public float move(Vector2 fromPos, bool bRight)
    {
        position = fromPos;
        Tweens
            .jump(node, fromPos + (bRight ? Vector2.right : Vector2.left) * HOP_LENGTH, HOP_HEIGHT, HOP_DURATION)
            .linear()
            .then(() => Props.fadeAndDestroy(node, FADE_DURATION));
        SoundManager.playJump();
        return HOP_DURATION;
    }

    [Template(TEMPLATE)]
    static Node build() => Bullet.buildPicture("bullet_stone").with(new FlyingStone());
}
