namespace Grubkin.Game;

/// <summary>
/// Carries a reward's icon across the screen to its counter in a set time, going round the world's flying texts, and
/// fades it out once it has landed. The way is looked at again every frame, so that a number that appears after the
/// icon set off is gone round too: the icon then hurries, and still lands on time and whole.
/// </summary>
public sealed class IconFlight : Component
{
    /// <summary>Where the icon goes, on the screen.</summary>
    public Vector2 goal;

    /// <summary>Seconds until the icon lands.</summary>
    public float timeLeft = 1;

    /// <summary>Seconds over which a landed icon fades out before it goes.</summary>
    public float fadeTime = 1;

    /// <summary>The areas on the screen to go round, filled again into the list that is given.</summary>
    public Action<List<Rect>>? obstacles;

    public Action? onArrive;

    readonly List<Rect> areas = [];

    protected override void onFrame()
    {
        areas.Clear();
        obstacles?.Invoke(areas);
        var here = node.position;
        var next = wayOut(here) ?? FlyingTextRoom.detour(here, goal, areas) ?? goal;
        float left = Vector2.distance(here, next);
        float way = left + (next == goal ? 0 : Vector2.distance(next, goal));
        float step = timeLeft > Time.deltaTime ? way * Time.deltaTime / timeLeft : way;
        timeLeft -= Time.deltaTime;
        if (timeLeft <= 0)
            next = goal;
        else if (left > step)
        {
            node.position = here + (next - here) * (step / left);
            return;
        }

        node.position = next;
        if (next != goal)
            return;

        bEnabled = false;
        Fade.OutAndDestroy(node, fadeTime);
        onArrive?.Invoke();
    }

    /// <summary>
    /// A number that appears where the icon is passes under it: the icon leaves by the nearest side, which is away
    /// from the number, before it goes on.
    /// </summary>
    Vector2? wayOut(Vector2 here)
    {
        foreach (var area in areas)
        {
            if (!area.contains(here))
                continue;

            var (left, right, down, up) = (
                here.x - area.xMin,
                area.xMax - here.x,
                here.y - area.yMin,
                area.yMax - here.y
            );
            float nearest = MathF.Min(MathF.Min(left, right), MathF.Min(down, up));
            return nearest == left ? here.withX(area.xMin - 1)
                : nearest == right ? here.withX(area.xMax + 1)
                : nearest == down ? here.withY(area.yMin - 1)
                : here.withY(area.yMax + 1);
        }
        return null;
    }
}
