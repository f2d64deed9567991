namespace Grubkin.Game;

/// <summary>A short text that floats up: damage, money, experience, a new level.</summary>
public sealed class FlyingText : FlyingObject
{
    const float CHARACTER_SIZE = 0.1f;
    const float BLINK_STEP = 0.02f;
    const int STEPS_PER_BLINK = 3;

    public bool bTextMesh;

    /// <summary>Where it found its place, and where a word set over it must find one too.</summary>
    public FlyingTextRoom.Room room = FlyingTextRoom.Room.anywhere;

    Color blinkColorA = Color.black;
    Color blinkColorB = Color.black;
    int updateCount;
    float elaspedTime;

    /// <summary>The variant for a UI canvas, where the position and the distance are pixels.</summary>
    public static void createInstance(
        string text,
        int fontSize,
        Node parentTransform,
        bool bAutoResize,
        MyUtils.MyCallbackWithObject? callback,
        Vector2 pos,
        Color color,
        float distance,
        float duration
    )
    {
        var obj = new Node("FlyingText", parentTransform);
        obj.addRect().size = (200, 40);
        obj.position = pos;
        obj.with(
            new UiText
            {
                text = text,
                alignment = TextAnchor.MiddleCenter,
                font = Font.regular,
                fontSize = fontSize,
                color = color,
                bRaycastTarget = false,
            }
        );
        obj.addComponent(
                new FlyingText
                {
                    bAutoResize = bAutoResize,
                    distance = distance,
                    duration = duration,
                }
            )
            .startProcessing();
        callback?.Invoke(obj);
    }

    public static Node? createInstanceWithTextMesh(
        string text,
        int fontSize,
        Node parentTransform,
        bool bAutoResize,
        int sortingOrder,
        MyUtils.MyCallbackWithObject? callback,
        Vector2 pos,
        Color color,
        float distance,
        float duration,
        FlyingTextRoom.Room? room = null
    )
    {
        if (MyUtils.loadTemplate("flying_text")?.instantiate(pos, parentTransform) is not { } obj)
            return null;

        var label = obj.require<WorldText>();
        (label.text, label.fontSize, label.color) = (text, fontSize, color);
        if (color == MyColor.blue)
            label.outlineColor = Theme.text; // Too dark to stand out from a ring of ink.
        label.sortingOrder = sortingOrder > ON_TOP ? sortingOrder : SortingOrders.TOPMOST;

        var flyer = obj.require<FlyingText>();
        (flyer.distance, flyer.duration, flyer.bAutoResize) = (distance, duration, bAutoResize);
        flyer.room = room ?? FlyingTextRoom.Room.anywhere;
        var others = FlyingTextRoom.inTheAir(parentTransform, obj);
        obj.position += FlyingTextRoom.clearance(label.bounds, flyer.wayUp(label.bounds), others, flyer.room);
        flyer.addShadow();
        flyer.startProcessing();
        callback?.Invoke(obj);
        return obj;
    }

    public void blink(Color colorA, Color colorB)
    {
        (blinkColorA, blinkColorB) = (colorA, colorB);
        startRoutine(processBlink(BLINK_STEP));
    }

    public Color getBlinkColor() => updateCount % 2 == 1 ? blinkColorB : blinkColorA;

    IEnumerator<Wait> processBlink(float interval)
    {
        for (; elaspedTime < duration; elaspedTime += interval, updateCount++)
        {
            yield return Wait.seconds(interval);
            if (blinkColorA != blinkColorB && updateCount % STEPS_PER_BLINK == 0)
                MyUtils.setTextColor(node, getBlinkColor());
        }
    }

    [Template("flying_text")]
    static Node build() =>
        new Node()
            .with(
                new WorldText
                {
                    font = Font.regular,
                    characterSize = CHARACTER_SIZE,
                    anchor = TextAnchor.MiddleCenter,
                    alignment = TextAnchor.MiddleCenter,
                    outlineColor = Theme.ink,
                }
            )
            .with(new FlyingText { bTextMesh = true });
}
