/*
 * Spawns one effect at the pointer for each left press, stepping through the list and starting
 * again after its last entry.
 */
namespace Grubkin.Game;

/// <summary>Shows a small effect wherever the player clicks, taking its templates in turn.</summary>
public sealed class ClickController : Component
{
    public List<Template?> effects = [];

    int index;

    public static void ShowTargetEffectObject(Template? template, Vector2 targetPos)
    {
        var effect = template?.instantiate(targetPos);
        // Effects in the left half of the screen, its middle included, are mirrored.
        if (effect != null && targetPos.x <= Screen.width / 2)
            effect.localScale = (-1, 1);
    }

    protected override void onFrame()
    {
        if (!Input.wasPressed(MouseButton.Left) || effects.Count == 0)
            return;

        ShowTargetEffectObject(effects[index], MyUtils.getMousePos());
        index = (index + 1) % effects.Count;
    }
}
