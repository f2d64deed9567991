namespace Grubkin.Engine;

public partial class HeadlessHost
{
    /// <summary>Where on a control a click is tried, as shares of its rectangle: a badge may cover the middle.</summary>
    static readonly Vector2[] AIMS = [(0.5f, 0.5f), (0.2f, 0.5f), (0.8f, 0.5f), (0.5f, 0.2f), (0.5f, 0.8f)];

    /// <summary>
    /// Clicks the active UI node of that name as a player would, scrolling to it first. A name may be a path, such as
    /// "Settings/Close", that skips levels. Of several such nodes, the first within the pointer's reach is taken.
    /// </summary>
    public void click(string name, MouseButton button = MouseButton.Left) => clickAt(reach(name), button);

    public void click(Node control, MouseButton button = MouseButton.Left) => clickAt(reach(control), button);

    /// <summary>Clicks the control that shows this text.</summary>
    public void clickLabel(string label) => click(findByLabel(label));

    public void hover(string name) => movePointer(reach(name));

    /// <summary>Types into whichever field has the keyboard.</summary>
    public void type(string text)
    {
        foreach (char character in text)
            Input.sendCharacter(character);
        deliverInput();
    }

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void typeInto(string name, string text)
    {
        click(name);
        holdKey(Key.LeftControl);
        pressKey(Key.A);
        releaseKey(Key.LeftControl);
        pressKey(Key.Delete);
        type(text);
    }

    /// <summary>The control that shows this text, tags aside; of several, the first within the pointer's reach.</summary>
    public Node findByLabel(string label)
    {
        var controls = UiSurvey
            .shown<UiText>()
            .Where(text => text.plainText == label)
            .Select(text =>
                UiEvents.findHandler<IPointerClickHandler>(text.node) ?? UiEvents.findHandler<UiControl>(text.node)
            )
            .OfType<Node>()
            .ToList();
        return controls.Find(control => aimAt(control) != null)
            ?? controls.FirstOrDefault()
            ?? throw new InvalidOperationException($"No control is labelled \"{label}\". {describeTexts()}");
    }

    /// <summary>Every text of the active UI, without tags and back to front. Rows scrolled out of sight count too.</summary>
    public List<string> visibleTexts() =>
        [.. UiSurvey.shown<UiText>().Select(text => text.plainText).Where(text => text.Length > 0)];

    /// <summary>Whether any visible text contains this.</summary>
    public bool shows(string text) => visibleTexts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>A point of the screen at which a click lands on the named node.</summary>
    public Vector2 reach(string name)
    {
        var named = Node.all().Where(node => node.rect != null && isNamed(node, name.Split('/'))).ToList();
        var active = named.FindAll(node => node.bActiveInHierarchy);
        if (active.Count == 0)
        {
            throw new InvalidOperationException(
                named.Count > 0 ? $"{named[0]} is hidden." : $"There is no UI node \"{name}\". {describeTexts()}"
            );
        }
        return active.Select(aimAt).FirstOrDefault(point => point != null) ?? reach(active[0]);
    }

    public Vector2 reach(Node control) =>
        aimAt(control) ?? throw new InvalidOperationException($"{control} cannot be clicked: {obstacleTo(control)}.");

    string describeTexts() => $"The screen shows: {string.Join(" | ", visibleTexts())}";

    static bool isNamed(Node node, ReadOnlySpan<string> path)
    {
        if (node.name != path[^1])
            return false;

        path = path[..^1];
        for (var above = node.parent; above != null && !path.IsEmpty; above = above.parent)
            path = above.name == path[^1] ? path[..^1] : path;
        return path.IsEmpty;
    }

    static Vector2? aimAt(Node control)
    {
        for (var above = control.parent; above != null; above = above.parent)
        {
            if (above.getComponent<UiScrollView>() is { content: { } content } view && control.isWithin(content))
                view.scrollIntoView(control);
        }

        var area = UiSurvey.screenArea(control).intersection(UiSurvey.clipOf(control)).intersection(Screen.area);
        return AIMS.Select(aim => (Vector2?)area.pointAt(aim))
            .FirstOrDefault(point => !area.bEmpty && lands(UiEvents.raycast(point.GetValueOrDefault()), control));
    }

    /// <summary>A label or an icon that takes no hits itself is clicked through the control that it lies on.</summary>
    static bool lands(Node? hit, Node target)
    {
        if (hit == null)
            return false;

        var receiver = UiEvents.findHandler<IPointerClickHandler>(hit);
        bool bTargetReceives = UiEvents.handlerOn<IPointerClickHandler>(target) != null;
        return bTargetReceives
            ? receiver == target
            : hit.isWithin(target) || (receiver != null && target.isWithin(receiver));
    }

    static string obstacleTo(Node control)
    {
        var area = UiSurvey.screenArea(control);
        var unclipped = area.intersection(UiSurvey.clipOf(control));
        return !control.bActiveInHierarchy ? "it is hidden"
            : area.bEmpty ? "it has no size"
            : unclipped.bEmpty ? "it is clipped away"
            : !unclipped.overlaps(Screen.area) ? $"it is off the screen, at {area}"
            : UiEvents.raycast(unclipped.center) is { } cover && !control.isWithin(cover) ? $"it is covered by {cover}"
            : "it has no graphic that takes pointer hits";
    }
}
