/*
 * Holds the board and its moves. The arrow keys and the buttons lead to moveRuneStoneByDirection,
 * which slides a neighbour into the gap, swaps the gap to the vacated cell and asks for a check
 * after the animation. matrix keeps the kinds and rsMatrix the stones; put writes both so that
 * they agree. reset deals a new board and leaves one visible cell empty, which the line check then
 * records in emptyAxis.
 */
namespace Grubkin.Game;

/// <summary>
/// A sliding puzzle on the adventure screen: three equal runes in a line offer a totem, and each further line of that
/// rune raises its level. Rows count upwards.
/// </summary>
public sealed partial class RuneStonePool() : TotemShelf(DEFAULT_COUNTDOWN, tipOffset: Vector2.zero)
{
    public const int COL = 8;
    public const int ROW = 8;

    /// <summary>New stones fall in from the rows above the visible ones.</summary>
    public const int MAX_ROW = 16;
    public const int MAX_TOTEMS = 8;
    public const int DEFAULT_COUNTDOWN = 5;
    public const int AVAILABLE_RUNE_TYPES = 10;

    /// <summary>
    /// Indexed by column and then row, with the hidden upper rows included. The line check reads
    /// only kinds from here, and then takes the stones from rsMatrix.
    /// </summary>
    public readonly RuneStone.Type[,] matrix = new RuneStone.Type[COL, MAX_ROW];
    public readonly RuneStone?[,] rsMatrix = new RuneStone?[COL, MAX_ROW];
    /// <summary>
    /// While it is (-1, -1), all four neighbours lie off the board, so a move finds no stone and
    /// does nothing.
    /// </summary>
    public (int col, int row) emptyAxis = (-1, -1);
    /// <summary>
    /// The kinds dealt on this board. If the list is empty, createRuneStone draws from
    /// RuneStone.getRandomType instead.
    /// </summary>
    public List<RuneStone.Type> availableRuneTypeList = [];

    protected override int blockCount => totemBlockDic.Count;

    protected override Node blockAt(int index) => totemBlockDic.GetAt(index).Value.node;

    public void show() => setUnfolded(true);

    public void hide() => setUnfolded(false);

    /// <summary>The board is on offer to the same players as the totem pool.</summary>
    public void updateAvailability() => btnUnfold.setActive(bTotemsUnlocked);

    public void doSwitchBoard()
    {
        SoundManager.playClickButton();
        setUnfolded(!node.bActiveSelf);
    }

    public void doShowInfo() => scene.showTotemInfoDialog();

    public void doMoveUp() => moveRuneStoneByDirection(Const.Direction.Up);

    public void doMoveDown() => moveRuneStoneByDirection(Const.Direction.Down);

    public void doMoveLeft() => moveRuneStoneByDirection(Const.Direction.Left);

    public void doMoveRight() => moveRuneStoneByDirection(Const.Direction.Right);

    public void reset()
    {
        displayPanel.destroyChildren();
        Array.Clear(matrix);
        Array.Clear(rsMatrix);
        // These stones have just been destroyed with the panel's children, so the next check must
        // not try to dim them.
        highlightedRunes.Clear();
        (emptyAxis, matchedCount, countdown) = ((-1, -1), 0, 0);
        availableRuneTypeList = RuneStone.getPickedTypeList(AVAILABLE_RUNE_TYPES);
        generateRuneStones();
        // Makes the gap. emptyAxis is not set here: the check below finds the cell, or the one in
        // onEnable if the board is folded now.
        eraseRuneStoneAt(MyUtils.randomInt(COL), MyUtils.randomInt(ROW));
        checkAllRuneStones(0);
    }

    public void generateRuneStones()
    {
        for (int col = 0; col < COL; col++)
        {
            for (int row = 0; row < ROW; row++)
                createRuneStone(col, row);
        }
    }

    /// <summary>
    /// Also used for rows from ROW upwards, where stones wait to fall. The kind is drawn without
    /// regard to the neighbours, so a new board may already hold lines.
    /// </summary>
    public void createRuneStone(int col, int row)
    {
        var kinds = availableRuneTypeList;
        var type = kinds.Count > 0 ? MyUtils.pickFrom(kinds) : RuneStone.getRandomType();
        string name = $"RuneStone ({col},{row})";
        put((col, row), RuneStone.getInstance(runeStoneTemplateBlock, type, col, row, displayPanel, name));
    }

