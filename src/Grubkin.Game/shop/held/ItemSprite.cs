namespace Grubkin.Game;

/// <summary>An item as the world shows it: in somebody's hand, or on a rack.</summary>
public class ItemSprite : MyObject
{
    const string SHINE_TEMPLATE = "Shine Animation";
    const float SECOND_SHINE_DELAY = 0.5f;
    const float MAX_SHINE_LAG = 0.5f;

    /// <summary>The share of the picture, around its centre, in which a glint may appear.</summary>
    const float SHINE_AREA = 0.7f;

    public const float SHINING_INTERVAL = 2;

    /// <summary>None for a tool or a book.</summary>
    public Item? dataobj;

    /// <summary>The holder; none on a rack.</summary>
    public MonsterSprite? master;

    // From the holder's feet, for a holder that faces left at scale 1.
    public float offsetX;
    public float offsetY;

    public bool bFaceRight;
    public bool bShining;

    float timeElapsed;

    /// <summary>Time as routines count it, so that a glint goes in the frame that it went in when it was destroyed.</summary>
    const double GLINT_SLACK = 1e-5;

    /// <summary>Glints shown here, with the time each ends; once ended, one is shown again rather than made anew.</summary>
    [NotCloned]
    List<(Node glint, double end)>? glints;

    [NotCloned]
    Action? shineAgain;

    /// <summary>The second shine's wait, begun again at each shine: the first has always shone by then.</summary>
    Routine? shineAgainWait;

    public void setOffset(float x, float y) => (offsetX, offsetY) = (x, y);

    /// <summary>Stands as a new one for the same item does, in look and in its fields, to be held again.</summary>
    protected void forgetHolder()
    {
        (master, offsetX, offsetY, bFaceRight, bShining, timeElapsed) = (null, 0, 0, false, false, 0);
        if (getComponent<SpriteRenderer>() is { } renderer)
        {
            (renderer.color, renderer.material, renderer.sortingOrder, renderer.bRaised) = (
                Color.white,
                null,
                0,
                false
            );
            (renderer.bFlipX, renderer.bFlipY) = (false, false);
            renderer.beginAgain();
        }
    }

    public Vector2 getOffset() => new(offsetX, offsetY);

    public bool isFacingRight() => bFaceRight;

    /// <summary>Mirrors the item about its holder, unless that has been done already.</summary>
    public virtual bool flipHorizontalAsRight()
    {
        if (bFaceRight)
            return false;

        bFaceRight = true;
        node.localScale = node.localScale.withX(-node.localScale.x);
        if (master != null)
            position = position.withX(2 * master.position.x - position.x);
        return true;
    }

    public void shining()
    {
        bShining = true;
        // So that the items of one rack do not glint in step.
        timeElapsed = -MyUtils.random(MAX_SHINE_LAG);
    }

    public void unshining() => bShining = false;

    public void showShineEffect(Vector2 localPoint)
    {
        Node? glint = idleGlint();
        if (glint == null)
        {
            if (MyUtils.loadTemplate(SHINE_TEMPLATE)?.instantiate() is not { } made)
                return;

            // The item keeps it, to show it again, rather than make a glint every time.
            made.getComponent<AnimationAutoDestroy>()?.destroy();
            glint = made;
        }

        glint.setParent(node);
        glint.localPosition = localPoint;
        MyUtils.setSortingOrder(glint, getSortingOrder() + 1);
        glint.setActive(true);
        // It goes once its animation has played, as a new one would destroy itself.
        float length = glint.getComponent<AnimationPlayer>()?.stateLength ?? 0;
        (glints ??= []).Add((glint, Time.time + length));
    }

    Node? idleGlint()
    {
        if (glints == null)
            return null;

        for (int i = 0; i < glints.Count; i++)
        {
            var (glint, end) = glints[i];
            if (glint.bDestroyed || glint.bActiveSelf)
                continue;

            glints.RemoveAt(i);
            return glint;
        }
        return null;
    }

    protected override void onFrame()
    {
        base.onFrame();
        hideEndedGlints();
        if (!bShining)
            return;

        timeElapsed += Time.deltaTime;
        if (timeElapsed <= SHINING_INTERVAL)
            return;

        timeElapsed -= SHINING_INTERVAL;
        shineSomewhere();
        shineAgainWait = after(SECOND_SHINE_DELAY, shineAgain ??= shineSomewhere, shineAgainWait);
    }

    void hideEndedGlints()
    {
        if (glints == null)
            return;

        for (int i = glints.Count - 1; i >= 0; i--)
        {
            var (glint, end) = glints[i];
            if (glint.bDestroyed)
                glints.RemoveAt(i);
            else if (glint.bActiveSelf && Time.time + GLINT_SLACK >= end)
                glint.setActive(false);
        }
    }

    void shineSomewhere()
    {
        Vector2 size = getComponent<Renderer>().alive()?.localBounds.size ?? Vector2.zero;
        showShineEffect((size / 2 - new Vector2(MyUtils.random(size.x), MyUtils.random(size.y))) * SHINE_AREA);
    }
}
