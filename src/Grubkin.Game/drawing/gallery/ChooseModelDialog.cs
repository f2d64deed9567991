/*
 * Lists the files in the monster's download folder behind a first block that restores its own
 * look. `updateDisplay` reads the folder and `addBlock` stores a file's name and style in its
 * block, from where the click handlers take them back. `doClickBlock` writes the choice to the
 * monster, closes the dialog and refreshes the shop, while `doRemove` deletes a file and lists the
 * folder again. The paths come from `monster`, so `show` sets it before filling the list.
 */
namespace Grubkin.Game;

/// <summary>Dresses a monster in a picture from the gallery, or gives it back its own look.</summary>
public sealed partial class ChooseModelDialog : MyDialog
{
    static readonly Color removingTint = Color.fromBytes(90, 200, 255);

    /// <summary>
    /// In the order of the list, with the restore block first; `updateRemoveButtons` counts on
    /// that.
    /// </summary>
    readonly List<Node> blocks = [];
    Monster monster = null!;
    bool bShowRemoveButton;

    static Node? pressedBlock => MyUtils.getSelectedGUI().alive()?.parent;

    public bool show(Monster aMonster)
    {
        if (!show(AnimationMode.Slide))
            return false;

        (monster, bShowRemoveButton) = (aMonster, false);
        updateDisplay();
        return true;
    }

    public override void doClickBlock()
    {
        base.doClickBlock();
        if (bAnimating || pressedBlock.alive() is not { } block)
            return;

        var choice = block.require<MyCustValue>();
        (monster.custModelName, monster.hasCustImage) = (choice.str1, false);
        // Restoring keeps the monster's style but raises 0 to 1, so that it has a look of its own
        // to show. A gallery picture brings its own style, which may be 0.
        monster.style = choice.str1 == null ? Math.Max(1, monster.style) : choice.num2;
        // A name such as 1_m_ab12.png yields the guid ab12. If that is this monster, the player
        // may also keep the picture as its own drawing.
        if (choice.str1 != null && guidIn(choice.str1) == monster.guid)
            offerAsOwnImage(monster, MyUtils.loadPNG(pathOf(choice.str1)));

        SoundManager.play("cast_magic_5");
        hide();
        // Outside the game scene the monster is changed all the same; there is just no shop to
        // refresh.
        if (scene is not GameScene shop)
            return;

        shop.updatePresentMonster(monster);
        if (shop.isShowingMonsterInfo())
            shop.monsterInfoDlg!.updateDisplay();
        shop.updateMonsterListDialogDisplay(MyScene.isShowing(shop.monsterListDlg));
    }

    public void doSwitchRemoveButton()
    {
        SoundManager.playClickButton();
        bShowRemoveButton = !bShowRemoveButton;
        updateRemoveButtons();
    }

    public void doRemove()
    {
        // The restore block has no file name, so it can't be removed.
        if (pressedBlock.alive()?.require<MyCustValue>().str1 is not { } filename)
            return;

        // Worked out before the question, as the deletion runs only once the player agrees.
        string path = pathOf(filename);
        confirm(
            "S_CONFIRM_REMOVE_MODELING",
            () =>
            {
                PictureFiles.delete(path);
                SoundManager.play("drop_something");
                updateDisplay();
            }
        );
    }

    /// <summary>An uploaded picture's name tells which monster sat for it.</summary>
    static string? guidIn(string filename) =>
        filename.Split("m_", 2) is [_, var rest] && rest.Split(".png") is [var guid, _, ..] ? guid : null;

    /// <summary>
    /// Reads one leading digit: 1_cat.png gives 1, and a name that starts with a letter gives 0.
    /// The name must not be empty.
    /// </summary>
    static int styleOf(string filename) =>
        filename[0] - '0' is var style and >= 0 and <= Monster.TOTAL_STYLE ? style : 0;

    string pathOf(string filename) => Path.Combine(monster.getDownloadCustImageFilePath(), filename);

    void offerAsOwnImage(Monster model, Texture? picture)
    {
        // A file that could not be loaded raises no question.
        if (picture != null)
            confirm("S_CONFIRM_MODELING_SET_AS_CUST_IMAGE", keep);

        void keep()
        {
            if (!PictureFiles.replace(model.getCustImageFilePath(), picture))
                scene.alertError("S_ALERT_PICTURE_NOT_SAVED");
        }
    }

    void updateDisplay()
    {
        string[] files = PictureFiles.list(monster.getDownloadCustImageFilePath());
        // The old blocks are forgotten before the refill, or the remove buttons would be looked up
        // on blocks of the former list.
        blocks.Clear();
        rewindList();
        // Counts files only, so the label can appear while the restore block is listed.
        lblEmpty.setActive(files.Length == 0);
        // The leading null becomes the restore block: `Path.GetFileName` returns null for null,
        // and `addBlock` branches on that.
        refillList<string?>([null, .. files], addBlock);
    }

    /// <param name="path">None for the block that restores the monster's own look.</param>
    void addBlock(string? path, int index)
    {
        Node block = templateBlock.copyInto(displayPanel);
        Node panel = block.find(ModelPicture.PANEL)!;
        var choice = block.require<MyCustValue>();
        (choice.num1, choice.str1) = (index, Path.GetFileName(path));
        if (choice.str1 == null)
        {
            block.name = "Restore Block";
            ModelPicture.showDrawing(panel, Icon.cross.sprite);
            panel.find(ModelPicture.DRAWING)!.tinted(MyColor.red).size(2 * Theme.ICON, 2 * Theme.ICON);
        }
        else
        {
            choice.num2 = styleOf(choice.str1);
            ModelPicture.showMonster(panel, monster.type, choice.num2);
            // An unreadable file is still listed, under a question mark, and so can still be
            // removed.
            ModelPicture.showDrawing(panel, MyUtils.loadPNG2Sprite(path) ?? Icon.question.sprite);
        }
        // The look the monster wears now stands out; one of its own drawing is none of these.
        if (!monster.hasCustImage && choice.str1 == monster.custModelName)
            Kit.showSelected(panel, true);
        blocks.Add(block);
        // Repeated as blocks are added, so that one added while removal is switched on gets its
        // button too.
        updateRemoveButtons();
    }

    void updateRemoveButtons()
    {
        MyUtils.setColor(btnTrashcan.find("Image"), bShowRemoveButton ? removingTint : Color.white);
        foreach (var block in blocks.Skip(1))
            block.find("Remove Button")!.setActive(bShowRemoveButton);
    }
}