    /// <summary>
    /// An empty cell only logs a warning. The coordinates must still lie on the board, because put
    /// indexes the arrays without a check.
    /// </summary>
    public void eraseRuneStoneAt(int col, int row)
    {
        if (getRuneStoneAt(col, row) is { } stone)
            stone.node.destroy();
        else
            MyUtils.logWarning($"there is no rune stone at [{col},{row}]!");
        put((col, row), null);
    }

    /// <summary>
    /// Answers null both for an empty cell and for one off the board, so callers can ask about
    /// neighbours at the edge.
    /// </summary>
    public RuneStone? getRuneStoneAt(int col, int row) => isOnBoard(col, row) ? rsMatrix[col, row] : null;

    /// <summary>The stone that a slide in this direction would push into the gap.</summary>
    public RuneStone? getTargetRuneStoneByDirection(Const.Direction direction) =>
        direction switch
        {
            Const.Direction.Left => getRuneStoneAt(emptyAxis.col + 1, emptyAxis.row),
            Const.Direction.Right => getRuneStoneAt(emptyAxis.col - 1, emptyAxis.row),
            Const.Direction.Down => getRuneStoneAt(emptyAxis.col, emptyAxis.row + 1),
            Const.Direction.Up => getRuneStoneAt(emptyAxis.col, emptyAxis.row - 1),
            _ => null,
        };

    /// <summary>
    /// The direction is that of the stone, not of the gap: with the gap at (3, 2), Left takes the
    /// stone at (4, 2) and leaves the gap there. At an edge with no stone to push, nothing happens.
    /// </summary>
    public void moveRuneStoneByDirection(Const.Direction direction)
    {
        if (scene.bPaused)
        {
            scene.growlError("S_GROWL_RESUME_GAME_TO_CONTINUE");
            return;
        }
        if (getTargetRuneStoneByDirection(direction) is not { } stone)
            return;

        // Read before the move, since setAxis then gives the stone its new cell, and this one
        // becomes the gap.
        var vacated = stone.getAxis();
        if (!moveRuneStone(stone, emptyAxis, bPlaySoundEffect: true))
            return;

        (emptyAxis, bUnchecked) = (vacated, true);
        // The check waits for the slide to end and then for its own short delay. Until it has run,
        // bUnchecked keeps createTotem from using cells recorded before the move.
        after(RuneStone.SHIFT_ANIM_DURATION, () => checkAllRuneStones());
    }

    /// <summary>
    /// Refuses a target that is off the board or occupied, the stone's own cell included, and
    /// changes nothing then. It leaves emptyAxis alone: a slide updates it in the caller, a fall
    /// through the next check.
    /// </summary>
    public bool moveRuneStone(RuneStone rs, (int col, int row) target, bool bPlaySoundEffect)
    {
        if (!isOnBoard(target.col, target.row) || rsMatrix[target.col, target.row] != null)
            return false;

        put(rs.getAxis(), null);
        put(target, rs);
        if (bPlaySoundEffect)
            SoundManager.play("move_rune_stone");
        rs.setAxis(target.col, target.row, bAnim: true);
        return true;
    }

    protected override void onWake() => reset();

    // Folding the board cancels a pending check.
    protected override void onEnable() => checkAllRuneStones(0);

    /// <summary>
    /// At most one slide a frame, with Up tested first when several keys go down together. The
    /// summoning key is tested apart, on release, so it can act in the same frame.
    /// </summary>
    protected override void onFrame()
    {
        if (Input.wasPressed(Key.Up))
            doMoveUp();
        else if (Input.wasPressed(Key.Down))
            doMoveDown();
        else if (Input.wasPressed(Key.Left))
            doMoveLeft();
        else if (Input.wasPressed(Key.Right))
            doMoveRight();

        if (Input.wasReleased(Key.KeypadPeriod))
            summonTotem(0);
    }

    /// <summary>
    /// The hidden rows up to MAX_ROW count as on the board; otherwise waiting stones could not be
    /// found or moved down.
    /// </summary>
    static bool isOnBoard(int col, int row) => col is >= 0 and < COL && row is >= 0 and < MAX_ROW;

    /// <summary>
    /// Goes through here so that a cell without a stone reads as Unknown, which is how the check
    /// recognises the gap.
    /// </summary>
    void put((int col, int row) cell, RuneStone? stone)
    {
        rsMatrix[cell.col, cell.row] = stone;
        matrix[cell.col, cell.row] = stone != null ? stone.type : RuneStone.Type.Unknown;
    }

    void setUnfolded(bool bUnfolded)
    {
        node.setActive(bUnfolded);
        scene.updateJoystick();
        if (bUnfolded)
            AdventureScene.highlightToolbarButton(btnUnfold);
        else
            AdventureScene.unhighlightToolbarButton(btnUnfold);
    }
}
