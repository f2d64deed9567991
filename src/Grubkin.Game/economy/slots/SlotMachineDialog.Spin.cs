namespace Grubkin.Game;

public sealed partial class SlotMachineDialog
{
    public const int ONE_MORE_TIME_TYPE = 77;

    const int DEFAULT_TOTAL_STEPS = 70;
    const int MOST_EXTRA_STEPS = 10;
    const int MOST_DRAWS = 31;
    const int SPEEDING_STEPS = 10;
    const int BRAKING_STEPS = 9;
    const float ACCELERATION = 0.15f;
    const float SHORTEST_STEP = 0.03f;

    /// <summary>The ring's symbols, clockwise from its upper left corner.</summary>
    // csharpier-ignore
    public static readonly int[] BLOCK_ARRAY =
        [3, 5, 6, 9, 2, 1, 4, 6, 1, 77, 2, 1, 3, 5, 1, 8, 2, 1, 4, 7, 1, 77, 2, 1];

    static readonly int[] ODDS_ARRAY = [2, 5, 10, 15, 20, 20, 30, 50, 100];

    /// <summary>How willing the light is, in percent, to stop on each symbol.</summary>
    static readonly int[] CHANCE_ARRAY = [100, 100, 100, 66, 50, 50, 50, 40, 20];

    public int selectedBlockIdx;

    /// <summary>The cells that the light passes in this spin.</summary>
    public int totalSteps;

    int steps;
    float speed;

    static int totalBlocks => BLOCK_ARRAY.Length;

    /// <summary>Draws until the light accepts where it would stop; if it never does, the last draw holds.</summary>
    public static int drawTotalSteps(int fromCell)
    {
        for (int draw = 1; ; draw++)
        {
            int drawn = DEFAULT_TOTAL_STEPS + 1 + MyUtils.randomInt(MOST_EXTRA_STEPS);
            int symbol = BLOCK_ARRAY[(fromCell + drawn) % totalBlocks];
            if (symbol == ONE_MORE_TIME_TYPE || MyUtils.chance(CHANCE_ARRAY[symbol - 1]) || draw == MOST_DRAWS)
                return drawn;
        }
    }

    void startPeriodCall()
    {
        (steps, speed, totalSteps, bRunning) = (0, 0, drawTotalSteps(selectedBlockIdx), true);
        startRoutine(processPeriodCall());
    }

    IEnumerator<Wait> processPeriodCall()
    {
        for (; steps < totalSteps; steps++)
        {
            yield return Wait.seconds(MathF.Max(SHORTEST_STEP, 1 - speed));
            if (steps < SPEEDING_STEPS)
                speed += ACCELERATION;
            else if (steps >= totalSteps - BRAKING_STEPS)
                speed -= ACCELERATION;

            updateHighlightedBlock(selectedBlockIdx = (selectedBlockIdx + 1) % totalBlocks);
            SoundManager.play("beep");
            updateAnimationObject(steps, bFinal: false);
        }
        stopPeriodCall();
    }

    void stopPeriodCall()
    {
        TempData.instance.slotMachineLastIndex = selectedBlockIdx;
        bRunning = false;
        finish();
    }
}
