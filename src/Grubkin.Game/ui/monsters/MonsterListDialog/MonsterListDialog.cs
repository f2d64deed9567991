namespace Grubkin.Game;

/// <summary>A grid of monsters to look at or to pick from.</summary>
public partial class MonsterListDialog : MyDialog
{
    public enum Function
    {
        Unknown,
        Normal,
        Handbook,
        PickTeammate,
        PickBlacklist,
        ForChest,
        Drawing,
        Reincarnation,
        Customize,
        ChooseLeader,
    }

    public Function func;
    public bool bUpdateDisplay;

    public void setFunction(Function aFunc)
    {
        bUpdateDisplay |= func != aFunc;
        func = aFunc;
    }

    public virtual void updateDisplay() => bUpdateDisplay = false;
}
