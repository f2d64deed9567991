namespace Grubkin.Game;

// The text of an element, whether it is on a canvas or in the world.
public static partial class MyUtils
{
    const string NO_OBJECT_WARNING = "the game object is null!";
    const string NO_TEXT_WARNING = "cannot find text component...";

    public static void changeText(Node? obj, string? text)
    {
        if (obj == null)
            Log.debug(NO_OBJECT_WARNING);
        else if (obj.getComponent<UiText>() is { } label)
            label.text = text ?? "";
        else if (obj.getComponent<WorldText>() is { } worldText)
            worldText.text = text ?? "";
        else
            Log.debug(NO_TEXT_WARNING);
    }

    public static void changeText(Component? component, string? text) => changeText(nodeOf(component), text);

    public static void changeTextWithKey(Node? obj, string key) => changeText(obj, getString(key));

    public static void changeTextWithKey(Component? component, string key) => changeText(component, getString(key));

    public static void changeChildText(Node? obj, string? text, string childName)
    {
        if (getChild(obj, childName) is { } child)
            changeText(child, text);
    }

    public static void changeChildText(Component? component, string? text, string childName) =>
        changeChildText(nodeOf(component), text, childName);

    public static string? getTextFromComponent(Node? obj)
    {
        string? text = componentOf<UiText>(obj).alive()?.text ?? componentOf<WorldText>(obj).alive()?.text;
        if (text == null)
            Log.debug(obj == null ? NO_OBJECT_WARNING : NO_TEXT_WARNING);
        return text;
    }

    public static string? getTextFromComponent(Component? component) => getTextFromComponent(nodeOf(component));

    public static void setTextColor(Node? obj, Color color)
    {
        if (componentOf<UiText>(obj) is { } label)
            label.color = color;
        else
            componentOf<WorldText>(obj).alive()?.color = color;
    }

    public static Color getTextColor(Node? obj) =>
        componentOf<UiText>(obj).alive()?.color ?? componentOf<WorldText>(obj).alive()?.color ?? MyColor.transparent;

    /// <summary>The pop of a number that has just changed.</summary>
    const float POP_SCALE = 1.5f;
    const float POP_DURATION = 0.3f;

    public static void animateText(Node obj)
    {
        obj.localScale = Vector2.one * POP_SCALE;
        Tweens.scale(obj, Vector2.one, POP_DURATION);
    }

    /// <summary>
    /// Swells as <see cref="animateText(Node)"/> does, on the tween of its last swell: one still under way is stopped,
    /// as the new swell, running after it, would have drawn over it to the end.
    /// </summary>
    public static Tween animateText(Node obj, Tween? earlier)
    {
        obj.localScale = Vector2.one * POP_SCALE;
        if (earlier?.target != obj)
            return Tweens.scale(obj, Vector2.one, POP_DURATION);
        earlier.kill();
        return Tweens.again(earlier, Vector2.one, POP_DURATION);
    }

    /// <summary>Places a value right after the text of its field label, however long that is in this language.</summary>
    public static void repositionFieldAndValueLabel(Node field, Node value, float gap, bool bDoNotExceed = false)
    {
        float width = getActualWidth(field);
        if (bDoNotExceed)
            width = MathF.Min(width, getBoundarySize(field).x);
        value.localPosition = value.localPosition.withX(field.localPosition.x + width + gap);
    }

    public static void repositionFieldAndValueLabel(
        Component field,
        Component value,
        float gap,
        bool bDoNotExceed = false
    ) => repositionFieldAndValueLabel(field.node, value.node, gap, bDoNotExceed);
}
