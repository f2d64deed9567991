namespace Grubkin.Engine;

public enum LoopMode
{
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}

/// <summary>
/// A value moving over time, made by <see cref="Tweens"/>. It starts from where its target stands at its first step,
/// goes on while the target is inactive, and ends silently when the target is destroyed.
/// </summary>
public sealed class Tween : IRunning
{
    public const int FOREVER = -1;
    const float SLACK = 1e-4f;

    float duration;
    readonly Func<Action<float>>? begin;

    readonly Action<float>? report;

    /// <summary>Which part of the target node's pose it moves, where it moves one, with no callback.</summary>
    readonly PosePart part;
    Vector2 to;
    Vector2 from;
    bool bBegun;
    Action<float>? apply;
    Action? onComplete;
    Ease curve = Ease.OutQuad;
    LoopMode loopMode;
    int loopCount = 1;
    double elapsed;

    /// <param name="begin">Reads the starting value and returns what applies a share of the way.</param>
    internal Tween(SceneElement target, float duration, Func<Action<float>> begin)
    {
        this.target = target;
        this.duration = float.IsFinite(duration) ? MathF.Max(duration, 0) : 0;
        this.begin = begin;
    }

    /// <summary>Reports every value from one number to another, kept in the first coordinate of the vectors.</summary>
    internal Tween(SceneElement target, float from, float to, float duration, Action<float> report)
        : this(target, duration, null!)
    {
        (this.from, this.to, this.report) = (new(from, 0), new(to, 0), report);
    }

    /// <summary>Moves one part of the node's pose, a single number in the first coordinate of the vectors.</summary>
    internal Tween(Node node, PosePart part, Vector2 to, float duration)
        : this(node, duration, null!)
    {
        (this.part, this.to) = (part, to);
    }

    /// <summary>Hops along the line to a world point, rising so high above it, with no callback.</summary>
    internal Tween(Node node, Vector2 to, float height, int hops, float duration)
        : this(node, PosePart.Hops, to, duration)
    {
        (hopHeight, hopCount) = (height, hops);
    }

    float hopHeight;
    int hopCount;

    /// <summary>A hopping tween, ended or killed, hops again as a new one would, so high, so many times.</summary>
    internal bool rehop(float height, int hops)
    {
        if (!bRenewable || part != PosePart.Hops)
            return false;
        (hopHeight, hopCount) = (height, hops);
        return true;
    }

    public SceneElement target { get; }

    /// <summary>Whether it stands in the list of tweens that are stepped.</summary>
    internal bool bListed;

    /// <summary>Ended or killed, a pose or value tween may run again as a new one would (<see cref="Tweens.again"/>).</summary>
    internal bool bRenewable => !bRunning && begin == null;

    /// <summary>
    /// Stands as a new tween of the same target and part would, towards another end: a value tween keeps its two
    /// numbers and its callback.
    /// </summary>
    internal void beginAgain(Vector2 end, float newDuration)
    {
        (duration, elapsed, bBegun, bPaused) = (
            float.IsFinite(newDuration) ? MathF.Max(newDuration, 0) : 0,
            0,
            false,
            false
        );
        if (report == null)
            to = end;
        (onComplete, curve, loopMode, loopCount) = (null, Ease.OutQuad, LoopMode.Restart, 1);
        bRunning = true;
    }

    /// <summary>A new tween of the same target and part, where this one cannot yet run again.</summary>
    internal Tween copy(Vector2 end, float newDuration) =>
        report != null ? new(target, from.x, to.x, newDuration, report)
        : part == PosePart.Hops ? new((Node)target, end, hopHeight, hopCount, newDuration)
        : part != PosePart.None ? new((Node)target, part, end, newDuration)
        : throw new InvalidOperationException("Only a pose or value tween runs again.");

    public bool bRunning
    {
        get => field && !target.bDestroyed;
        private set;
    } = true;
    public bool bPaused { get; set; }

    public Tween ease(Ease newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween linear() => ease(Ease.Linear);

    public Tween delay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween loops(int count, LoopMode mode = LoopMode.Restart)
    {
        (loopCount, loopMode) = (count, mode);
        return this;
    }

    /// <summary>Calls back when the tween ends by itself or is completed, but not when it is killed.</summary>
    public Tween then(Action? callback)
    {
        onComplete += callback;
        return this;
    }

    /// <summary>Jumps to the end and calls back at once.</summary>
    public void complete()
    {
        if (!bRunning)
            return;

        bRunning = false;
        show(loopMode == LoopMode.Yoyo && loopCount % 2 == 0 ? 0 : 1);
        Log.guard(onComplete);
    }

    /// <summary>Stops where it is.</summary>
    public void kill() => bRunning = false;

    internal void advance(float deltaTime)
    {
        elapsed += deltaTime;
        if (elapsed < 0)
            return;

        if (duration == 0 || (loopCount != FOREVER && elapsed + SLACK >= duration * loopCount))
        {
            complete();
            return;
        }

        double passes = elapsed / duration;
        float share = (float)(passes % 1);
        show(loopMode == LoopMode.Yoyo && (long)passes % 2 == 1 ? 1 - share : share);
    }

    void show(float share)
    {
        if (report != null)
        {
            Log.guard(report, float.Lerp(from.x, to.x, curve.at(share)));
            return;
        }
        if (part == PosePart.None)
        {
            apply ??= begin!();
            Log.guard(apply, curve.at(share));
            return;
        }

        var node = (Node)target;
        if (!bBegun)
            (from, bBegun) = (read(node), true);
        float t = curve.at(share);
        if (part == PosePart.Hops)
        {
            float hop = t * hopCount % 1;
            node.position = Vector2.lerp(from, to, t) + Vector2.up * (4 * hopHeight * hop * (1 - hop));
            return;
        }
        write(node, t == 1 ? to : Vector2.lerp(from, to, t));
    }

    Vector2 read(Node node) =>
        part switch
        {
            PosePart.Position or PosePart.Hops => node.position,
            PosePart.PositionX => new(node.position.x, 0),
            PosePart.PositionY => new(node.position.y, 0),
            PosePart.LocalPosition => node.localPosition,
            PosePart.Scale => node.localScale,
            PosePart.ScaleX => new(node.localScale.x, 0),
            PosePart.ScaleY => new(node.localScale.y, 0),
            _ => new(node.localRotation, 0),
        };

    void write(Node node, Vector2 value)
    {
        switch (part)
        {
            case PosePart.Position:
                node.position = value;
                break;
            case PosePart.PositionX:
                node.position = node.position.withX(value.x);
                break;
            case PosePart.PositionY:
                node.position = node.position.withY(value.x);
                break;
            case PosePart.LocalPosition:
                node.localPosition = value;
                break;
            case PosePart.Scale:
                node.localScale = value;
                break;
            case PosePart.ScaleX:
                node.localScale = node.localScale.withX(value.x);
                break;
            case PosePart.ScaleY:
                node.localScale = node.localScale.withY(value.x);
                break;
            default:
                node.localRotation = value.x;
                break;
        }
    }
}

/// <summary>The parts of a node's pose that a tween moves without a callback.</summary>
enum PosePart
{
    None,
    Position,
    PositionX,
    PositionY,
    LocalPosition,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,

    /// <summary>The position, in hops over the line to the end.</summary>
    Hops,
}
