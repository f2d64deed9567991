namespace Grubkin.Game;

// Giving a finished game up for a harder one.
public sealed partial class GameManager
{
    const int HARDEST_DIFFICULTY = 2;

    public static bool isHarderLevelLeft() => GameData.instance.getDifficultyLevel() < HARDEST_DIFFICULTY;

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
