namespace Grubkin.Game;

/// <summary>A visitor who walks in to say something.</summary>
public sealed partial class EventView : Component
{
    public void show(GameEvent aEvent, MyUtils.MyCallback? callback) => callback?.Invoke();

    [Template("EventView")]
    static Node build() => Kit.box("Event View").fill().with(new EventView());
}
