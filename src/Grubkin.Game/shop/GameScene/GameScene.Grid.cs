/*
 * Keeps two tables over the same cells. In gridMatrix null marks a free cell, a guid names the
 * piece that holds it, and MAXTRIX_ILLEGAL_SYMBOL blocks it; gridDecMatrix holds the points that
 * decorations add up. initOccupiedGrids builds the first table and then enters the pieces through
 * setGrids, which also colours gridAreaTex, a texture with one pixel per cell.
 * initDecorationEffects fills the second and needs the first ready, since blocked cells take no
 * points. World positions turn into cells relative to gridArea's bottom-left corner.
 */
namespace Grubkin.Game;

// The floor grid: which piece stands on which cell, and how much charm the decorations lend to each.
public partial class GameScene
{
    public enum GridMode
    {
        Clear,
        Occupied,
    }

    const float GRID_AREA_SCALE = GRID_SIZE * Const.DEFAULT_PIXELS_PER_UNIT;

    /// <summary>A customer this many rows in front of the grid still counts as standing on its bottom row.</summary>
    const int DOORSTEP_ROWS = 2;

    // Blocks of cells, as (column, row, columns, rows).
    static readonly Rect workshopCells = new(17, 12, 18, 6);
    static readonly Rect land1Cells = new(0, 0, 18, 11);
    /// <summary>
    /// Covers rows 7 to 17, while the first land covers rows 0 to 10, so rows 7 to 10 stay blocked
    /// until both lands are unlocked.
    /// </summary>
    static readonly Rect land2Cells = new(0, 7, 18, 11);

    /// <summary>
    /// Without bForce an existing matrix is kept, with its holders and its blocked cells. Blocking
    /// only ever adds symbols here, so land unlocked since the last build opens up only when bForce
    /// is true.
    /// </summary>
    public void initGridArea(bool bForce)
    {
        gridArea.localScale = Vector2.one * GRID_AREA_SCALE;
        if (gridAreaTex == null || bForce)
        {
            gridMatrix = new string[GRID_COLUMNS, GRID_ROWS];
            gridAreaTex = MyUtils.createNewTexture((GRID_COLUMNS, GRID_ROWS), MyColor.black);
        }

        bool bLand1 = GameData.instance.isShopLandUnlocked(1);
        bool bLand2 = GameData.instance.isShopLandUnlocked(2);
        if (!bLand2)
            gridArea.find("Text")!.localPosition = (bLand1 ? 0 : 0.28f, -0.1f);

        blockCells(workshopCells);
        if (!bLand1)
            blockCells(land1Cells);
        if (!bLand2)
            blockCells(land2Cells);

        gridAreaTex.markChanged();
        MyUtils.changeSprite(gridArea, MyUtils.loadTexture2Sprite(gridAreaTex));
        drawGridLines();
    }

    public void initOccupiedGrids(bool bForce)
    {
        // The matrix must exist before a piece is entered, and setOccupiedGrids reads the first
        // axis that initEquipmentFirstAxis has just stored.
        initGridArea(bForce);
        foreach (var eqs in equipments)
        {
            initEquipmentFirstAxis(eqs);
            setOccupiedGrids(eqs);
        }
    }

    /// <summary>Finds, and stores in the piece, the cell of its bottom-left corner.</summary>
    public Vector2 initEquipmentFirstAxis(EquipmentSprite eqs) =>
        eqs.firstOccupiedAxis = getGridAxisAtPosition(
            MyUtils.getColliderPosition(eqs) - MyUtils.getColliderSize(eqs) / 2
        );

