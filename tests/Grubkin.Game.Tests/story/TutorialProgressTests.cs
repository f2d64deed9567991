/*
 * Writes a tutorial state into the game and checks that Tutorial's phase predicates turn true
 * strictly in order.
 */
namespace Grubkin.Game.Tests;

public sealed class TutorialProgressTests : NewGameTest
{
    /// <summary>
    /// The pairs 55/56 and 114/115 pin the exact states where the first and fourth predicates flip.
    /// </summary>
    [Theory]
    [InlineData(55, 0)]
    [InlineData(56, 1)]
    [InlineData(67, 2)]
    [InlineData(114, 3)]
    [InlineData(115, 4)]
    [InlineData(900, 5)]
    public void theGameOpensUpPhaseByPhase(int savedState, int phasesPassed)
    {
        game.tutorialState = savedState;

        bool[] phases =
        [
            Tutorial.isFinishedPreBasic(),
            Tutorial.isFinishedBasic(),
            Tutorial.isStartedAdvance(),
            Tutorial.isFinishedAdvance(),
            Tutorial.isFinishedAll(),
        ];

        // For 67 with 2 passed, this expects true, true, false, false, false.
        Assert.Equal(Enumerable.Range(0, 5).Select(phase => phase < phasesPassed), phases);
    }
}
