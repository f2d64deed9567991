/*
 * Plays shine, blink, fade, flash and shake as routines that wait between steps. blink and
 * shakeObject run on the element's own first behaviour and do nothing without one, while
 * blinkFadeOut and fadeColor run on a temporary object that destroys itself at the end. flash
 * leaves its timing to delayProcess, and shineObject hands the movement to a ShineSweep component,
 * which stopShineObject removes again.
 */
namespace Grubkin.Game;

// Short timed effects. One whose host is switched off or destroyed ends there, without its last step.
public static partial class MyUtils
{
    const string FADE_HOST_NAME = "Temp Object for blinkFadeOut";

    /// <param name="width">Of the band of light, as a fraction of the picture.</param>
    /// <param name="duration">Of one sweep.</param>
    public static void shineObject(Node? obj, float width, float duration)
    {
        if (obj == null || changeMaterial(obj, SHINE_MATERIAL) is not { } material)
            return;

        material.shineWidth = width;
        // An existing sweep is reused and restarted, so repeated calls do not pile up components
        // on the node.
        obj.getOrAddComponent<ShineSweep>().restart(material, duration);
    }

    public static void stopShineObject(Node? obj)
    {
        componentOf<ShineSweep>(obj).alive()?.destroy();
        resetMaterial(obj);
    }

    public static void blink(Node? obj, float duration, float interval)
    {
        if (firstBehaviour(obj) is { } host)
            host.startRoutine(blinkRoutine(host.node, duration, interval));
    }

    public static void blinkFadeOut(
        Node obj,
        float duration,
        int steps,
        bool bDestroy = false,
        MyCallback? callback = null
    )
    {
        var host = TempObject.create(FADE_HOST_NAME);
        host.startRoutine(blinkFadeOutRoutine(host, obj, duration, steps, bDestroy, callback));
    }

    /// <summary>Moves by whole byte steps, so it can stop a little short of the end colour.</summary>
    public static void fadeColor(Node obj, Color32 begin, Color32 end, float duration)
    {
        var host = TempObject.create(FADE_HOST_NAME);
        host.startRoutine(fadeColorRoutine(host, obj, begin, end, duration));
    }

    public static void flash(Node? obj)
    {
        const float FLASH_DURATION = 0.1f;
        if (componentOf<Renderer>(obj) is not { } renderer)
            return;

        // A second hit during the flash must not take the flash for the look to return to.
        Material? before = renderer.material == Material.flash ? null : renderer.material;
        renderer.material = Material.flash;
        delayProcess(FLASH_DURATION, restore, renderer.getComponent<MyObject>());

        void restore()
        {
            // Skips the restore if something else has changed the material meanwhile, so that the
            // newer look is kept.
            if (renderer.material == Material.flash)
                renderer.material = before;
        }
    }

    /// <summary>Tilts the element and shifts it left for a moment, then sets it upright where it was.</summary>
    public static void shakeObject(Node? obj, float angle, float distance, float duration)
    {
        if (firstBehaviour(obj) is { } host)
            host.startRoutine(shakeRoutine(host.node, angle, distance, duration));
    }

    static IEnumerator<Wait> blinkRoutine(Node obj, float duration, float interval)
    {
        float elapsed = 0;
        // The check comes before the wait and includes equality, so a duration of 1 with an
        // interval of 0.5 gives three steps: shown, hidden, shown. The first change to hidden
        // comes after two intervals.
        for (bool bShown = true; elapsed <= duration; bShown = !bShown)
        {
            yield return Wait.seconds(interval);
            setOpacity(obj, bShown ? 1 : 0);
            elapsed += interval;
        }
    }

    static IEnumerator<Wait> blinkFadeOutRoutine(
        TempObject host,
        Node obj,
        float duration,
        int steps,
        bool bDestroy,
        MyCallback? callback
    )
    {
        const float FLICKER = 0.2f;
        // Read once, so every step is reckoned from the opacity at the start and not from the
        // flickering value.
        float start = getOpacity(obj);
        for (int i = 0; i < steps; i++)
        {
            yield return Wait.seconds(duration / steps);
            // A falling line with a flicker around it: from opacity 1 in 4 steps the values are
            // 0.8, 0.95, 0.3 and 0.45.
            setOpacity(obj, start - start / steps * i + (int.IsEvenInteger(i) ? -FLICKER : FLICKER));
        }

        if (bDestroy)
            obj.destroy();
        // Runs after the optional destruction, so with bDestroy the callback must not count on the
        // element. The host goes last because this routine runs on it.
        callback?.Invoke();
        host.node.destroy();
    }

    static IEnumerator<Wait> fadeColorRoutine(TempObject host, Node obj, Color32 begin, Color32 end, float duration)
    {
        const int STEPS = 50;
        for (int i = 1; i <= STEPS; i++)
        {
            // Integer division comes first, so from 0 to 255 each step adds 5 and the last gives
            // 250. A channel whose difference is below 50 keeps its first value.
            int channel(byte from, byte to) => from + (to - from) / STEPS * i;

            yield return Wait.seconds(duration / STEPS);
            setColor(
                obj,
                Color.fromBytes(
                    channel(begin.r, end.r),
                    channel(begin.g, end.g),
                    channel(begin.b, end.b),
                    channel(begin.a, end.a)
                )
            );
        }
        host.node.destroy();
    }

    static IEnumerator<Wait> shakeRoutine(Node obj, float angle, float distance, float duration)
    {
        // The local position is kept, so the element returns to its place within the parent even
        // if the parent has moved during the wait.
        Vector2 home = obj.localPosition;
        obj.rotation = angle;
        obj.localPosition = home + Vector2.left * distance;
        yield return Wait.seconds(duration);
        obj.rotation = 0;
        obj.localPosition = home;
    }
}
