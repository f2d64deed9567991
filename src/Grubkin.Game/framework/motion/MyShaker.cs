namespace Grubkin.Game;

/// <summary>Swings its object to and fro along one axis, on top of whatever else moves it.</summary>
public sealed class MyShaker : Component
{
    const float PIXELS_TO_WORLD = 0.01f;

    public enum Direction
    {
        Horizontal,
        Vertical,
    }

    public Direction direction;

    /// <summary>Radians of swing a second.</summary>
    public float speed = 5;

    /// <summary>The largest step of one frame: pixels in the UI, hundredths of a unit in the world.</summary>
    public float distance = 1;

    /// <summary>Shifts the swing's phase.</summary>
    public float delay;

    /// <summary>An object whose box the swing never leaves.</summary>
    public Node? boundary;
    public bool bStopped;
    public float elapsedTime;

    protected override void onFrame()
    {
        if (bStopped)
            return;

        var axis = direction == Direction.Horizontal ? Axis.Horizontal : Axis.Vertical;
        float step = MathF.Sin((elapsedTime + delay) * speed) * distance * (node.rect == null ? PIXELS_TO_WORLD : 1);
        var place = position.withAlong(axis, position.along(axis) + step);
        if (boundary != null)
        {
            var room = Rect.fromCenter(
                boundary.position,
                MyUtils.getBoundarySize(boundary) - MyUtils.getBoundarySize(node)
            );
            place = place.withAlong(axis, room.clamp(place).along(axis));
        }

        position = place;
        elapsedTime += Time.deltaTime;
    }
}
