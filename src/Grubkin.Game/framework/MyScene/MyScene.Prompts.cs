namespace Grubkin.Game;

public partial class MyScene
{
    public const float CUST_PANEL_HEIGHT = 50;

    public MyAlertDialog? alertDlg;
    public MyConfirmDialog? confirmDlg;
    public GrowlMessageDlg? growlDlg;

    /// <summary>A text that is no key, such as one with its arguments filled in, is shown as it is.</summary>
    public void alert(
        string key,
        MyAlertDialog.OnHideDelegate? onHide = null,
        string? buttonText = null,
        Node? custPanel = null,
        bool bPlaySoundEffect = true,
        float delayLeave = -1
    ) => alert(key, TextAnchor.MiddleCenter, onHide, buttonText, custPanel, bPlaySoundEffect, delayLeave);

    public void alert(
        string key,
        TextAnchor alignment,
        MyAlertDialog.OnHideDelegate? onHide = null,
        string? buttonText = null,
        Node? custPanel = null,
        bool bPlaySoundEffect = true,
        float delayLeave = -1,
        string? title = null
    )
    {
        if ((alertDlg = alertDlg.alive() ?? createPrompt<MyAlertDialog>("AlertDialog")) == null)
            return;

        alertDlg.setClosableDelay(delayLeave);
        alertDlg.onHideCB = onHide;
        PlayerNotice.giveWay(this);
        alertDlg.show(MyUtils.getString(key), alignment, buttonText, custPanel, bPlaySoundEffect, title);
    }

    public void alertCust(
        string key,
        MyAlertDialog.OnHideDelegate? onHide,
        Sprite? icon,
        string? text,
        float custPanelH = CUST_PANEL_HEIGHT
    ) => alertCust(key, onHide, createCustIcon(icon, custPanelH), text, custPanelH);

    public void alertCust(
        string key,
        MyAlertDialog.OnHideDelegate? onHide,
        Node? icon,
        string? text,
        float custPanelH = CUST_PANEL_HEIGHT
    ) => alert(key, onHide, custPanel: createCustPanel(icon, text, custPanelH));

    /// <summary>An alert with the error sound.</summary>
    public void alertError(string key)
    {
        alert(key);
        SoundManager.playError();
    }

    public void alertNoMoney() => alert("S_ALERT_MONEY_IS_NOT_ENOUGH");

    public void hideAlert() => alertDlg.alive()?.hide();

    public bool isShowingAlert() => isShowing(alertDlg);

    /// <summary>How long after a notice has hidden itself a press on the world is still taken as meant for its OK.</summary>
    const float LATE_PRESS_TIME = 0.6f;

    /// <summary>
    /// How long a press where the notice stood is still meant for it. A player who read it to its end is already on
    /// the way to its OK when it goes, and arrives well after the moment anywhere else on the screen is left alone.
    /// </summary>
    const float LATE_REACH_TIME = 1.5f;

    double noticeGoneTime = double.NegativeInfinity;
    Rect noticeGoneArea;

    /// <summary>A notice has just hidden itself from this area of the screen, as the player may have been reaching for its OK.</summary>
    public void noteNoticeHidItself(Rect screenArea) => (noticeGoneTime, noticeGoneArea) = (Time.time, screenArea);

    double wordsGoneTime = double.NegativeInfinity;
    Rect wordsGoneArea;

    /// <summary>
    /// Words the player may have been reaching for have just stepped aside by themselves, from this area of the
    /// screen: a press there a moment later was meant for them, not for the floor they uncovered.
    /// </summary>
    public void noteWordsWentFrom(Rect screenArea) => (wordsGoneArea, wordsGoneTime) = (screenArea, Time.time);

    /// <summary>Whether a press on the world was meant for a notice that is going, or has just gone by itself.</summary>
    public bool isPressMeantForNotice() =>
        isShowingAlert()
        || Time.time - noticeGoneTime < LATE_PRESS_TIME
        || (Time.time - noticeGoneTime < LATE_REACH_TIME && noticeGoneArea.contains(Input.pointer))
        || (Time.time - wordsGoneTime < LATE_PRESS_TIME && wordsGoneArea.contains(Input.pointer));

    public virtual void onClickAlertMask()
    {
        if (isShowingAlert())
            hideAlert();
    }

    public void confirm(
        string key,
        MyConfirmDialog.OnOkayDelegate? okCB,
        MyConfirmDialog.OnCancelDelegate? cancelCB = null,
        string? buttonOkayText = null,
        string? buttonCancelText = null,
        Node? custPanel = null,
        bool bPlaySoundEffect = true
    ) =>
        confirm(
            key,
            TextAnchor.MiddleCenter,
            okCB,
            cancelCB,
            buttonOkayText,
            buttonCancelText,
            custPanel,
            bPlaySoundEffect
        );

