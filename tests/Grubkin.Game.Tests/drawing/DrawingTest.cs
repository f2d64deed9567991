/*
 * Gives drawing tests a running game and short ways to work its dialogs. A test calls enter to
 * load a scene, then open or click, which wait for the dialog to settle, and cell to aim at a
 * texel.
 */
namespace Grubkin.Game.Tests;

/// <summary>The base of tests that paint, in a shop with customers and staff.</summary>
public abstract class DrawingTest : NewGameTest
{
    protected static readonly Color32 red = Color.hex(0xd13b3b);

    protected DrawingTest() => startGame();

    protected static GameScene shop => GameScene.instance!;
    /// <summary>
    /// Throws unless exactly one drawing board is visible.
    /// </summary>
    protected static DrawBoardDialog board => Node.findComponents<DrawBoardDialog>().Single(dlg => dlg.isVisible());

    protected static void startGame()
    {
        SampleGames.lateWithTodaysGift();
        // Marks the tutorials as already seen, so that their help doesn't come up over the
        // controls.
        foreach (
            string tip in (string[])
                [DrawBoardDialog.TUTORIAL_TIP, ModelListDialog.TUTORIAL_TIP, MonsterInfoDialog.TIP_KEY]
        )
            game.increaseTipCount(tip, max: 1);
    }

    /// <summary>
    /// The half aims at the middle of the texel. On a picture 64 wide, x = 3 lies at 3.5 / 64 of
    /// the panel's width.
    /// </summary>
    protected static Vector2 cell(int x, int y) =>
        MyUtils.getRectArea(board.drawingPanel).pointAt(new Vector2(x + 0.5f, y + 0.5f) / board.getOutputImageSize());

    protected void enter(string scene)
    {
        host.loadScene(scene);
        host.run(1);
    }

    protected void open(Action show)
    {
        show();
        host.run(0.6f);
    }

    protected void click(params string[] controls)
    {
        foreach (string control in controls)
            open(() => host.click(control));
    }

    protected void answer(string key) => open(() => host.clickLabel(MyUtils.getString(key)));

    protected void paintRed(int x, int y)
    {
        click("Color 8");
        // The chosen colour stays selected afterwards.
        host.clickAt(cell(x, y));
    }
}
