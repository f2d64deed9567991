/*
 * Turns mouse input into strokes, picks, zooming and panning. onFrame calls readPointer while a
 * picture is loaded and the board is not sliding; it reads both buttons and the wheel, then either
 * pans or passes the cell under the pointer to pickAt or strokeTo. strokeTo fills the gap since
 * the last cell through drawAt. The last cell and bDidDraw last for one press, and releasing the
 * left button records the whole stroke as one undo step.
 */
namespace Grubkin.Game;

// The brushes, and what the pointer does on the picture.
public partial class DrawBoardDialog
{
    public const int DROPPER_INDEX = 4;

    /// <summary>A press of the right button that is shorter than this picks a colour; a longer one only pans.</summary>
    const double QUICK_CLICK_MILLISECONDS = 130;
    /// <summary>
    /// Marks that there is no previous cell to draw a line from.
    /// </summary>
    const int NO_CELL = int.MinValue;

    public enum BrushSize
    {
        SIZE_1 = 1,
        SIZE_2 = 3,
        SIZE_3 = 5,
    }

    public int selectedBrushIndex = 1;

    int brushSize = (int)BrushSize.SIZE_1;
    bool bMouseDown;
    bool bDidDraw;
    int lastDrawX = NO_CELL;
    int lastDrawY = NO_CELL;
    DateTime rightMouseDownTime;

    bool bPointerOnPicture => UiEvents.raycast(Input.pointer) == displayPanel;

    public void doSelectBrushSize()
    {
        if (!isActuallyDragging() && getPressedBlockNumber() is { } index)
            selectBrush(index);
    }

    public virtual void doPickColor()
    {
        if (!isActuallyDragging())
            selectBrush(DROPPER_INDEX);
    }

    /// <summary>The wider brushes paint squares of two and four cells.</summary>
    public virtual void drawAt(int x, int y)
    {
        if (texture == null)
            return;

        // Brush sizes 1, 3 and 5 give a reach of 0, 1 and 2 and a side of 1, 2 and 4. Size 5 at x
        // = 10 paints columns 8 to 11; at x = 0 the limits cut it to columns 0 and 1.
        int reach = brushSize / 2;
        int side = Math.Max(1, 2 * reach);
        for (int row = Math.Max(0, y - reach); row < Math.Min(texture.height, y - reach + side); row++)
        for (int column = Math.Max(0, x - reach); column < Math.Min(texture.width, x - reach + side); column++)
        {
            texture.setPixel(column, row, selectedColor);
            bHasImage = bDidDraw = true;
        }
        texture.markChanged();
        onEdited();
    }

    public virtual Color pickAt(int x, int y) => pickAt(x, y, texture);

    public virtual Color pickAt(int x, int y, Texture? source)
    {
        Color color = source?.getPixel(x, y) ?? default;
        // An empty cell, or no source at all, leaves the picker's colour alone.
        if (color.a > 0)
            colorIndicator.setColor(color);
        return color;
    }

    void selectBrush(int index)
    {
        // TempData remembers the choice, and onFirstFrame selects it again for a newly opened
        // board.
        TempData.instance.selectedBrushIndex = selectedBrushIndex = index;
        // Indexes 1, 2 and 3 become sizes 1, 3 and 5. The dropper keeps the old size, so the last
        // real brush can be restored.
        if (index != DROPPER_INDEX)
            brushSize = 2 * index - 1;
        markChosen(brushBtns, index - 1);
    }

    void readPointer()
    {
        readLeftButton();
        readRightButton();
        if (Input.wheel > 0)
            zoomIn();
        else if (Input.wheel < 0)
            zoomOut();

        // Panning goes before painting, so holding both buttons moves the picture without marking
        // it.
        if (panOffset is { } offset)
            updateDrawingPanelPos(pointerInView - offset);
        else if (bMouseDown)
            handleCellUnderPointer(bPick: selectedBrushIndex == DROPPER_INDEX);
    }

    void readLeftButton()
    {
        if (Input.wasPressed(MouseButton.Left))
        {
            // A drag that overshoots the colour picker must not leave a mark.
            bMouseDown = UiEvents.raycast(Input.pointer)?.isWithin(toolPanel) != true;
            (bDidDraw, lastDrawX, lastDrawY) = (false, NO_CELL, NO_CELL);
        }
        else if (Input.wasReleased(MouseButton.Left))
        {
            if (bDidDraw)
                recordStep();
            bMouseDown = bDidDraw = false;
        }
    }

    void readRightButton()
    {
        if (Input.wasPressed(MouseButton.Right))
        {
            startPanning();
            (rightMouseDownTime, lastDrawX, lastDrawY) = (MyUtils.getNowDate(), NO_CELL, NO_CELL);
        }
        else if (Input.wasReleased(MouseButton.Right))
        {
            panOffset = null;
            if (MyUtils.getElapsedMilliSeconds(rightMouseDownTime) >= QUICK_CLICK_MILLISECONDS)
                return;

            handleCellUnderPointer(bPick: true);
            // Goes back from the dropper to the last brush: sizes 1, 3 and 5 give indexes 1, 2 and
            // 3.
            selectBrush((brushSize + 1) / 2);
        }
    }

    void handleCellUnderPointer(bool bPick)
    {
        if (texture == null || scene.isShowingAlertOrConfirm() || !bPointerOnPicture)
        {
            // Forgetting the cell keeps a stroke that leaves the picture and returns elsewhere
            // from being joined by a line.
            lastDrawX = lastDrawY = NO_CELL;
            return;
        }

        // On an unzoomed view of 768 by 576 for 96 by 72 cells, the point (100, 50) gives (12.5,
        // 6.25), hence cell (12, 6).
        Vector2 cell = (pointerInView - sheet.anchoredPosition) / sheet.size * (texture.width, texture.height);
        var (x, y) = ((int)cell.x, (int)cell.y);
        if (x == lastDrawX && y == lastDrawY)
            return;

        if (bPick)
            pickAt(x, y);
        else
            strokeTo(x, y);
        (lastDrawX, lastDrawY) = (x, y);
    }

    /// <summary>The pointer crosses several cells in a frame; painting only the last would leave a dotted line.</summary>
    void strokeTo(int x, int y)
    {
        // Steps back from the new cell and stops short of the old one, already painted. From (2,
        // 5) to (5, 5) it paints columns 5, 4 and 3; a first touch paints one cell.
        var (dx, dy) = lastDrawX == NO_CELL ? (0, 0) : (lastDrawX - x, lastDrawY - y);
        int length = Math.Max(1, Math.Max(Math.Abs(dx), Math.Abs(dy)));
        for (float i = 0; i < length; i++)
            drawAt(x + MyUtils.round(dx * i / length), y + MyUtils.round(dy * i / length));
    }
}
