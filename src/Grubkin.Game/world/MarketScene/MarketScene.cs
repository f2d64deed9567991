namespace Grubkin.Game;

/// <summary>The market street.</summary>
public sealed partial class MarketScene : MyScene
{
    public void showExGoldDialog() { }

    public void showIAPDialog() { }

    public void showInvitedCustomer(Monster monster) { }

    public void showHiredEmployee(Monster monster) { }
}