    public void confirm(
        string key,
        TextAnchor alignment,
        MyConfirmDialog.OnOkayDelegate? okCB,
        MyConfirmDialog.OnCancelDelegate? cancelCB = null,
        string? buttonOkayText = null,
        string? buttonCancelText = null,
        Node? custPanel = null,
        bool bPlaySoundEffect = true
    )
    {
        if ((confirmDlg = confirmDlg.alive() ?? createPrompt<MyConfirmDialog>("ConfirmDialog")) == null)
            return;

        // A question that cannot be shown now must not take over the answers of the one that is.
        if (!confirmDlg.bAnimating)
            (confirmDlg.onOkayCB, confirmDlg.onCancelCB) = (okCB, cancelCB);
        confirmDlg.show(
            MyUtils.getString(key),
            alignment,
            buttonOkayText,
            buttonCancelText,
            custPanel,
            bPlaySoundEffect
        );
    }

    public void confirmCust(
        string key,
        MyConfirmDialog.OnOkayDelegate? okCB,
        MyConfirmDialog.OnCancelDelegate? cancelCB,
        Sprite? icon,
        string? text,
        float custPanelH = CUST_PANEL_HEIGHT
    ) => confirmCust(key, okCB, cancelCB, createCustIcon(icon, custPanelH), text, custPanelH);

    public void confirmCust(
        string key,
        MyConfirmDialog.OnOkayDelegate? okCB,
        MyConfirmDialog.OnCancelDelegate? cancelCB,
        Node? icon,
        string? text,
        float custPanelH = CUST_PANEL_HEIGHT
    ) => confirm(key, okCB, cancelCB, custPanel: createCustPanel(icon, text, custPanelH));

    public void hideConfirm() => confirmDlg.alive()?.hide();

    public bool isShowingConfirm() => isShowing(confirmDlg);

    public bool isShowingAlertOrConfirm() => isShowingAlert() || isShowingConfirm();

    public void doConfirmOkay()
    {
        if (isShowingConfirm())
            confirmDlg!.doOkay();
    }

    public void doConfirmCancel()
    {
        if (isShowingConfirm())
            confirmDlg!.doCancel();
    }

    public void growl(string key, float duration = -1)
    {
        if (growlDlg == null)
            growlDlg = createOnCanvas<GrowlMessageDlg>("GrowlMessageDialog");
        growlDlg.alive()?.node.setAsLastSibling();
        growlDlg.alive()?.show(MyUtils.getString(key), duration);
    }

    /// <summary>A growl with the error sound: the usual way to refuse something.</summary>
    public void growlError(string key)
    {
        growl(key);
        SoundManager.playError();
    }

    /// <summary>Tells, the first few times, how to look closer at one of the things that a list offers.</summary>
    /// <param name="subject">What is listed: "ITEM" or "MONSTER", for instance.</param>
    public void growlLongPressTip(string subject)
    {
        const int SHOWINGS = 3;
        const int MAX_COUNT = 99;
        string key = "S_GROWL_LONG_PRESS_VIEW_INFO" + (GameManager.isPlatformSteam() ? "_PC" : "");
        if (GameData.instance.increaseTipCount($"{key}_{subject}", MAX_COUNT) <= SHOWINGS)
            growl(MyUtils.getString(key, MyUtils.getString($"S_{subject}")));
    }

    public void showDisableUIMsg() => growlError("S_GROWL_DISABLE_UI_TEMPORARILY");

    public void tooltip(string text, Node refObj, Vector2 offset = default) =>
        Tooltip.createInstance(text, UICanvas, refObj, offset, Tooltip.DEFAULT_MAX_FONT_SIZE);

    T? createPrompt<T>(string templateName)
        where T : MyAlertDialog
    {
        if (createOnCanvas<T>(templateName) is not { } prompt)
            return null;

        prompt.scene = this;
        setupDialog(prompt);
        stackAbove(prompt.node, alertMask);
        return prompt;
    }

    static Node? createCustIcon(Sprite? sprite, float size) =>
        sprite == null ? null : Kit.picture("Cust Icon", size, sprite);

    // The icon and the text are centred as a pair.
    static Node createCustPanel(Node? icon, string? text, float height)
    {
        const float WIDTH = 500;
        const float TEXT_WIDTH = 400;
        const float GAP = 10;
        var panel = Kit.box("Cust Panel").size(WIDTH, height);
        var label =
            text == null
                ? null
                : new UiText
                {
                    text = text,
                    fontSize = (int)height,
                    bBestFit = true,
                    minFontSize = 16,
                    maxFontSize = (int)height,
                    alignment = TextAnchor.MiddleLeft,
                };
        var labelNode = label == null ? null : Kit.box("Cust Text").with(label).size(TEXT_WIDTH, height);

        float iconWidth = MyUtils.getBoundarySize(icon).x;
        float x = (WIDTH - iconWidth - (label == null ? 0 : MathF.Min(label.preferredWidth, TEXT_WIDTH) + GAP)) / 2;
        place(icon, x);
        place(labelNode, x + iconWidth + GAP);
        return panel;

        void place(Node? part, float left)
        {
            if (part == null)
                return;

            panel.add(part);
            part.addRect().pin(Vector2.zero);
            (part.addRect().anchoredPosition, part.localScale) = (new(left, 0), Vector2.one);
        }
    }
}
