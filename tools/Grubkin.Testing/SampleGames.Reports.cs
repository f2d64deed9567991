using Grubkin.Game;

namespace Grubkin.Testing;

public static partial class SampleGames
{
    /// <summary>Gives the current game two weeks of reports, some of them at a loss, the last of them yesterday's.</summary>
    public static void addFortnight()
    {
        const int FIRST = 21;
        const int DAYS = 14;
        // The clock shows the day under way, one more than the days gone by.
        int shift = Math.Max(0, GameData.instance.gameElapsedDays - (FIRST + DAYS - 1));
        GameData.instance.dailyReports =
        [
            .. Enumerable
                .Range(FIRST, DAYS)
                .Reverse()
                .Select(day => new DailyReport
                {
                    day = day + shift,
                    visits = day + day * 7 % 11,
                    soldCount = day / 2 + day * 5 % 7,
                    income = day * 160 + day * 37 % 9 * 310,
                    cost = day % 5 == 3 ? 8200 : 1500 + day % 4 * 420,
                }),
        ];
    }
}
