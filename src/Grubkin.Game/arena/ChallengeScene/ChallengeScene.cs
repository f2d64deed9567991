namespace Grubkin.Game;

/// <summary>The camp from which heroes are challenged.</summary>
public sealed partial class ChallengeScene : MyScene
{
    public void didChooseLeader(Monster monster) { }

    public void didPickCompanions(List<Monster> party) { }

    public void processRemoveFriend() { }
}
