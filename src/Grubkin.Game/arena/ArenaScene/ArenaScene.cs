namespace Grubkin.Game;

/// <summary>The ring in which the player's party meets those of other players.</summary>
public sealed partial class ArenaScene : MyScene
{
    public void didFinishTutorial() => bTutorialEnabled = false;

    public void didChooseTeammate(List<Monster> party) { }
}
