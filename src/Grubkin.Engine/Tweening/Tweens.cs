namespace Grubkin.Engine;

/// <summary>Starts and steers tweens: <c>Tweens.move(node, goal, 0.3f).linear().then(arrive)</c>.</summary>
public static partial class Tweens
{
    static readonly List<Tween> running = [];

    /// <summary>Reports every value from one number to another.</summary>
    public static Tween value(SceneElement target, float from, float to, float duration, Action<float> apply)
    {
        var tween = new Tween(target, from, to, duration, apply);
        list(tween);
        return tween;
    }

    /// <summary>
    /// A pose or value tween that has ended or was killed, run again as a new one of the same target and part would
    /// be, towards <paramref name="to"/> (a value tween keeps its numbers), at the end of the list where a new one
    /// would stand: for what flies again and again, or changes its course in flight, making no tween. One still under
    /// way is left alone and a new one made in its place.
    /// </summary>
    public static Tween again(Tween spent, Vector2 to, float duration)
    {
        if (!spent.bRenewable)
        {
            var copy = spent.copy(to, duration);
            list(copy);
            return copy;
        }
        if (spent.bListed)
            unlist(spent);
        spent.beginAgain(to, duration);
        list(spent);
        return spent;
    }

    /// <summary>While the tweens are stepped, the one stepped now and the end of those listed before the step.</summary>
    static int stepping,
        steppedEnd;

    static bool bStepping;

    /// <summary>Takes a tween that has stopped out of the list before its time; a step under way goes on with the rest.</summary>
    static void unlist(Tween tween)
    {
        if (WalkedList.remove(running, tween, bStepping, ref stepping, ref steppedEnd))
            tween.bListed = false;
    }

    static void list(Tween tween)
    {
        tween.bListed = true;
        running.Add(tween);
    }

    // The node's own poses are moved without callbacks: a fight starts several of these each frame.
    public static Tween move(Node node, Vector2 to, float duration) => pose(node, PosePart.Position, to, duration);

    public static Tween moveX(Node node, float to, float duration) =>
        pose(node, PosePart.PositionX, new(to, 0), duration);

    public static Tween moveY(Node node, float to, float duration) =>
        pose(node, PosePart.PositionY, new(to, 0), duration);

    public static Tween moveLocal(Node node, Vector2 to, float duration) =>
        pose(node, PosePart.LocalPosition, to, duration);

    public static Tween scale(Node node, Vector2 to, float duration) => pose(node, PosePart.Scale, to, duration);

    public static Tween scale(Node node, float to, float duration) => scale(node, new Vector2(to, to), duration);

    public static Tween scaleX(Node node, float to, float duration) =>
        pose(node, PosePart.ScaleX, new(to, 0), duration);

    public static Tween scaleY(Node node, float to, float duration) =>
        pose(node, PosePart.ScaleY, new(to, 0), duration);

    public static Tween rotate(Node node, float toDegrees, float duration) =>
        pose(node, PosePart.Rotation, new(toDegrees, 0), duration);

    public static Tween color<T>(T target, Color to, float duration)
        where T : Component, ITinted =>
        start(
            target,
            duration,
            () =>
            {
                var from = target.color;
                return t => target.color = Color.lerp(from, to, t);
            }
        );

    /// <summary>Moves the alpha alone.</summary>
    public static Tween fade<T>(T target, float to, float duration)
        where T : Component, ITinted =>
        number(target, () => target.color.a, alpha => target.color = target.color.withAlpha(alpha), to, duration);

    /// <summary>Moves any number that belongs to the target.</summary>
    public static Tween number(SceneElement target, Func<float> read, Action<float> write, float to, float duration) =>
        vector(target, () => new(read(), 0), point => write(point.x), new(to, 0), duration);

    public static void killAll(SceneElement target)
    {
        // Killing only marks a tween, so the list may be walked as it stands, with nothing made for it.
        for (int i = 0; i < running.Count; i++)
        {
            if (concerns(running[i], target))
                running[i].kill();
        }
    }

    public static void completeAll(SceneElement target) => tweensOf(target).ForEach(tween => tween.complete());

    /// <summary>Holds the tweens that are under way; later ones run as usual.</summary>
    public static void pauseAll() => running.ForEach(tween => tween.bPaused = true);

    public static void resumeAll() => running.ForEach(tween => tween.bPaused = false);

    internal static void advance(float deltaTime)
    {
        bStepping = true;
        try
        {
            for ((stepping, steppedEnd) = (0, running.Count); stepping < steppedEnd; stepping++)
            {
                if (running[stepping] is { bRunning: true, bPaused: false } tween)
                    tween.advance(deltaTime);
            }
        }
        finally
        {
            bStepping = false;
        }
        running.RemoveAll(static tween => !(tween.bListed = tween.bRunning));
    }

    static Tween vector(SceneElement target, Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        start(
            target,
            duration,
            () =>
            {
                var from = read();
                return t => write(t == 1 ? to : Vector2.lerp(from, to, t));
            }
        );

    static Tween start(SceneElement target, float duration, Func<Action<float>> begin)
    {
        var tween = new Tween(target, duration, begin);
        list(tween);
        return tween;
    }

    static Tween pose(Node node, PosePart part, Vector2 to, float duration)
    {
        var tween = new Tween(node, part, to, duration);
        list(tween);
        return tween;
    }

    static List<Tween> tweensOf(SceneElement target) => running.FindAll(tween => concerns(tween, target));

    static bool concerns(Tween tween, SceneElement target) =>
        tween.bRunning && (tween.target == target || (tween.target is Component part && part.node == target));

    [OnNewRun]
    static void reset()
    {
        running.ForEach(static tween => tween.bListed = false);
        running.Clear();
    }
}
