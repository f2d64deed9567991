/*
 * Lets the player draw a logo over the chest of the employee art and tint the shirt beneath it.
 * The guides and the output size both come from `Employee.logoArea`, so the drawing and the art
 * under it cover the same region. The colour goes to `GameData` as soon as it is set, while the
 * logo reaches the shop's employees through `doOkay`.
 */
namespace Grubkin.Game;

/// <summary>Paints the logo on the staff's shirts, and dyes them.</summary>
public sealed class DrawTshirtDialog : TracingBoardDialog
{
    Node tshirtImg = null!;

    public override Vector2 getOutputImageSize() => Employee.logoArea.size;

    public override string getFilePath() => GameManager.getStaticDrawingTshirtFilePath();

    public override bool show()
    {
        if (!base.show())
            return false;

        MyUtils.setColor(tshirtImg, GameData.instance.getTshirtColor());
        // The snapshot includes the shirt, so the tint has to be in place before it is taken.
        takeSnapshotOnceOpen();
        return true;
    }

    /// <summary>The colour holds at once, whether or not the logo is kept.</summary>
    public void doSetTshirtColor()
    {
        Color color = colorIndicator.getColor();
        MyUtils.setColor(tshirtImg, color);
        GameData.instance.setTshirtColor(color);
        takeSnapshot();
    }

    public override void doOkay()
    {
        // The shop is tested last, so `finish` still runs when there is none and only the refresh
        // is skipped.
        if (bBusy || !finish() || shop == null)
            return;

        shop.updateEmployeeTshirt();
        shop.updateEmployeeListDialogDisplay();
    }

    /// <summary>
    /// The dropper's snapshot is already stored when this runs, so it does not depend on the file
    /// being written.
    /// </summary>
    protected override void onSnapshot(Texture picture) =>
        PictureFiles.replace($"{GameData.getUserDataDirPath()}/ScreenShot.png", picture);

    protected override Node[] layOutGuides() =>
        [chestOf("Body", "walk_1"), chestOf("Head", "head_1"), chestOf("Tshirt", "tshirt_1").keep(out tshirtImg)];

    protected override Node[] layOutOwnTools() => [Kit.button("S_SET_TSHIRT_COLOR", doSetTshirtColor, Hue.Violet)];

    [Template("DrawTshirtDialog")]
    static DrawTshirtDialog build() => layOut<DrawTshirtDialog>("S_DRAW_TSHIRT_TITLE");

    static Node chestOf(string name, string part) =>
        guide(name, cut(Monster.getSpriteByType(Monster.Type.Employee, part), Employee.logoArea));
}
