/*
 * Creates text bubbles from the template, sizes each to its text and places it over its master.
 * The static list holds the created tips so that clearAll() can destroy them together, while
 * hide() acts only when it is given the tip's own master.
 */
namespace Grubkin.Game;

/// <summary>A small text bubble over a UI object.</summary>
public sealed class Tooltip : Component
{
    public const int DEFAULT_MAX_FONT_SIZE = 24;
    const float MARGIN = 12;

    static readonly List<Tooltip> container = [];

    public string text = "";
    public Node? master;
    public int maxFontSize = DEFAULT_MAX_FONT_SIZE;

    public static void createInstance(string aText, Node parent, Node aMaster, Vector2 offset, int aMaxFontSize)
    {
        if (MyUtils.loadTemplate("Tooltip")?.instantiate<Tooltip>(parent) is not { } tip)
            return;

        (tip.text, tip.master, tip.maxFontSize) = (aText, aMaster, aMaxFontSize);
        // The text and font size must be set before preferredWidth is read. Text 100 wide at font
        // size 24 gives a bubble of 124 by 48; at the screen's width the bubble stops growing and
        // best fit may shrink the letters.
        var label = tip.node.find("Text")!.require<UiText>();
        (label.text, label.fontSize, label.maxFontSize) = (aText, aMaxFontSize, aMaxFontSize);
        var size = new Vector2(MathF.Min(label.preferredWidth + 2 * MARGIN, Screen.width), aMaxFontSize + 2 * MARGIN);
        tip.SetSize(size);

        // This is the bubble's lower left corner, matching the zero pivot set in build(). A master
        // whose top middle is (500, 300) puts a 124 wide bubble at (438, 300) without an offset;
        // the clamp then keeps all of it on screen.
        var corner = aMaster.addRect().worldArea.pointAt(new(0.5f, 1)) + offset - new Vector2(size.x / 2, 0);
        tip.position = new Rect(Vector2.zero, Screen.size - size).clamp(corner);
        container.Add(tip);
    }

    [OnNewRun]
    public static void clearAll()
    {
        container.ForEach(tip => tip.node.destroy());
        container.Clear();
    }

    public void hide(Node refObj)
    {
        if (refObj == master)
            node.destroy();
    }

    public override string ToString() => $"[Tooltip] text: {text}";

    [Template("Tooltip")]
    static Node build()
    {
        var label = new UiText
        {
            alignment = TextAnchor.MiddleCenter,
            color = Theme.text,
            bBestFit = true,
            minFontSize = 14,
        };
        var bubble = Kit.plate("Tooltip", "panel_tooltip", Kit.box("Text").with(label).fill(new Insets(MARGIN / 2)));
        bubble.require<UiImage>().borderScale = 2;
        return bubble.pivoted(Vector2.zero).with(new UiGroup { bBlocksRaycasts = false }).with(new Tooltip());
    }
}
