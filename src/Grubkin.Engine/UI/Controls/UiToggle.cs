namespace Grubkin.Engine;

/// <summary>A control that is on or off: a check box, or in a group a radio button or tab.</summary>
public class UiToggle : UiControl, IPointerClickHandler
{
    bool bChecked;

    public event Action<bool>? onChanged;

    /// <summary>Active only while the toggle is on.</summary>
    public Node? checkmark
    {
        get;
        set
        {
            field = value;
            showState();
        }
    }

    public UiToggleGroup? group
    {
        get;
        set
        {
            field = value;
            if (value != null && !value.toggles.Contains(this))
                value.toggles.Add(this);
        }
    }

    public bool bOn
    {
        get => bChecked;
        set => set(value, bNotify: true);
    }

    public void setWithoutNotify(bool bValue) => set(bValue, bNotify: false);

    public virtual void onPointerClick(PointerEvent e)
    {
        bool bMustStayOn = bOn && group != null && !group.bAllowNone;
        if (e.bPrimary && bUsable && !bMustStayOn)
            bOn = !bOn;
    }

    // A copy of a toggle keeps its group, which has yet to hear of it.
    protected override void onWake() => group = group;

    internal void set(bool bValue, bool bNotify)
    {
        if (bValue == bChecked)
            return;

        bChecked = bValue;
        showState();
        if (bValue)
            group.alive()?.switchOffAllBut(this, bNotify);
        if (bNotify)
            onChanged?.Invoke(bValue);
    }

    void showState() => checkmark.alive()?.setActive(bChecked);
}
