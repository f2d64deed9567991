namespace Grubkin.Game;

/// <summary>The line under the top strip that tells the day and the time.</summary>
public sealed class GameTimeView : Component
{
    Node txtobj = null!;

    public float getHeight() => MyUtils.getBoundarySize(node).y;

    public void updateDisplay()
    {
        // The clock text ends in "AM " or "PM ".
        string clock = MyUtils.getClockTimeString(
            GameData.instance.gameElapsedSeconds,
            bFormat24: false,
            bSkipSecond: true
        );
        string time = MyUtils.getString(
            clock[^3..^1] == "AM" ? "S_AM" : "S_PM",
            $"<color='#0ff'>{clock[..^3]}</color>"
        );
        string day = MyUtils.getString("S_DAY_N", $"<color='#bff'>{GameData.instance.gameElapsedDays + 1}</color>");
        MyUtils.changeText(txtobj, MyUtils.getString("S_DAY_AND_TIME", day, time));
        fitToRoom();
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
        var strip = Kit.row(Kit.icon(Icon.clock, Theme.SMALL_ICON), Kit.label().keep(out view.txtobj))
            .padded(Theme.GAP, Theme.SMALL_GAP)
            .on(Surface.Dark);
        strip.localScale = Vector2.one * MyDialog.screenScale;
        return strip.with(new UiGroup { bBlocksRaycasts = false }).with(view);
    }
}
