namespace Grubkin.Game;

/// <summary>A text field that goes on editing when it loses the selection, and tells its owner instead.</summary>
public sealed class MyInputField : UiInputField
{
    public delegate void OnDeselectDelagte(MyInputField field);

    public OnDeselectDelagte? deselectCB;

    public override void onDeselect() => deselectCB?.Invoke(this);
}
