/*
 * Steps a node's SpriteRenderer through four numbered sprites in an endless routine that begins on
 * the first frame.
 */
namespace Grubkin.Game;

/// <summary>Keeps the flames of the camp's fire dancing.</summary>
sealed class Campfire : Component
{
    const int FRAMES = 4;
    const float FRAME_TIME = 0.14f;

    protected override void onFirstFrame() => startRoutine(burn());

    IEnumerator<Wait> burn()
    {
        Sprite?[] frames = [.. Enumerable.Range(1, FRAMES).Select(frame => ShopProp.sprite($"camp_fire_{frame}"))];
        var flames = node.require<SpriteRenderer>();
        // The remainder takes index 3 back to 0, so the loop never ends by itself and frames is
        // never overrun.
        for (int frame = 0; ; frame = (frame + 1) % FRAMES)
        {
            flames.sprite = frames[frame];
            yield return Wait.seconds(FRAME_TIME);
        }
    }
}
