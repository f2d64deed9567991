namespace Grubkin.Game;

/// <summary>Picks a party from the roster.</summary>
public sealed partial class CompanionListDialog : MonsterListDialog
{
    public bool show(int aMaxCount) => show(AnimationMode.Slide);
}
