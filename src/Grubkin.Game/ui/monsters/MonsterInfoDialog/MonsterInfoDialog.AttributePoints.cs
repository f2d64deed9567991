/*
 * Lets the player spread a monster's free attribute points. doEditCustAttr turns the attribute
 * panel into an editor, where plus and minus move points between remainAttrPts and consumedAttrDic
 * for the selected row. Only doFinishEditAttr hands the dictionary to the monster; cancelling
 * drops it. Both end in leaveAttrEditing, which resets this state.
 */
namespace Grubkin.Game;

// Spending the attribute points that summit levels bring, and the row marker that customising shares.
public sealed partial class MonsterInfoDialog
{
    const string MARKER = "Selected Block BG";

    /// <summary>
    /// An index into BasicAttr.all, used for points and for stars alike.
    /// </summary>
    public int selectedAttrBlockIndex;

    /// <summary>The points that are assigned but not confirmed, by attribute.</summary>
    public Dictionary<string, int> consumedAttrDic = [];
    public int remainAttrPts;
    public bool bEditingCustAttr;

    public void doEditCustAttr()
    {
        processClickButtonRoutine();
        // The flag must be set before the marker is placed, because getTargetEditingPanel picks
        // the panel by it.
        bEditingCustAttr = true;
        setShown(false, btnFavorite, btnPackage, growPanel, expPanel);
        attrPanel.setActive(true);
        updateAttrControlPanel(bEditing: true);
        hideChosenItems();
        updateSelectedBlockBgPos(0);
    }

    public void doIncrAttrPoint(MyButton? btn) => assignPoint(+1, bPossible: remainAttrPts > 0);

    /// <summary>
    /// Only points assigned during this edit can be taken back.
    /// </summary>
    public void doDecrAttrPoint(MyButton? btn) =>
        assignPoint(-1, bPossible: consumedAttrDic.GetValueOrDefault(getAttrKeyByIndex(selectedAttrBlockIndex)) > 0);

    public void doFinishEditAttr()
    {
        if (shop == null)
        {
            SoundManager.playError();
            return;
        }

        // This must come before leaveAttrEditing, which clears the dictionary and reads
        // custAttrPoints afresh.
        monster?.consumeCustAttrPoints(consumedAttrDic);
        leaveAttrEditing();
        if (MyScene.isShowing(shop.employeeListDlg))
            shop.employeeListDlg!.updateBlocks(0);
    }

    public void doCancelEditAttr() => leaveAttrEditing();

    public void doMoveUpSelectedBlock() => moveSelection(-1);

    public void doMoveDownSelectedBlock() => moveSelection(+1);

    void leaveAttrEditing()
    {
        processClickButtonRoutine();
        bEditingCustAttr = false;
        consumedAttrDic.Clear();
        remainAttrPts = monster?.custAttrPoints ?? 0;
        hideSelectedBlockBG();
        updateAttrControlPanel(bEditing: false);
        updateDisplay();
    }

    void assignPoint(int step, bool bPossible)
    {
        if (!bPossible || monster == null)
        {
            SoundManager.playError();
            return;
        }

        string key = getAttrKeyByIndex(selectedAttrBlockIndex);
        // The points only change sides, so their sum stays the same: with 3 left, a plus on an
        // untouched attribute stores 1 and leaves 2, and a minus undoes that.
        consumedAttrDic[key] = consumedAttrDic.GetValueOrDefault(key) + step;
        remainAttrPts -= step;
        updateAttrControlPanel(bEditing: true);
        showAttributes(monster);
        SoundManager.play(step > 0 ? "beep3" : "beep2");
    }

    void moveSelection(int step)
    {
        processClickButtonRoutine();
        // Adding the length keeps the remainder from going negative. With four attributes, up from
        // 0 gives (0 - 1 + 4) % 4 = 3, and down from 3 gives 0.
        updateSelectedBlockBgPos((selectedAttrBlockIndex + step + BasicAttr.all.Length) % BasicAttr.all.Length);
    }

    void updateAsEditMode(bool bEditing) =>
        setShown(
            !bEditing,
            btnCustAttr,
            hpMpPanel,
            attackAttrPanel,
            operationPanel,
            btnTutorial,
            btnKick,
            btnChooseModel
        );

    void updateAttrControlPanel(bool bEditing)
    {
        updateAsEditMode(bEditing);
        custAttrControlPanel.setActive(bEditing);
        write(lblRemainPoints, remainAttrPts);
    }

    void updateSelectedBlockBgPos(int index)
    {
        if (getTargetEditingPanel() is not { } panel)
            return;

        selectedAttrBlockIndex = index;
        getSelectedBlockBG(panel).dockTop(ROW_HEIGHT, Theme.SMALL_GAP).setActive(true);
        // Rows lie ROW_HEIGHT apart without gaps, so index 2 puts the marker 78 below the first
        // row.
        getSelectedBlockBG(panel).addRect().anchoredPosition = new Vector2(
            Theme.SMALL_GAP,
            -Theme.GAP - index * ROW_HEIGHT
        );
    }

    void hideSelectedBlockBG() => setShown(false, getSelectedBlockBG(attrPanel), getSelectedBlockBG(growPanel));

    /// <summary>
    /// If both flags are set, the points win.
    /// </summary>
    Node? getTargetEditingPanel() =>
        bEditingCustAttr ? attrPanel
        : bCustomizing ? growPanel
        : null;

    static Node getSelectedBlockBG(Node panel) => panel.find(MARKER)!;

    static string getAttrKeyByIndex(int index) => BasicAttr.all[index].key;
}
