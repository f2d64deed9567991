namespace Grubkin.Game;

public partial class MyObject
{
    const float JUMP_DURATION = 0.5f;
    const float JUMP_HEIGHT_FACTOR = 0.8f;

    // Shares of the power by which a random jump may stray. Things tend to tumble towards the viewer.
    const float SCATTER = 0.5f;
    const float SCATTER_UPWARDS = 0.2f;

    public delegate void OnJumpDelegate(MyObject obj);

    public OnJumpDelegate? onJumpCB;

    public void jumpRandomly(float power = 1) => jumpRandomly(Vector2.zero, power);

    public void jumpRandomly(Vector2 offset, float power) => jumpRandomly(offset, power, power);

    public void jumpRandomly(Vector2 offset, float powerX, float powerY)
    {
        float dx = offset.x + MyUtils.randomWithin(-SCATTER, SCATTER) * powerX;
        float dy = offset.y + MyUtils.randomWithin(-SCATTER, SCATTER_UPWARDS) * powerY;
        jump(dx, dy, powerY);
    }

    /// <summary>Jumps sideways: left for Left, either way for Unknown, and otherwise right.</summary>
    public void jumpByDirection(Const.Direction dir, float power)
    {
        bool bRight = dir == Const.Direction.Unknown ? chance(50) : dir != Const.Direction.Left;
        jump(bRight ? power : -power, 0, power);
    }

    /// <summary>Jumps straight away from a point.</summary>
    public void jumpFromPos(Vector2 fromPos, float distance, float power) =>
        jumpTo(MyUtils.getPosWithAngleFromPos(position, MyUtils.getAngle(fromPos, position), distance), power);

    public void jump(float offsetX, float offsetY, float power) =>
        jumpTo(position + new Vector2(offsetX, offsetY), power);

    public void jumpTo(Vector2 endPos, float power)
    {
        if (!isValid)
            return;

        Vector2 landing = landingFor(endPos);
        jumping = Tweens
            .jump(jumping, node, landing, power * JUMP_HEIGHT_FACTOR, JUMP_DURATION)
            .then(landed ??= afterJump);
    }

    /// <summary>Makes the tween of a jump before its first, ended, for something kept to be dropped later.</summary>
    protected void makeJumpAhead() => (jumping = Tweens.jump(node, position, 0, 0)).kill();

    /// <summary>Its last jump, kept to jump on again once it has landed.</summary>
    [NotCloned]
    Tween? jumping;

    [NotCloned]
    Action? landed;

    public virtual void afterJump() => onJumpCB?.Invoke(this);

    /// <summary>Whether a jump stops short of a wall, in which the object would be out of reach.</summary>
    protected virtual bool landsOnOpenGround => false;

    /// <summary>Where a jump aimed at this point ends.</summary>
    protected virtual Vector2 landingFor(Vector2 endPos) => landsOnOpenGround ? NavMap.nearestWalkable(endPos) : endPos;
}
