/*
 * Gives UI tests a running host, a canvas and short ways to build widgets that are wired for
 * checking. Buttons write to the heard list when clicked, and drawn returns the quads of the
 * current state. Nodes go on the canvas unless a parent is given.
 */
namespace Grubkin.Engine.Tests;

/// <summary>A host with an empty canvas, and bare widgets to put on it.</summary>
public abstract class UiTest : IDisposable
{
    protected readonly HeadlessHost host = new();
    /// <summary>
    /// Field initializers run in written order, so the host is up before this first node is made.
    /// </summary>
    protected readonly Node canvas = new Node("Canvas").with(new Canvas());
    protected readonly List<string> heard = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        host.Dispose();
    }

    protected static Quad[] drawn()
    {
        // Draws without stepping, so changes that need a step must have had one first.
        var list = new DrawList();
        Stage.draw(list);
        return list.quads.ToArray();
    }

    protected Node panel(string name, Vector2 size, Node? parent = null)
    {
        var node = new Node(name, parent ?? canvas).with(new UiImage());
        node.addRect().size = size;
        return node;
    }

    protected UiText label(string text, Vector2 size, Node? parent = null)
    {
        var label = new Node("Text", parent ?? canvas).addComponent(new UiText { text = text, fontSize = 22 });
        label.rect.size = size;
        return label;
    }

    protected UiButton button(string name, Node? parent = null)
    {
        var button = panel(name, (200, 50), parent).addComponent<UiButton>();
        // Records the selected node, not this button's own name, so a click that fails to select
        // its button is heard under another name.
        button.onClick += () => heard.Add(UiEvents.selected?.name ?? "nothing");
        return button;
    }

    /// <summary>A window 200 high on rows of 50, named from "Row 0".</summary>
    protected UiScrollView list(int rows)
    {
        var window = panel("List", (200, 200)).with(new UiClip());
        var content = new Node("Content", window).with(new UiColumn()).with(new UiContentFitter());
        content.addRect().pin((0, 1));
        content.addRect().width = 200;
        for (int i = 0; i < rows; i++)
            button($"Row {i}", content);
        var view = window.addComponent(new UiScrollView { content = content });
        // The column and the fitter need a step before the rows have places and the content its
        // height.
        host.step();
        return view;
    }
}
