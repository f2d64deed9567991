namespace Grubkin.Game;

public static partial class MyUtils
{
    public static bool chance(int percent) => randomInt(100) < percent;

    /// <summary>From 0 to <paramref name="max"/> - 1; 0 when that range is empty.</summary>
    public static int randomInt(int max) => max > 0 ? Platform.random.Next(max) : 0;

    /// <summary>Both ends are included.</summary>
    public static int randomIntWithin(int min, int max) => min + randomInt(max - min + 1);

    public static float random(float max) => randomWithin(0, max);

    public static float randomWithin(float min, float max) => min + (max - min) * (float)Platform.random.NextDouble();

    /// <summary>Each choice is as likely as any other; there must be one.</summary>
    public static T pickFrom<T>(IReadOnlyList<T> choices) => choices[randomInt(choices.Count)];

    /// <summary>An offset of up to <paramref name="reach"/> either way on each axis.</summary>
    public static Vector2 randomOffset(float reach) => new(randomWithin(-reach, reach), randomWithin(-reach, reach));

    /// <summary>An index below <paramref name="count"/>, each half as likely as the one before; the last takes the rest.</summary>
    public static int decideIndex(int count)
    {
        if (count <= 0)
            return 0;

        int remaining = Const.RATE_BASE_VALUE;
        int roll = randomInt(remaining);
        for (int index = 0; index < count - 1; index++)
        {
            int portion = remaining / 2;
            roll -= portion;
            if (roll < 0)
                return index;
            remaining -= portion;
        }
        return count - 1;
    }
}
