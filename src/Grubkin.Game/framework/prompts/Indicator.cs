namespace Grubkin.Game;

/// <summary>The tutorial's arrow. It keeps its tip on its target, however dialogs slide or the camera moves.</summary>
public sealed class Indicator : Component
{
    const float SIZE = 96;
    const float GLIDE_DURATION = 2;

    /// <summary>How long a gliding arrow rests on the thing and at the place, so that each is seen to be meant.</summary>
    const float GLIDE_REST = 0.6f;

    /// <summary>How far the tip reaches into the target, as a share of its height. Into a large one it goes further.</summary>
    const float OVERLAP = 0.12f;

    /// <summary>How far the bobbing arrow strays from its place, as a share of its size.</summary>
    const float BOBBING_REACH = 0.12f;

    /// <summary>Tilts, in degrees, that bring the arrow in from the side of a target at the edge of the screen.</summary>
    static readonly float[] LEANS = [0, 30, -30, 45, -45, 60, -60];

    /// <summary>How far the tip of an arrow from the side reaches into its target, in pixels.</summary>
    const float SIDE_REACH = 3;

    /// <summary>The tilt that turns the arrow to point left.</summary>
    const float SIDEWAYS = 90;

    public Node? target;

    /// <summary>Points down from above. It does so anyway where there is no room below.</summary>
    public bool bFlipped;

    /// <summary>Points left from the right-hand side, for a target with a row above it that must stay in sight.</summary>
    public bool bFromRight;

    /// <summary>A spotlight that moves along.</summary>
    public Node? spotlight;

    /// <summary>Where in the world a drag should end, when the arrow shows one.</summary>
    public Vector2? destination { get; private set; }

    /// <summary>How many dots mark the way of a drag, and their size.</summary>
    const int TRAIL_DOTS = 7;
    const float TRAIL_DOT = 8 * Theme.PIXEL;

    Node arrow = null!;
    float glideTime;

    /// <summary>The dotted way of a drag, so that where it starts and ends shows at any moment.</summary>
    readonly List<Node> trail = [];

    /// <summary>Where the arrow is drawn, on the screen.</summary>
    public Rect drawnArea => arrow.rect!.worldArea;

    /// <summary>
    /// What nothing else should hide while the arrow shows, on the screen: the target with the arrow and the room it
    /// bobs in, or only the target while the arrow glides away from it.
    /// </summary>
    public Rect? focusArea =>
        target == null || !target.bActiveInHierarchy || !arrow.bActiveSelf ? null
        : destination != null ? screenAreaOf(target)
        : screenAreaOf(target).union(drawnArea.grown(BOBBING_REACH * SIZE * node.localScale.x));

    /// <summary>What a thing takes up on the screen.</summary>
    public static Rect screenAreaOf(Node thing)
    {
        var area = areaOf(thing);
        return thing.rect != null
            ? area
            : Rect.fromMinMax(MyUtils.getCanvasPos(area.min), MyUtils.getCanvasPos(area.max));
    }

    /// <summary>What a thing takes up: screen pixels for a control, and world units for anything else.</summary>
    public static Rect areaOf(Node thing) =>
        thing.rect?.worldArea
        ?? thing.getComponent<Collider>().alive()?.bounds
        ?? Rect.fromCenter(thing.position, MyUtils.getBoundarySize(thing));

    public void glideTo(Vector2 worldPos)
    {
        destination = worldPos;
        arrow.require<MyShaker>().bStopped = true;
    }

    protected override void onLateFrame()
    {
        arrow.setActive(target != null && target.bActiveInHierarchy && !isUnderPrompt(target));
        foreach (var dot in trail)
            dot.setActive(arrow.bActiveSelf);
        if (!arrow.bActiveSelf)
            return;

        spotlight.alive()?.position = areaOf(target!).center;
        var area = screenAreaOf(target!);

        if (destination is { } end)
            glide(area.center, MyUtils.getCanvasPos(end));
        else
            touch(area);
    }

    [Template("Indicator")]
    static Node build()
    {
        var bobbing = new MyShaker
        {
            direction = MyShaker.Direction.Vertical,
            speed = 7,
            distance = 0.6f,
        };
        var root = Kit.box("Indicator").size(0, 0);
        var indicator = root.addComponent<Indicator>();
        return root.add(
            Kit.icon("indicator_arrow", SIZE).pin(TextAnchor.UpperCenter).with(bobbing).keep(out indicator.arrow)
        );
    }

    void glide(Vector2 from, Vector2 to)
    {
        if (trail.Count == 0)
        {
            for (int i = 0; i < TRAIL_DOTS; i++)
            {
                var inside = Kit.box("Inside")
                    .fill(Theme.PIXEL, Theme.PIXEL, Theme.PIXEL, Theme.PIXEL)
                    .with(new UiImage { color = Theme.price });
                var dot = Kit.box("Trail Dot", inside).size(TRAIL_DOT, TRAIL_DOT).pivoted(Vector2.half);
                dot.addComponent(new UiImage { color = Theme.ink });
                trail.Add(dot);
                node.add(dot);
                dot.setAsFirstSibling();
            }
        }
        for (int i = 0; i < TRAIL_DOTS; i++)
            trail[i].position = Vector2.lerp(from, to, (i + 1f) / (TRAIL_DOTS + 1));

        glideTime = (glideTime + Time.deltaTime) % (GLIDE_DURATION + 2 * GLIDE_REST);
        position = Vector2.lerp(from, to, Math.Clamp((glideTime - GLIDE_REST) / GLIDE_DURATION, 0, 1));
    }

    /// <summary>A question or a notice covers what the arrow means, unless the arrow means a part of it.</summary>
    static bool isUnderPrompt(Node target) =>
        GameManager.Instance.getCurrScene() is { } scene
        && (
            (MyScene.isShowing(scene.confirmDlg) && !target.isWithin(scene.confirmDlg!.node))
            || (MyScene.isShowing(scene.alertDlg) && !target.isWithin(scene.alertDlg!.node))
        );

    void touch(Rect area)
    {
        float scale = node.localScale.x;
        if (bFromRight)
        {
            node.localScale = (scale, scale);
            node.localRotation = SIDEWAYS;
            position = (area.max.x - SIDE_REACH, area.center.y);
            return;
        }

        float reach = MathF.Max(area.height * OVERLAP, (area.height - SIZE * scale) / 2);
        bool bFromAbove = bFlipped || area.min.y + reach < SIZE * scale;
        node.localScale = (scale, bFromAbove ? -scale : scale);
        position = (area.center.x, bFromAbove ? area.max.y - reach : area.min.y + reach);
        leanIntoScreen();
    }

    /// <summary>The tip stays on the target; the arrow's tail swings in, so that none of it is cut off by a side of the screen.</summary>
    void leanIntoScreen()
    {
        foreach (float lean in LEANS)
        {
            node.localRotation = lean;
            var drawn = drawnArea;
            if (drawn.min.x >= 0 && drawn.max.x <= Screen.width)
                return;
        }
        node.localRotation = 0;
    }
}
