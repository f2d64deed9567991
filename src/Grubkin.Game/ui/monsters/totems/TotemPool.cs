namespace Grubkin.Game;

/// <summary>The row of totem buttons on the adventure screen.</summary>
public sealed partial class TotemPool : Component
{
    /// <summary>The adventure scene gives it its size and place.</summary>
    public static Node build() => Kit.box("Totem Pool").with(new TotemPool());

    public void reset() { }

    public void tick() { }

    public void processBlockByIndex(int index) { }

    public void showHotKeys(bool bVisible) { }
}
