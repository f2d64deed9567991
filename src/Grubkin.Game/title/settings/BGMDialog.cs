/*
 * Lists the tracks from 1 to BGM_TOTAL and highlights the one stored in UserPref. Picking a row
 * stores its track before the music and the title are refreshed, since neither playBGM_Main nor
 * initText is told the number.
 */
namespace Grubkin.Game;

/// <summary>Chooses the track that plays on the title and in the shop.</summary>
public sealed class BGMDialog : ChoiceDialog
{
    public const int BGM_TOTAL = 10;

    protected override Color selectedBlockColor => Theme.price;

    public bool show()
    {
        if (!show(AnimationMode.Slide))
            return false;

        initText();
        clearRows();
        for (int track = 1; track <= BGM_TOTAL; track++)
        {
            // The row carries the track number itself, counted from 1, so doSelectBlock can store
            // it without converting from an index.
            Node row = addRow($"BGM - {track}", MyUtils.getString("S_BGM_TRACK", track), track);
            if (track == UserPref.getBGMMainIndex())
                highlightBlock(row);
        }
        return true;
    }

    public override void initText() =>
        MyUtils.changeText(lblTitle, MyUtils.fieldLine(MyUtils.getString("S_BGM"), UserPref.getBGMMainIndex()));

    public void doSelectBlock()
    {
        if (pickedRow() is not var (row, track))
            return;

        UserPref.setBGMMainIndex(track);
        SoundManager.playBGM_Main();
        highlightBlock(row);
        initText();
    }

    [Template("BGMDialog")]
    static BGMDialog build() =>
        Kit.dialog<BGMDialog>(
            "",
            Theme.DIALOG_WIDTH,
            800,
            dlg => [dlg.choiceList(dlg.doSelectBlock, Kit.label().centred())]
        );
}
