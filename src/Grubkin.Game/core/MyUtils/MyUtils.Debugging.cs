/*
 * Draws temporary markers over the scene and writes collections to the log. World markers go
 * through createMarker and interface panels through createUIPanel; both kinds are recorded in
 * tempObjects, from which clearAllTempObjects removes them together. The logging methods for
 * sequences turn their entries into text where needed and share dump, which handles null and
 * prints a heading followed by one line per entry.
 */
using System.Globalization;

namespace Grubkin.Game;

// Markers that show a place or an area on the screen, and dumps to the log.
public static partial class MyUtils
{
    const string WHITE_BLOCK = "white_block";
    const string COLORFUL_PANEL_NAME = "Colorful Panel";

    static readonly Color CHECK_POINT_COLOR = Color.fromBytes(252, 0, 255);
    static readonly Color PANEL_COLOR = Color.fromBytes(255, 0, 0, 64);

    /// <summary>
    /// Holds the markers made here until clearAllTempObjects destroys them. A new kind of marker
    /// must be added to this list, or it will outlive the clearing.
    /// </summary>
    public static readonly List<Node> tempObjects = [];

    public static Node? createCheckPoint(
        Vector2 position,
        Color? color = null,
        Node? parent = null,
        float scale = 0.1f
    ) => createMarker("Check Point", "check_point", position, Vector2.one * scale, color ?? CHECK_POINT_COLOR, parent);

    /// <summary>
    /// The size is applied as a scale, so the marker covers exactly that size only if the sprite
    /// measures one unit each way.
    /// </summary>
    public static Node? createColorfulPanel(Vector2 center, Vector2 size, Color? color = null, Node? parent = null) =>
        createMarker(COLORFUL_PANEL_NAME, WHITE_BLOCK, center, size, color ?? PANEL_COLOR, parent);

    public static Node? createColorfulPanel(Rect area, Color? color = null, Node? parent = null) =>
        createColorfulPanel(area.center, area.size, color, parent);

    public static Node createUIColorfulPanel(Rect area, Color color, Node parent)
    {
        Node panel = createUIPanel(color, parent);
        panel.name = COLORFUL_PANEL_NAME;
        // Takes the corner with the smallest coordinates, because createUIPanel pins the panel at
        // zero; the world markers take the centre instead.
        panel.position = area.min;
        panel.SetSize(area.size);
        tempObjects.Add(panel);
        return panel;
    }

    public static Node createUIColorfulPanel(Rect area, Node parent) =>
        createUIColorfulPanel(area, PANEL_COLOR, parent);

    public static Node createUIColorfulPanel(Rect area, Component parent) => createUIColorfulPanel(area, parent.node);

    public static Node createUIColorfulPanel(Rect area, UiRect parent) => createUIColorfulPanel(area, parent.node);

    public static void showRectArea(Rect area, Color? color = null) => createColorfulPanel(area, color);

    public static void showObjectBoundary(Node obj)
    {
        // The object is switched on before it is measured, and it stays on afterwards.
        obj.setActive(true);
        createColorfulPanel(obj.position, getBoundarySize(obj));
    }

    [OnNewRun]
    public static void clearAllTempObjects()
    {
        // Destroying comes before clearing, since the list is what leads to the markers.
        tempObjects.ForEach(marker => marker.destroy());
        tempObjects.Clear();
    }

    public static void testing() => logHeading("testing");

    /// <summary>
    /// The invariant culture keeps numbers alike on every machine: 1.5 is never written as 1,5. A
    /// format that asks for more arguments than given throws.
    /// </summary>
    public static void logFormat(string format, params ReadOnlySpan<object?> args) =>
        Log.debug(string.Format(CultureInfo.InvariantCulture, format, args));

    public static void logArray<T>(T[]? array) => dump("array", array);

    public static void logList<T>(IEnumerable<T>? list) => dump("list", list);

    public static void logJsonArray(IEnumerable<JsonNode?>? list) => dump("json array", list?.Select(toJSON));

    public static void logDictionary<K, V>(IReadOnlyDictionary<K, V>? dic) =>
        dump("dictionary", dic?.Select(pair => $"{pair.Key} = {pair.Value}"), "dictionary");

    /// <summary>
    /// The first index is the column and the second the row, so a 3 by 2 matrix prints two lines of
    /// three cells, the first starting [0,0], [1,0], [2,0]. The leading line break puts the first
    /// row on a line of its own.
    /// </summary>
    public static void logMatrix<T>(T[,] matrix)
    {
        string cell(int x, int y) => $"[{x},{y}] = <color='#1e70a4'>{matrix[x, y]}</color>, ";
        string row(int y) => string.Concat(Enumerable.Range(0, matrix.GetLength(0)).Select(x => cell(x, y))) + "\n";
        log("\n" + string.Concat(Enumerable.Range(0, matrix.GetLength(1)).Select(row)));
    }

    static void dump<T>(string title, IEnumerable<T>? entries, string kind = "list")
    {
        if (entries == null)
        {
            Log.debug($"the {kind} object is null!");
            return;
        }

        logHeading("log " + title);
        foreach (T entry in entries)
            Log.debug($"{entry}");
    }

    static void logHeading(string title) => Log.debug($"---------------------- {title} -------------------------");

    static Node? createMarker(
        string name,
        string spriteName,
        Vector2 position,
        Vector2 scale,
        Color color,
        Node? parent
    )
    {
        // Without the sprite nothing is recorded, and the caller gets null.
        if (createSpriteObject(spriteName) is not { } marker)
            return null;

        (marker.name, marker.position, marker.localScale) = (name, position, scale);
        marker.setParent(parent);
        setColor(marker, color);
        setSortingOrder(marker, Const.SORTING_ORDER_TOPMOST);
        tempObjects.Add(marker);
        return marker;
    }
}
