namespace Grubkin.Engine;

/// <summary>A component that makes its node a UI node.</summary>
public abstract class UiComponent : Component
{
    public UiRect rect => node.addRect();

    protected internal override void onAttach() => node.addRect();
}
