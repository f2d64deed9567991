/*
 * Offers a list of screen sizes, for desktop or phone, and a full screen switch. Opening copies
 * the stored preferences into bFullscreen and resVal, and the handlers change only these copies
 * and enable the okay button. After confirmation apply stores both values, applies them and
 * restarts from LoadingScene. Closing without confirming leaves the preferences as they were, and
 * the next opening reads them afresh.
 */
using static Grubkin.Game.Const.ResolutionValue;

namespace Grubkin.Game;

/// <summary>Chooses the screen's size and full screen. Nothing changes until the choice is confirmed.</summary>
public sealed class ResolutionDialog : ChoiceDialog
{
    const float HEIGHT = 550;
    const float PHONE_MARGINS = 80;

    static readonly (Const.ResolutionValue value, int width, int height)[] desktopSizes =
    [
        (Res_1280x720, 1280, 720),
        (Res_1920x1080, 1920, 1080),
        (Res_2560x1440, 2560, 1440),
    ];

    static readonly (Const.ResolutionValue value, int width, int height)[] phoneSizes =
    [
        (Res_640x1136, 640, 1136),
        (Res_640x1385, 640, 1385),
    ];

    public Node fullScreenPanel = null!;
    public Node listPanel = null!;
    public UiToggle btnFullscreen = null!;
    public Node btnOkay = null!;
    public bool bFullscreen;
    public int resVal = (int)Res_1920x1080;

    protected override Color selectedBlockColor => Color.fromBytes(255, 255, 80);

    public override bool show(AnimationMode mode, bool bPlaySoundEffect = true)
    {
        if (!base.show(mode, bPlaySoundEffect))
            return false;

        (bFullscreen, resVal) = (UserPref.getFullscreen(), UserPref.getResolutionValue());
        clearRows();
        // A stored value that is missing from the chosen table highlights no row, but stays in
        // resVal until another is picked.
        foreach (var (value, width, height) in GameManager.isResolutionForPC() ? desktopSizes : phoneSizes)
        {
            // The row's number is the enum value and not a position, so doSelectBlock can put it
            // straight into resVal.
            Node row = addRow(value.ToString(), $"{width}<size=25>x</size>{height}", (int)value);
            if ((int)value == resVal)
                highlightBlock(row);
        }
        // Set silently: a notification would run doSwitchFullscreen, which would flip the value
        // just read and enable the okay button.
        btnFullscreen.setWithoutNotify(bFullscreen);
        MyUtils.disableButton(btnOkay, bByOpacity: true, "Text");
        return true;
    }

    public override void initByResolution()
    {
        if (!GameManager.isResolutionForMobile() && !GameManager.isResolutionForMobileX())
            return;

        // The width follows the screen, less the margins: 640 gives 560. Desktop keeps the width
        // given in build.
        rt.width = screenSize.x - PHONE_MARGINS;
        fullScreenPanel.setActive(false);
    }

    public void doSelectBlock()
    {
        if (pickedRow() is not var (row, value))
            return;

        resVal = value;
        highlightBlock(row);
        enableOkay();
    }

    public void doSwitchFullscreen()
    {
        bFullscreen = !bFullscreen;
        btnFullscreen.setWithoutNotify(bFullscreen);
        enableOkay();
    }

    public void doOkay() => confirm("S_CONFIRM_APPLY_SETTING", apply);

    void enableOkay() => MyUtils.enableButton(btnOkay, bByOpacity: true, "Text");

    void apply()
    {
        // Both values are stored before applyResolution, which is passed neither of them.
        UserPref.setFullscreen(bFullscreen);
        UserPref.setResolutionValue(resVal);
        // Hidden without animation because the scene is changed right after.
        hide(AnimationMode.Immediately);
        GameManager.applyResolution();
        GameManager.Instance.changeScene("LoadingScene");
    }

    [Template("ResolutionDialog")]
    static ResolutionDialog build() =>
        Kit.dialog<ResolutionDialog>(
            "S_SCREEN_RESOLUTION",
            500,
            HEIGHT,
            dlg =>
                [
                    dlg.choiceList(dlg.doSelectBlock, Kit.label().centred()).keep(out dlg.listPanel),
                    Kit.row(Kit.toggle("S_FULLSCREEN", _ => dlg.doSwitchFullscreen()).keep(out dlg.btnFullscreen))
                        .centred()
                        .keep(out dlg.fullScreenPanel),
                    Kit.footer(Kit.button("S_OKAY", dlg.doOkay).keep(out dlg.btnOkay)),
                ]
        );
}
