namespace Grubkin.Game;

public partial class MyScene
{
    public const string MAIN_CAMERA = "MainCamera";
    const float STORED_OFFSET = -9999;

    public Camera mainCamera = null!;

    /// <summary>From back to front: top panel, adjustable panel, HUD, background mask, dialogs, template pool, prompts.</summary>
    public Node UICanvas = null!;

    /// <summary>The toolbar's backing on the desktop.</summary>
    public Node? topPanel;

    /// <summary>The part of the HUD that a phone's player can move down. Its origin is the screen's top left.</summary>
    public Node? adjustablePanel;

    /// <summary>Fills the screen; the scene's own buttons and labels go here.</summary>
    public Node hud = null!;

    /// <summary>The dim sheet behind an open dialog.</summary>
    public Node? bgMask;

    /// <summary>Marks the place in the canvas below which dialogs stand, and above which prompts do.</summary>
    public Node? templatePool;
    public Node? previewPanel;
    public Template? dirtTemplate;
    public Node baseLayer = null!;
    public Node objectLayer = null!;
    public Node monsterLayer = null!;

    /// <summary>What this scene's speakers have put away of their sentences.</summary>
    public readonly SentenceShelf sentenceShelf = new();
    public Node effectLayer = null!;
    public Node uiLayer = null!;

    Vector2 orgAdjustablePanelPos;

    /// <summary>Begins a scene's layout: its controller, its camera and its canvas with the shared parts.</summary>
    /// <param name="bTopPanel">Whether the desktop shows a toolbar's backing along the top.</param>
    public static T layOut<T>(bool bTopPanel = false)
        where T : MyScene, new()
    {
        // The camera wakes first, since the scene measures the world by it.
        var camera = new Node(MAIN_CAMERA).with(new SmoothCamera2D()).addComponent<Camera>();
        var scene = new Node(typeof(T).Name).addComponent<T>();
        scene.mainCamera = camera;
        scene.UICanvas = new Node("Canvas").with(new Canvas());
        scene.UICanvas.add(
            bTopPanel
                ? Kit.plate("Top Panel", "bg_toolbar").dockTop(Theme.HEADER).keep(out scene.topPanel)
                : Kit.box("Top Panel"),
            Kit.box("Adjustable Panel").dockTop(0).pivoted(Kit.topLeft).keep(out scene.adjustablePanel),
            Kit.box("HUD").fill().keep(out scene.hud),
            Kit.shade().named("Background Mask").hidden().keep(out scene.bgMask),
            Kit.box("Template Pool").fill().keep(out scene.templatePool)
        );
        return scene;
    }

    /// <summary>The avatar, the monsters and the bare ground of the scenes where the shopkeeper walks among them.</summary>
    protected void castShopkeeperAndMonsters()
    {
        playerTemplate = MyUtils.loadTemplate("Player");
        monsterTemplate = MyUtils.loadTemplate(MonsterSprite.TEMPLATE);
        dirtTemplate = new("Dirt", () => ShopProp.picture("Dirt", "shop_dirt", order: SortingOrders.GROUND));
    }

    public Node getBaseLayer() => baseLayer;

    public Node getObjectLayer() => objectLayer;

    public Node getMonsterLayer() => monsterLayer;

    public Node getEffectLayer() => effectLayer;

    public Node getUILayer() => uiLayer;

    public void createBackgroundDirts(Vector2 offset = default)
    {
        const int ROWS = 3;
        const int COLUMNS = 4;
        var corner = offset + (-11, -5);
        for (int i = 0; dirtTemplate != null && i < ROWS * COLUMNS; i++)
        {
            var dirt = dirtTemplate.instantiate(baseLayer).named("Dirt");
            dirt.localScale = (2, 2);
            dirt.position = corner + new Vector2(i % COLUMNS, i / COLUMNS) * MyUtils.getBoundarySize(dirt).x;
            GameManager.Instance.setDirtColor(dirt, Land.Type.Plain);
        }
    }

    public void showDirts()
    {
        foreach (var dirt in baseLayer.children)
            dirt.setActive(true);
    }

    public void hideDirts() => MyUtils.hideAllChildren(baseLayer);

    public static bool isUIAddjustable() => PlayerInfoPanel.isAddjustable();

    public virtual void initAdjustablePanelPosition(float offsetY)
    {
        if (isUIAddjustable() && adjustablePanel.alive()?.rect is { } docked)
            docked.anchoredPosition =
                orgAdjustablePanelPos + Vector2.up * (offsetY == STORED_OFFSET ? UserPref.getUIOffsetY() : offsetY);
    }

    public virtual void onAdjustUIPosition(float offsetY) => initAdjustablePanelPosition(offsetY);

    /// <summary>A copy of a template on top of the canvas; none when the template is missing.</summary>
    protected Node? createOnCanvas(string templateName) => MyUtils.loadTemplate(templateName)?.instantiate(UICanvas);

    protected T? createOnCanvas<T>(string templateName)
        where T : Component => createOnCanvas(templateName)?.require<T>();

    /// <summary>Without the other, the node stays where it is.</summary>
    protected static void stackAbove(Node? node, Node? other)
    {
        if (node == null || other == null)
            return;

        node.setAsLastSibling();
        node.siblingIndex = other.siblingIndex + 1;
    }

    protected static void stackBelow(Node? node, Node? other)
    {
        if (node == null || other == null)
            return;

        node.setAsLastSibling();
        node.siblingIndex = other.siblingIndex;
    }

    void createLayers()
    {
        baseLayer = new Node("Base Layer") { depth = 10 };
        objectLayer = new Node("Object Layer");
        monsterLayer = new Node("Monster Layer");
        effectLayer = new Node("Effect Layer");
        uiLayer = new Node("UI Layer") { depth = -1 };
    }
}
