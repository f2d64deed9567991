namespace Grubkin.Game;

/// <summary>The base of every dialog. <see cref="Kit.dialog{T}"/> builds the frame and wires its parts.</summary>
public partial class MyDialog : Component
{
    public Node background = null!;

    /// <summary>The drag handle. It shows nothing and holds nothing, since only the desktop build keeps it.</summary>
    public Node? header;
    public Node content = null!;
    public Node? icon;
    public Node lblTitle = null!;
    public Node? btnClose;
    public Node? iconMore;

    /// <summary>The scrolling content of a list dialog; other dialogs have none.</summary>
    public Node displayPanel = null!;

    /// <summary>The row that a list dialog copies; other dialogs have none.</summary>
    public Node templateBlock = null!;
    public Node? tutorialPanel;

    /// <summary>Blocks the dialog's own controls while it is busy.</summary>
    public Node? mask;

    public virtual void doClose() => node.setActive(false);
}
