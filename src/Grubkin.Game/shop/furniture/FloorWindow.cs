namespace Grubkin.Game;

/// <summary>
/// Opens a decoration's aura window over the shop's floor, wherever the decoration is dragged, so that the aura is
/// drawn only where it can charm and never over the walls or the grass outside. The window's node stays where the
/// decoration puts it, with the aura under it: only the window's rectangle follows the floor.
/// </summary>
public sealed class FloorWindow : Component
{
    protected override void onLateFrame()
    {
        if (
            GameScene.instance.alive()?.gridArea.alive() is not { } floor
            || node.getComponent<SpriteMask>() is not { } mask
        )
            return;

        Vector2 scale = node.worldScale;
        if (scale.x == 0 || scale.y == 0)
            return;
        Vector2 half = MyUtils.getBoundarySize(floor) / 2;
        Vector2 one = (floor.position - half - node.position) / scale;
        Vector2 other = (floor.position + half - node.position) / scale;
        Vector2 min = Vector2.min(one, other);
        Vector2 size = Vector2.max(one, other) - min;
        mask.size = size;
        mask.pivot = -min / size;
    }
}
