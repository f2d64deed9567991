/*
 * Builds one tile of the map and turns a press on it into a call of MapScene.didTouchLand. A press
 * waits PRESS_DELAY, then startTap drops it if a dialog or the GUI is in the way, and
 * processMouseDown waits TAP_DELAY before it checks for a drag and for fog. MapScene must have set
 * dataobj by then, and mapScene is filled in on the first frame.
 */
namespace Grubkin.Game;

/// <summary>A land's place on the world map. It lies under fog until it is unlocked, and then takes touches.</summary>
public sealed class LandSprite : Component, IColliderPointerHandler
{
    public const float FOG_SCALE = 1.4f;
    public const string SHEET = "map_atlas";
    const float FOG_OPACITY = 0.9f;
    const int FOG_LOOKS = 3;
    /// <summary>
    /// With TAP_DELAY added, a press takes at least 0.13 seconds to reach the map.
    /// </summary>
    const float PRESS_DELAY = 0.1f;
    const float TAP_DELAY = 0.03f;

    static readonly Vector2 TOUCH_SIZE = (2.7f, 2.9f);

    public MapScene mapScene = null!;
    public int index;
    /// <summary>
    /// MapScene gives tiles with the same index the same Land, so a change made through one shows
    /// in the others.
    /// </summary>
    public Land dataobj = null!;

    Routine? tapRoutine;

    public static Node build(int index, Vector2 place)
    {
        var label = ShopProp.lettering("text", index.ToString(), Vector2.zero, Theme.text);
        label.setActive(MapScene.TESTING_SHOW_INDEX);
        return new Node($"Land {index}") { localPosition = place }
            .with(new SpriteRenderer { sprite = Sprite.pixel, color = Color.clear })
            .with(new BoxCollider { size = TOUCH_SIZE })
            .with(new LandSprite { index = index })
            .add(label, fog("fog", index, (-0.15f, 0.6f)), fog("fog 2", index + 1, (0.15f, -0.5f)));
    }

    public void unlock()
    {
        // Repeating this is harmless, as it sets the same state again.
        dataobj.bLocked = false;
        node.find("fog")!.setActive(false);
        node.find("fog 2")!.setActive(false);
    }

    public LandSprite copy() => node.clone(node.parent).require<LandSprite>();

    public void onColliderPress() => after(PRESS_DELAY, startTap);

    public void onColliderRelease() { }

    public void onColliderClick() { }

    /// <summary>Waits a moment, in which the press may turn out to be a drag.</summary>
    public IEnumerator<Wait> processMouseDown()
    {
        yield return Wait.seconds(TAP_DELAY);
        // The lock is read after the wait, so the state at that moment decides.
        if (!mapScene.isDraggingMap() && !dataobj.bLocked)
            mapScene.didTouchLand(this);
    }

    public override string ToString() => dataobj.ToString();

    protected override void onFirstFrame() => mapScene = MapScene.instance!;

    /// <summary>
    /// The remainder picks one of three pictures: look 1 gives fog_2, look 2 gives fog_3 and look 3
    /// gives fog_1. As build passes index and index + 1, the two patches on a tile differ.
    /// </summary>
    static Node fog(string name, int look, Vector2 place) =>
        new Node(name)
        {
            localPosition = place,
            localScale = Vector2.one * FOG_SCALE,
            depth = place.y,
        }.with(
            new SpriteRenderer
            {
                sprite = SpriteSheet.get(SHEET, $"fog_{look % FOG_LOOKS + 1}"),
                color = Color.white.withAlpha(FOG_OPACITY),
                sortingOrder = SortingOrders.GROUND_TOP,
            }
        );

    void startTap()
    {
        if (mapScene.isShowingPopupDlg() || MyUtils.isClickingGUI())
            return;

        // A tap still waiting is replaced, so two quick ones do not both reach the map.
        tapRoutine?.stop();
        tapRoutine = startRoutine(processMouseDown());
    }
}
