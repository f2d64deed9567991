namespace Grubkin.Game;

/// <summary>Turns the frame events "trigger1" to "trigger5" of its node's clips into callbacks.</summary>
public sealed class MyAnimationEventTrigger : Component, IAnimationEventHandler
{
    public MyUtils.MyCallback? callback1;
    public MyUtils.MyCallback? callback2;
    public MyUtils.MyCallback? callback3;
    public MyUtils.MyCallback? callback4;
    public MyUtils.MyCallback? callback5;

    public void trigger1() => callback1?.Invoke();

    public void trigger2() => callback2?.Invoke();

    public void trigger3() => callback3?.Invoke();

    public void trigger4() => callback4?.Invoke();

    public void trigger5() => callback5?.Invoke();

    /// <summary>A frame may raise several events, joined by spaces.</summary>
    public void onAnimationEvent(string eventName)
    {
        if (eventName.Contains(nameof(trigger1)))
            trigger1();
        if (eventName.Contains(nameof(trigger2)))
            trigger2();
        if (eventName.Contains(nameof(trigger3)))
            trigger3();
        if (eventName.Contains(nameof(trigger4)))
            trigger4();
        if (eventName.Contains(nameof(trigger5)))
            trigger5();
    }
}