    /// <summary>Writes or erases a footprint, and returns the number of cells newly taken.</summary>
    public int setGrids(EquipmentSprite eqs, GridMode mode, Vector2 firstAxis)
    {
        var piece = eqs.dataobj;
        var (left, bottom) = ((int)firstAxis.x, (int)firstAxis.y);
        int taken = 0;
        bool bPainted = false;
        for (int col = left; col < left + piece.occupyCol; col++)
        for (int row = bottom; row < bottom + piece.occupyRow; row++)
        {
            // The bounds test comes first because isGridValid indexes the matrix directly. Parts
            // of a footprint that lie outside or on blocked cells are skipped without a warning.
            if (!isInsideGrid(col, row) || !isGridValid(col, row))
                continue;

            string? holder = gridMatrix[col, row];
            if (mode == GridMode.Clear)
            {
                // Only the piece's own cells are freed and turn black. A cell that it does not
                // hold keeps its holder and is painted light green.
                bool bOwn = holder == piece.guid;
                if (bOwn)
                    gridMatrix[col, row] = null;
                bPainted |= paintCell(col, row, bOwn ? MyColor.black : MyColor.lightGreen);
            }
            else if (holder == null)
            {
                // Only cells that were free count: a 2 by 3 piece with one cell held by another
                // returns 5, and entering the same piece again returns 0. Clearing returns 0 as
                // well.
                gridMatrix[col, row] = piece.guid;
                taken++;
                bPainted |= paintCell(col, row, MyColor.lightGreen);
            }
            else if (holder != piece.guid)
            {
                // The other piece keeps the cell; red only shows the clash.
                bPainted |= paintCell(col, row, MyColor.lightred);
            }
        }

        if (bPainted)
            gridAreaTex?.markChanged();
        return taken;
    }

    public int setOccupiedGrids(EquipmentSprite eqs) => setGrids(eqs, GridMode.Occupied, eqs.firstOccupiedAxis);

    public int clearOccupiedGrids(EquipmentSprite eqs, Vector2? firstAxis = null) =>
        setGrids(eqs, GridMode.Clear, firstAxis ?? eqs.firstOccupiedAxis);

    public Vector2 getGridAreaOrigin() => gridArea.position - MyUtils.getBoundarySize(gridArea) / 2;

    public Vector2 getGridAxisAtPosition(Vector2 pos)
    {
        // The cast cuts towards zero, so a spot half a cell left of the area (-0.5) gives column 0
        // and not -1. getPieceStandingOn rounds down instead, to tell such spots apart.
        var cells = (pos - getGridAreaOrigin()) / GRID_SIZE;
        return ((int)cells.x, (int)cells.y);
    }

    /// <summary>The centre of a cell.</summary>
    public Vector2 getGridPosition(Vector2 axis, Vector2? origin = null) =>
        (origin ?? getGridAreaOrigin()) + (axis + Vector2.half) * GRID_SIZE;

    public bool isGridValid(int col, int row) => gridMatrix[col, row] != MAXTRIX_ILLEGAL_SYMBOL;

    public void setGridColorAtPosition(Vector2 pos) => setGridColor(getGridAxisAtPosition(pos));

    public void setGridColor(Vector2 axis)
    {
        if (paintCell((int)axis.x, (int)axis.y, MyColor.purple))
            gridAreaTex?.markChanged();
    }

    /// <summary>Pieces may touch, so the cells round a footprint need no check.</summary>
    public void checkEdgeGrids(EquipmentSprite eqs) { }

    public int getDecorationEffectAtPosition(Vector2 pos)
    {
        var axis = getGridAxisAtPosition(pos);
        // Rows below the grid are lifted to row 0, but the test beneath uses the uncorrected axis.
        // As the axis was cut towards zero, a spot 2.9 rows below gives -2 and still passes, while
        // 3 rows below gives -3 and fails.
        var (col, row) = ((int)axis.x, Math.Max((int)axis.y, 0));
        if (axis.y >= -DOORSTEP_ROWS && isInsideGrid(col, row))
            return gridDecMatrix[col, row];

        MyUtils.logWarning($"axis exceeds boundary. ({axis.x},{axis.y})");
        return 0;
    }

    /// <summary>Adds up the charm of every cell afresh. The auras show, except at the beginning.</summary>
    public void initDecorationEffects(bool bBeginning)
    {
        // Each decoration adds to what is already there, so without clearing first a second run
        // would count them all twice.
        Array.Clear(gridDecMatrix);
        getDecorations().ForEach(decoration => setupDecoration(decoration, !bBeginning));
        setupCarpet(!bBeginning);
    }

