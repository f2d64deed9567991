/*
 * Runs the board for one model, a monster or an employee; the field of the other is null, and
 * `kind`, the file path and the last step of `doOkay` follow from that. `showFor` sets the model
 * first, then opens the board, dresses the guides and buttons and decides whether upload is
 * allowed. Choosing a head or hiding the guide changes only this dialog's state, and the model
 * receives the style once `finish` has succeeded in `doOkay`. Uploading is a separate path, for
 * monsters alone.
 */
namespace Grubkin.Game;

/// <summary>Paints a monster's or an employee's own picture, over its body and a choice of heads.</summary>
public sealed partial class DrawMonsterDialog : TracingBoardDialog
{
    const float DISABLED_UPLOAD_OPACITY = 0.3f;
    static readonly Color hiddenGuideTint = Color.fromBytes(64, 64, 64);

    Monster? monster;
    Employee? employee;

    /// <summary>The chosen style; 0 while the guide is hidden.</summary>
    int selectedFaceIdx;
    /// <summary>
    /// Still points at the last head while `selectedFaceIdx` is 0, so that the switch can bring
    /// that head back.
    /// </summary>
    Node selectedFaceButton = null!;

    Monster.Type kind => monster?.type ?? Monster.Type.Employee;

    public override Vector2 getOutputImageSize() => new(64, 64);

    public override string? getFilePath() => monster?.getCustImageFilePath() ?? employee?.getCustImageFilePath();

    /// <summary>Always refused: this board needs a model.</summary>
    public override bool show() => false;

    /// <summary>
    /// A monster may have style 0, and the board then opens with its guide hidden.
    /// </summary>
    public bool show(Monster aMonster) => showFor(aMonster, null, aMonster.style);

    /// <summary>
    /// Style 0 is raised to 1 here, so for an employee the board opens with the guide shown.
    /// </summary>
    public bool show(Employee aEmployee) => showFor(null, aEmployee, Math.Max(1, aEmployee.style));

    public void doSelectFaceIndex()
    {
        if (getPressedBlockNumber() is not { } style)
            return;

        updateSelectedFaceIndex(style);
        onEdited();
        // The snapshot holds the guide art that the dropper picks from, so a new head needs a new
        // one.
        takeSnapshot();
    }

    public void doSwitchHideOrgSprite()
    {
        // With style 3 chosen, the first press gives 0 and the next reads 3 back from the
        // remembered button.
        selectedFaceIdx = selectedFaceIdx > 0 ? 0 : selectedFaceButton.require<MyCustValue>().num1;
        updateButtons();
    }

    public void doUploadToServer()
    {
        // The monster is captured here, so the answer to the question applies to the one that was
        // on the board when it was asked.
        if (monster is { } model)
            confirm("S_CONFIRM_UPLOAD_CUST_IMAGE", () => upload(model));
    }

    public override void doOkay()
    {
        // The model is touched only after `finish` returns true; a refusal leaves its style and
        // picture flag as they were.
        if (bBusy || !finish())
            return;

        if (monster != null)
            dress(monster);
        else if (employee != null)
            dress(employee);
    }

    // Only the stored picture can be uploaded, so any change rules it out until the next opening.
    protected override void onEdited()
    {
        // After the first change the button is already off, and further edits stop at this test.
        if (btnUpload.require<UiButton>().bInteractable)
            allowUpload(false);
    }

    bool showFor(Monster? aMonster, Employee? aEmployee, int style)
    {
        if (bAnimating)
            return false;

        (monster, employee) = (aMonster, aEmployee);
        base.show();
        // The steps from here read `kind` and `monster`, which is why the fields are assigned
        // above.
        showFaces();
        updateSelectedFaceIndex(style);
        updateButtons();
        monsterTools.setActive(monster != null);
        allowUpload(bHasImage);
        takeSnapshotOnceOpen();
        return true;
    }

    void updateSelectedFaceIndex(int style)
    {
        // Style 0 is kept as the choice but still needs a button and a head to return to, so it is
        // shown as 1, at index 0.
        int shown = Math.Clamp(style, 1, faceIndexBtns.Length);
        (selectedFaceIdx, selectedFaceButton) = (style, faceIndexBtns[shown - 1]);
        markChosen(faceIndexBtns, shown - 1);
        MyUtils.changeSprite(head, Monster.getHeadSpriteByType(kind, shown));
        MyUtils.changeSprite(body, Monster.getBodySpriteByType(kind));
    }

    void updateButtons()
    {
        bool bGuided = selectedFaceIdx > 0;
        MyUtils.setColor(btnSwitchDisplay.find("Image"), bGuided ? Color.white : hiddenGuideTint);
        // The head buttons go away together with the guide, so a head can be chosen only while the
        // guide shows.
        foreach (var part in (Node[])[head, body, .. faceIndexBtns])
            part.setActive(bGuided);
    }

    void allowUpload(bool bAllowed)
    {
        setUsable(btnUpload, bAllowed);
        MyUtils.setOpacity(btnUpload.find("Image"), bAllowed ? 1 : DISABLED_UPLOAD_OPACITY);
    }

    void upload(Monster model)
    {
        string? uid = UserPref.getUserId();
        // Without a user id nothing is sent and only the error appears.
        if (string.IsNullOrEmpty(uid))
            scene.alertError("S_ALERT_CANNOT_ACCESS_UID");
        else
            ConnManager.uploadCustImageMonster(uid, model, scene.whileWaiting((bSent, _, _) => reportUpload(bSent)));
    }

    void reportUpload(bool bSent)
    {
        if (!bSent)
        {
            scene.alertError("S_ALERT_UPLOAD_FAILED");
            return;
        }
        alert("S_ALERT_UPLOAD_SUCCESSFULLY");
        SoundManager.play("okay");
    }

    /// <summary>
    /// Clearing the gallery picture's name lets the monster's own drawing take its place. The style
    /// may be 0, when the guide was hidden on closing.
    /// </summary>
    void dress(Monster model)
    {
        (model.custModelName, model.style, model.hasCustImage) = (null, selectedFaceIdx, bHasImage);
        if (shop == null)
            return;

        shop.updatePresentMonster(model);
        shop.updateMonsterListDialogDisplay(MyScene.isShowing(shop.monsterListDlg));
    }

    void dress(Employee model)
    {
        (model.style, model.hasCustImage) = (selectedFaceIdx, bHasImage);
        // Without a shop the employee has still been changed; only the refresh of the displays is
        // left out.
        if (shop == null)
            return;

        shop.updateDrawingEmployee(model);
        shop.updateEmployeeListDialogDisplay();
        if (MyScene.isShowing(shop.employeeInfoDlg))
            shop.employeeInfoDlg!.updatePictrue();
    }
}
