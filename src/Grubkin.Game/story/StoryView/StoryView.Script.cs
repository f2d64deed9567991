/*
 * Decides who speaks on each turn and finds the words. initTurns turns storyIdx into two lists of
 * turn numbers, play looks the current state up in them, and getLine builds a text key from the
 * same storyIdx and state. Lists and texts go together: a turn added to a list calls for a text
 * with that number.
 */
namespace Grubkin.Game;

// Who speaks when, and what they say.
public sealed partial class StoryView
{
    public int[] characterTurns = [];
    public int[] grubkinTurns = [];

    /// <summary>The first turn that belongs to nobody ends the story.</summary>
    public void initTurns() =>
        (characterTurns, grubkinTurns) = storyIdx switch
        {
            Index.SwordmanBoss => turns([1, 3, 4], [2]),
            Index.GuardBoss => turns([1, 2, 4, 5], [3]),
            Index.PikemanBoss or Index.BowmanBoss or Index.KnightBoss => turns([1, 3, 5], [2, 4]),
            Index.WizardBoss => turns([1, 2, 4, 5, 7], [3, 6]),
            Index.PriestBoss => turns([1, 3, 5, 7, 9], [2, 4, 6, 8, 10]),
            Index.LordBoss => turns([1, 3, 5, 6], [2, 4, 7, 8]),
            Index.KingBoss => turns(
                [1, 2, 3, 5, 7, 8, 10, 14, 16, 18, 20, 21, 22, 23, 24],
                [4, 6, 9, 11, 12, 13, 15, 17, 19]
            ),
            Index.Final => turns([], [1, 2, 3, 4, 5, 6, 7]),
            _ => turns([], []),
        };

    static (int[], int[]) turns(int[] boss, int[] shopkeeper) => (boss, shopkeeper);

    static string getBossName(Monster.Type boss) => MyUtils.getString($"S_MONSTER_NAME_{(int)boss}_BOSS");

    /// <summary>
    /// Most lines need only a key: the guard's third turn reads S_STORY_BOSS_2_BEGIN_3. The turns
    /// singled out here also pass a name to fill into the text, the boss's own except on the king's
    /// turn 22, which passes the wizard's.
    /// </summary>
    string getLine() =>
        (storyIdx, state) switch
        {
            (Index.Final, _) => MyUtils.getString($"S_STORY_FINAL_{state}"),
            (Index.SwordmanBoss, 1 or 2) or (Index.WizardBoss, 1) or (Index.KingBoss, 21) => getBossText(
                $"BEGIN_{state}",
                getBossName(getBossType())
            ),
            (Index.KingBoss, 22) => getBossText($"BEGIN_{state}", getBossName(Monster.Type.Wizard)),
            _ => getBossText($"BEGIN_{state}"),
        };

    string getBossText(string part, params ReadOnlySpan<object?> args) =>
        MyUtils.getString($"S_STORY_BOSS_{getBossIndex()}_{part}", args);
}
