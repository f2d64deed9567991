namespace Grubkin.Game;

/// <summary>Something that rises a little way, may shrink as it goes, and then is gone.</summary>
public abstract class FlyingObject : Component
{
    /// <summary>As a sorting order, asks for the top.</summary>
    public const int ON_TOP = -9999;

    const float END_SCALE = 0.1f;
    const Ease SHRINK = Ease.InQuint;

    /// <summary>Moments of the flight at which its reach is measured.</summary>
    const int FLIGHT_SAMPLES = 24;
    protected static readonly Vector2 SHADOW_OFFSET = new(0, -0.02f);
    protected static readonly Color SHADOW_COLOR = Color.fromBytes(0, 0, 0, 200);

    public float distance;
    public float duration = 2;
    public bool bAutoResize;
    public Node? shadow;

    [NotCloned]
    Tween? rise;

    /// <summary>Kept with the rise for a text that flies again, so that its next flight makes no tweens.</summary>
    [NotCloned]
    Tween? shrink;

    /// <summary>How small it gets by the end of its flight, against its size at the start.</summary>
    protected virtual float endScale => END_SCALE;

    /// <summary>The scale it shrinks to.</summary>
    protected virtual Vector2 endSize => Vector2.one * END_SCALE;

    public void startProcessing()
    {
        if (bAutoResize)
        {
            shrink = shrink == null ? Tweens.scale(node, endSize, duration) : Tweens.again(shrink, endSize, duration);
            shrink.ease(SHRINK);
        }
        onStart();
        var end = new Vector2(position.y + distance, 0);
        rise = (rise == null ? Tweens.moveY(node, end.x, duration) : Tweens.again(rise, end, duration)).linear();
        land();
    }

    /// <summary>Makes the tweens of its flight before it first flies, ended, for the flight to take up again.</summary>
    protected void makeTweensAhead()
    {
        (shrink = Tweens.scale(node, endSize, 0)).kill();
        (rise = Tweens.moveY(node, position.y, 0)).kill();
    }

    /// <summary>What becomes of it at the end of its flight.</summary>
    protected virtual void land() => node.destroyAfter(duration);

    /// <summary>
    /// All that something with these bounds passes over in its flight. A shrinking one gets smaller faster at the
    /// end than it rises, so its top reaches less high than its full size would.
    /// </summary>
    public Rect wayUp(Rect box)
    {
        float top = box.yMax;
        for (int i = 1; i <= FLIGHT_SAMPLES; i++)
        {
            float t = (float)i / FLIGHT_SAMPLES;
            float scale = bAutoResize ? 1 - (1 - endScale) * SHRINK.at(t) : 1;
            top = MathF.Max(top, box.center.y + distance * t + box.height / 2 * scale);
        }
        return Rect.fromMinMax(box.min, new(box.xMax, top));
    }

    /// <summary>What else happens as it sets off.</summary>
    protected virtual void onStart() { }

    /// <summary>Moves it before its first step, keeping its course.</summary>
    public void shift(Vector2 offset)
    {
        position += offset;
        riseTo(position.y + distance, duration);
    }

    /// <summary>Moves it in mid-flight, to rise the rest of its way from there in the time it has left.</summary>
    public void moveInFlight(Vector2 offset, float left)
    {
        position += offset;
        float share = duration > 0 ? Math.Clamp(left / duration, 0, 1) : 0;
        riseTo(position.y + distance * share, MathF.Max(left, 0));
    }

    /// <summary>Rises from where it stands now, on the tween of its last course, which stops where it was.</summary>
    void riseTo(float y, float time)
    {
        rise?.kill();
        rise = (rise == null ? Tweens.moveY(node, y, time) : Tweens.again(rise, new(y, 0), time)).linear();
    }

    /// <summary>The copy is never started, so it rides on its parent.</summary>
    protected void addShadow()
    {
        shadow = node.clone(node);
        (shadow.localPosition, shadow.localScale) = (SHADOW_OFFSET, Vector2.one);
        shadow.require<FlyingObject>().distance = 0;
        var renderer = shadow.require<Renderer>();
        renderer.color = SHADOW_COLOR;
        renderer.sortingOrder--;
    }
}
