namespace Grubkin.Game;

/// <summary>A board with the game's own art under the picture, from which the dropper can take colours too.</summary>
public abstract class TracingBoardDialog : DrawBoardDialog
{
    const float SLIDE_IN_TIME = 0.4f;

    /// <summary>The view as it last looked, cell for cell.</summary>
    Texture? snapshot;

    public override Color pickAt(int x, int y) =>
        base.pickAt(x, y) is { a: > 0 } drawn ? drawn : pickAt(x, y, snapshot);

    public override bool hide(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.hide(mode, bPlaySoundEffect))
            return false;

        snapshot = null;
        return true;
    }

    protected void takeSnapshotOnceOpen() => after(SLIDE_IN_TIME, takeSnapshot);

    /// <summary>Zooms out first, since the cells only match while the whole picture is in view.</summary>
    protected void takeSnapshot()
    {
        snapshot = null;
        resetDrwaingPanelSize();
        generateDisplayPanelTexture(capture =>
        {
            if (texture != null)
                onSnapshot(snapshot = MyUtils.resizeTexture(capture, texture.width, texture.height, FilterMode.Point));
        });
    }

    protected virtual void onSnapshot(Texture picture) { }

    /// <summary>A part of a sprite, in pixels from its upper left corner.</summary>
    protected static Sprite? cut(Sprite? sprite, Rect area) =>
        sprite == null ? null : new Sprite(sprite.name, sprite.texture, area.shifted(sprite.source.min));
}
