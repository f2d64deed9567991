namespace Grubkin.Game;

// Giving a finished game up for a harder one.
public sealed partial class GameManager
{
    public static bool isHarderLevelLeft() => GameData.instance.getDifficultyLevel() < GameData.MAX_DIFFICULTY_LEVEL;

    /// <summary>Starts a new game one level harder, past the story and the tutorial. It is not saved yet.</summary>
    public static void transmigrate(int gems)
    {
        GameData.reset();
        var game = GameData.instance;
        game.bNewGame = false;
        game.increaseDifficultyLevel();
        game.increaseGem(gems);
        game.setStoryTriggered((int)StoryView.Index.Begin);
        setAsNonNewbie(bForce: true);

        var keepsake = Equipment.getInstance(Equipment.Type.CustomizeMachine);
        keepsake.bStashed = true;
        game.addEquipment(keepsake, bFromHead: true);
    }
}