    public void setupDecoration(DecorationSprite? ds, bool bAuraVisible)
    {
        if (ds == null)
        {
            MyUtils.logWarning("ds is null!");
            return;
        }

        ds.aura.node.setActive(bAuraVisible);
        // The aura's rectangle and position are refreshed before the points are spread, because
        // updateGridsWithDecoration measures its reach from them.
        ds.aura.updateRect();
        ds.aura.updatePosition();
        affectGridsWithDecoration(ds);
    }

    public void affectGridsWithDecoration(DecorationSprite ds) => updateGridsWithDecoration(ds, bRestore: false);

    public void restoreGridsWithDecoration(DecorationSprite ds) => updateGridsWithDecoration(ds, bRestore: true);

    public void updateGridsWithDecoration(DecorationSprite ds, bool bRestore)
    {
        var origin = getGridAreaOrigin();
        var start = getGridAxisAtPosition(ds.getLeftBottomPosition());
        var reach = ds.aura.rect.size / GRID_SIZE;
        int points = bRestore ? -ds.getEffectPoints() : ds.getEffectPoints();
        // The reach is rounded up, so an aura 3.2 cells wide tries 4 columns; a cell then gets the
        // points only if its centre lies inside the aura.
        for (int i = 0; i < MathF.Ceiling(reach.y); i++)
        for (int j = 0; j < MathF.Ceiling(reach.x); j++)
        {
            var (col, row) = ((int)start.x + j, (int)start.y + i);
            if (
                isInsideGrid(col, row)
                && isGridValid(col, row)
                && ds.isPosInsideAura(getGridPosition((col, row), origin))
            )
                changeDecorationValue(col, row, points);
        }
    }

    /// <summary>The piece whose footprint holds the spot, if any.</summary>
    public EquipmentSprite? getPieceStandingOn(Vector2 pos, EquipmentSprite? excluded = null)
    {
        var cells = (pos - getGridAreaOrigin()) / GRID_SIZE;
        // Rounding down sends a spot just outside the left or bottom edge to -1, which fails the
        // bounds test rather than finding the piece on the edge cell.
        var (col, row) = ((int)MathF.Floor(cells.x), (int)MathF.Floor(cells.y));
        if (!isInsideGrid(col, row) || gridMatrix[col, row] is not { } holder || holder == MAXTRIX_ILLEGAL_SYMBOL)
            return null;
        foreach (var piece in equipments)
        {
            if (piece.dataobj.guid == holder)
                return piece == excluded ? null : piece;
        }
        return null;
    }

    static bool isInsideGrid(int col, int row) => col is >= 0 and < GRID_COLUMNS && row is >= 0 and < GRID_ROWS;

    void changeDecorationValue(int col, int row, int points)
    {
        // The sum stops at zero, so taking back 8 points from a cell that holds 5 leaves 0.
        int value = gridDecMatrix[col, row] = Math.Max(gridDecMatrix[col, row] + points, 0);
        // Once the labels have been shown this flag stays set, so later changes still update the
        // label of a cell while it is hidden.
        bDidCreateDecorationTextMesh |= bShowDecorationEffect;
        if (bDidCreateDecorationTextMesh)
            tintDecorationEffectAtGrid((col, row), value).setActive(bShowDecorationEffect);
    }

    void blockCells(Rect cells)
    {
        // xMax and yMax are exclusive: the workshop block fills columns 17 to 34 and rows 12 to
        // 17. The matrix is written without a bounds test, so each block must fit the grid.
        for (int col = (int)cells.xMin; col < cells.xMax; col++)
        for (int row = (int)cells.yMin; row < cells.yMax; row++)
        {
            gridMatrix[col, row] = MAXTRIX_ILLEGAL_SYMBOL;
            paintCell(col, row, MyColor.transparent);
        }
    }

    /// <summary>True when the cell's colour changed.</summary>
    bool paintCell(int col, int row, Color32 color)
    {
        if (gridAreaTex == null)
        {
            MyUtils.logWarning("gridAreaTex is null!");
            return false;
        }
        // An unchanged colour returns false, which lets callers skip markChanged when nothing was
        // repainted.
        if (!isInsideGrid(col, row) || gridAreaTex.getPixel(col, row) == color)
            return false;

        gridAreaTex.setPixel(col, row, color);
        return true;
    }
}
