namespace Grubkin.Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class UiToggleGroup : Component
{
    /// <summary>Whether clicking the toggle that is on switches it off.</summary>
    public bool bAllowNone { get; set; }

    internal List<UiToggle> toggles { get; } = [];

    internal void switchOffAllBut(UiToggle chosen, bool bNotify)
    {
        foreach (UiToggle toggle in toggles.FindAll(toggle => toggle != chosen && isOnMember(toggle)))
            toggle.set(false, bNotify);
    }

    bool isOnMember(UiToggle toggle) => toggle != null && toggle.group == this && toggle.bOn;
}
