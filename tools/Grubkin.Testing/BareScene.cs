/*
 * Opens a nearly empty scene in a windowless game, lets sample dialogs be added to it, and counts
 * its ticks and back actions for the caller to read.
 */
using Grubkin.Game;

namespace Grubkin.Testing;

/// <summary>A scene with only what the base gives, on which any dialog can be tried.</summary>
public sealed class BareScene : MyScene
{
    public int ticks;
    public int backActions;

    public static BareScene open(GameHost game)
    {
        // Null until the builder registered below assigns it, which happens inside loadScene,
        // before the return.
        BareScene scene = null!;
        Scenes.register(
            nameof(BareScene),
            () =>
            {
                scene = layOut<BareScene>(bTopPanel: true);
                scene.bShowPlayerInfo = scene.bShowGameTime = true;
                scene.mainCamera.background = Color.hex(0x3f7f45);
            }
        );
        game.loadScene(nameof(BareScene));
        return scene;
    }

    public MyDialog addSampleDialog(string name)
    {
        var sample = Kit.dialog<MyDialog>(name, Theme.DIALOG_WIDTH, 500, dlg => [Kit.scrollList(out dlg.displayPanel)]);
        sample.node.name = name;
        return addDialog(sample);
    }

    public override void tick()
    {
        base.tick();
        ticks++;
    }

    /// <summary>
    /// Only counts: the base is not called, so its own back handling does not run here.
    /// </summary>
    public override void doBack() => backActions++;
}
