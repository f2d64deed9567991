/*
 * Turns tapping into a power value and shows it as a bar with a pointer. Each frame first lets the
 * power decay, then counts a press, then redraws, so the picture shows the state after both. Two
 * numbers work together: accelerate is what a tap adds to power, and it rises with quick taps and
 * sinks with time. getPowerFactor turns the power into a multiplier.
 */
namespace Grubkin.Game;

/// <summary>A gauge that quick tapping fills. The fuller it is, the faster the avatar works at a huge tree or rock.</summary>
public sealed class ClickingPowerPanel : Component
{
    public const float MAX_POWER = 100;
    public const float MAX_ACCELERATE = 10;
    public const float POWER_DECREASE_FACTOR = 5;
    public const float ACCELERATE_DECREASE_FACTOR = 0.85f;
    public const float ACCELERATE_INCR_PER_CLICK = 0.3f;
    public const float POINTER_OFFSET_X = 3;
    public const float POINTER_HALF_WIDTH = 16;
    public const float POWER_FACTOR_BASE = 40;

    const float IDLE_DURATION = 1;

    public Node progressBar = null!;
    public Node pointer = null!;
    public float power;
    public float accelerate;

    Routine? idleRoutine;

    public void reset() => (power, accelerate) = (0, 0);

    public float getPower() => power;

    /// <summary>
    /// Grows with the square of the power: 1 when empty, 2 at 40, and 7.25 at the full 100.
    /// </summary>
    public float getPowerFactor() => MathF.Pow(power / POWER_FACTOR_BASE, 2) + 1;

    public void updatePointer()
    {
        float share = Math.Min(power / MAX_POWER, 1);
        // Puts the arrow's middle 3 units inside the bar at either end. On a bar 360 wide, x runs
        // from 3 - 16 = -13 when empty to 357 - 16 = 341 when full.
        float x = (0.5f - share) * 2 * POINTER_OFFSET_X + share * progressBar.rect!.width - POINTER_HALF_WIDTH;
        pointer.rect!.anchoredPosition = pointer.rect.anchoredPosition.withX(x);
        progressBar.require<ValueBar>().fraction = share;
    }

    protected override void onFrame()
    {
        decay(Time.deltaTime);
        if (Input.wasPressed(MouseButton.Left))
            press();
        updatePointer();
    }

    void decay(float seconds)
    {
        float restingLoss = -POWER_DECREASE_FACTOR * seconds;
        // The usual loss is 5 a second. When accelerate is far enough below zero, it sets the loss
        // instead: in a frame of 0.02 s the usual loss is 0.1, and an accelerate of -1 takes 0.85.
        power += accelerate / 2 < restingLoss ? ACCELERATE_DECREASE_FACTOR * accelerate : restingLoss;
        // On an empty gauge accelerate is held just below zero. Otherwise it would sink on towards
        // -10, and many taps would be spent on bringing it back up.
        if (power < 0 && accelerate < 0)
            accelerate = -seconds;
        else if (accelerate > -MAX_ACCELERATE)
            accelerate -= seconds;
        power = Math.Max(power, 0);
    }

    void press()
    {
        // The tap adds accelerate as it stood before this tap, so the first one from rest adds
        // next to nothing and only prepares the next.
        power = Math.Min(power + accelerate, MAX_POWER);
        accelerate = Math.Min(accelerate + ACCELERATE_INCR_PER_CLICK, MAX_ACCELERATE);
        // Each tap restarts the wait, so accelerate falls to zero only after a full second without
        // one.
        idleRoutine?.stop();
        idleRoutine = after(IDLE_DURATION, () => accelerate = 0);
    }

    [Template(nameof(ClickingPowerPanel))]
    static Node build()
    {
        var panel = new ClickingPowerPanel();
        panel.pointer = Kit.icon(Icon.arrowUp, 2 * POINTER_HALF_WIDTH).pin(TextAnchor.LowerLeft, 0, -22);
        panel.progressBar = Kit.bar(Hue.Gold, 0).size(360, 26).pin(TextAnchor.UpperCenter, y: 38).add(panel.pointer);
        Node hint = Kit.label(GameManager.forDevice("S_CLICKING_POWER_HINT"))
            .centred()
            .outlined()
            .size(400, 32)
            .pin(TextAnchor.UpperCenter);
        Node root = Kit.box(nameof(ClickingPowerPanel), hint, panel.progressBar).size(400, 90);
        // The gauge lies over the land but must not catch the pointer; presses are read from
        // Input, not from its nodes.
        root.subtree().ForEach(part => MyUtils.setRaycastTarget(part, false));
        return root.with(panel);
    }
}
