/*
 * Tracks which pieces of furniture hold a floor cell, up to two at once, and paints the cell to
 * match. Occupying or freeing a cell updates the holders and then calls initColor, which derives
 * the look from the fields. Code that sets the public fields directly has to call initColor
 * itself.
 */
namespace Grubkin.Game;

/// <summary>A marker for one floor cell: hidden while the cell is free, and otherwise coloured by its state.</summary>
public sealed class Grid : Droppable
{
    public Color warningColor = new(1, 0.92156863f, 0.015686275f);
    public Color errorColor = new(1, 0, 0);
    public int row;
    public int col;
    public bool bEdge;
    public bool bError;
    public EquipmentSprite? occupiedEQ;
    public EquipmentSprite? occupiedEQ2;

    public void reset()
    {
        // Cleared first because setAsNotOccupied spares the second holder of an edge cell.
        occupiedEQ2 = null;
        setAsNotOccupied();
    }

    public void initColor()
    {
        // The first match wins, so an error shows even on a free cell. A cell with two holders and
        // no edge is painted but stays hidden.
        if (bError)
            changeColorAsError();
        else if (!isOccupied())
            restoreColor();
        else if (bEdge)
            changeColorAsWarning();
        else if (occupiedEQ != null && occupiedEQ2 != null)
            paint(MyColor.orange, bShown: false);
        else
            changeColor();
    }

    public void setAsOccupied(EquipmentSprite eqs)
    {
        (occupiedEQ, bEdge) = (eqs, false);
        initColor();
    }

    public void setAsNotOccupied()
    {
        if (!bEdge)
            occupiedEQ2 = null;
        (occupiedEQ, bEdge) = (null, false);
        initColor();
    }

    /// <summary>
    /// With only A in the cell, excluding A gives false; with A and B it gives true.
    /// </summary>
    public bool isOccupied(EquipmentSprite? excluded = null) =>
        (occupiedEQ != null && occupiedEQ != excluded) || (occupiedEQ2 != null && occupiedEQ2 != excluded);

    public void changeColorAsError() => paint(errorColor, bShown: true);

    public void changeColorAsWarning() => paint(warningColor, bShown: true);

    public override void changeColor() => paint(draggingOverColor, bShown: true);

    public override void restoreColor() => paint(originalColor, bShown: false);

    public override string ToString() => $"[Grid: ({row},{col})]";

    void paint(Color color, bool bShown)
    {
        MyUtils.setColor(node, color);
        node.setActive(bShown);
    }
}
