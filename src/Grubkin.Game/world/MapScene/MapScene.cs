namespace Grubkin.Game;

/// <summary>The world map.</summary>
public sealed partial class MapScene : MyScene
{
    public int calculateCompanionsCost(List<Monster> party) => party.Skip(1).Sum(member => member.getAdventureCost());

    public void didPickCompanions(List<Monster> party, int payment) { }
}
