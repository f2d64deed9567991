namespace Grubkin.Game;

/// <summary>The line under the top strip that tells the day and the time.</summary>
public sealed class GameTimeView : Component
{
    /// <summary>Stands for the clock's digits in the worded line, until they are written in.</summary>
    const char CLOCK_MARK = '\uE000';

    /// <summary>
    /// The words for each part of the day, by the hour at which it begins: English only tells morning from afternoon,
    /// while a Chinese clock says the small hours, noon and evening as well.
    /// </summary>
    static readonly (int from, string key)[] partsOfDay =
    [
        (0, "S_CLOCK_SMALL_HOURS"),
        (6, "S_AM"),
        (12, "S_CLOCK_NOON"),
        (13, "S_PM"),
        (18, "S_CLOCK_EVENING"),
    ];

    Node txtobj = null!;

    /// <summary>The line round the clock's digits, worded again only for a new day, part of the day or language.</summary>
    (int day, int part, int edition) worded = (-1, -1, -1);
    string beforeClock = "";
    string afterClock = "";
    bool bShowsClock;
    char[] line = [];

    public float getHeight() => MyUtils.getBoundarySize(node).y;

    /// <summary>
    /// The clock moves a minute every second, so its line is written into a buffer of the label's own instead of
    /// being worded as a new string each time.
    /// </summary>
    public void updateDisplay()
    {
        int seconds = GameData.instance.gameElapsedSeconds % MyUtils.SECONDS_PER_DAY;
        int hour = seconds / MyUtils.SECONDS_PER_HOUR;
        int minute = seconds % MyUtils.SECONDS_PER_HOUR / MyUtils.SECONDS_PER_MINUTE;
        word(GameData.instance.gameElapsedDays + 1, partOfDay(hour));

        // A 12-hour clock: 12:05 just after midnight and just after noon.
        int shownHour = MyUtils.hourOnTwelveHourClock(hour);
        int length = beforeClock.Length + afterClock.Length + 5;
        if (line.Length < length)
            line = new char[length];
        var text = new Span<char>(line);
        beforeClock.CopyTo(text);
        int at = beforeClock.Length;
        if (bShowsClock)
        {
            if (shownHour >= 10)
                text[at++] = (char)('0' + shownHour / 10);
            text[at++] = (char)('0' + shownHour % 10);
            text[at++] = ':';
            text[at++] = (char)('0' + minute / 10);
            text[at++] = (char)('0' + minute % 10);
        }
        afterClock.CopyTo(text[at..]);
        txtobj.require<UiText>().setText(text[..(at + afterClock.Length)]);
        fitToRoom();
    }

    /// <summary>The text key for the part of the day that the hour falls in.</summary>
    public static string partOfDayKey(int hour) => partsOfDay[partOfDay(hour)].key;

    static int partOfDay(int hour)
    {
        int part = 0;
        while (part + 1 < partsOfDay.Length && hour >= partsOfDay[part + 1].from)
            part++;
        return part;
    }

    void word(int day, int part)
    {
        if (worded == (day, part, Localization.edition))
            return;

        worded = (day, part, Localization.edition);
        string time = MyUtils.getString(partsOfDay[part].key, $"<color='#0ff'>{CLOCK_MARK}</color>");
        string dayText = MyUtils.getString("S_DAY_N", $"<color='#bff'>{day}</color>");
        string whole = MyUtils.getString("S_DAY_AND_TIME", dayText, time);
        int mark = whole.IndexOf(CLOCK_MARK, StringComparison.Ordinal);
        bShowsClock = mark >= 0;
        (beforeClock, afterClock) = bShowsClock ? (whole[..mark], whole[(mark + 1)..]) : (whole, "");
    }

    /// <summary>A long date shrinks rather than run under the shop's switches on a phone.</summary>
    void fitToRoom()
    {
        float scale = MyDialog.screenScale;
        float width = UiLayout.preferredWidth(node) * scale;
        float room = GameScene.instance.alive()?.clockRoom ?? float.PositiveInfinity;
        node.localScale = Vector2.one * (width > room ? scale * room / width : scale);
    }

    protected override void onFirstFrame()
    {
        bool bUnderTwoBars = GameScene.instance != null && !GameManager.isResolutionForPC();
        node.localPosition = Vector2.down * GameManager.getGeneralToolbarHeight() * (bUnderTwoBars ? 2 : 1);
        // Under two bars, on a narrow screen, it would otherwise hide much of the shop's back wall, and reach down to the
        // top of the forge.
        if (bUnderTwoBars)
        {
            txtobj.require<UiText>().fontSize = Theme.FONT_TINY;
            node.padded(Theme.GAP, Theme.SMALL_GAP / 2);
        }
        fitToRoom();
    }

    [Template("GameTimeView")]
    static Node build()
    {
        var view = new GameTimeView();
        var clock = Kit.label().keep(out view.txtobj);
        clock.require<UiText>().glyphsAhead = "0123456789:";
        var strip = Kit.row(Kit.icon(Icon.clock, Theme.SMALL_ICON), clock)
            .padded(Theme.GAP, Theme.SMALL_GAP)
            .on(Surface.Dark);
        strip.localScale = Vector2.one * MyDialog.screenScale;
        return strip.with(new UiGroup { bBlocksRaycasts = false }).with(view);
    }
}
