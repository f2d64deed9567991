namespace Grubkin.Game;

/// <summary>Presents a <see cref="GameEvent"/>: its bearer says a piece, and a pop-up takes the player's answer.</summary>
public sealed partial class EventView : VisitorView
{
    const int DOWNLOAD_GEMS = 10;
    const float FLYING_GEM_DELAY = 0.5f;

    public GameEvent eventData = null!;

    /// <param name="callback">Called once, when the visitor has spoken.</param>
    public void show(GameEvent gameEvent, DidSpeakDelegate? callback)
    {
        eventData = gameEvent;
        begin(createPicture(), callback);
        initByResolution();
        MyUtils.changeText(rewardField, MyUtils.fieldText(MyUtils.getString("S_REWARD_2")));
        MyUtils.changeText(rewardGem, MyUtils.amount(gameEvent.gems));
        MyUtils.changeText(rewardGold, MyUtils.amount(gameEvent.money));
        character.slideIn(() => speak(gameEvent.getMessage()));
    }

    public void speak(string? message)
    {
        if (bSpeaking)
        {
            MyUtils.logWarning("message might be empty!");
            return;
        }

        if (string.IsNullOrEmpty(message))
        {
            // No pop-up would follow, and the shop would stay paused for good.
            MyUtils.logWarning("message might be empty!");
            hide();
            return;
        }

        bSpeaking = true;
        character.speak(message, didSpeak);
    }

    public void didSpeak()
    {
        bSpeaking = false;
        Node? popup = null;
        if (eventData.isCompetition())
        {
            MyUtils.changeText(orderInfoPanel, eventData.getDescription());
            popup = confirmPopupDlg;
        }
        else if (eventData.isNotify())
        {
            MyUtils.changeChildText(notifyPopupDlg, eventData.getDescription(), "Title");
            popup = notifyPopupDlg;
        }
        else if (eventData.isDownload())
        {
            MyUtils.changeChildText(downloadPopupDlg, eventData.getGameName(), "Title");
            popup = downloadPopupDlg;
        }

        if (popup is not null)
        {
            // Every kind of visitor shows what it brings, beside the answer it asks for.
            rewardPanel.setParent(popup.find("Reward Host"), bKeepWorldPose: false);
            rewardPanel.setAsLastSibling();
            popup.setActive(true);
        }

        if (bProcessing)
            didSpeakCB?.Invoke();
    }

    public void doAcceptConfirm() => hide();

    /// <summary>Orders are taken at the job board, so no visitor brings one to accept.</summary>
    public void doAcceptOrder() { }

    public void doAcceptNotify() => hide();

    public void doDeny() => hide();

    public void doAcceptDownload()
    {
        hide();
        string? url = eventData.getDownloadUrl();
        if (string.IsNullOrEmpty(url))
        {
            MyUtils.logWarning($"url is null! event type: {eventData.type}");
            return;
        }

        MyUtils.openURL(url);
        GameData.instance.increaseGem(DOWNLOAD_GEMS);
        MyUtils.delayProcess(FLYING_GEM_DELAY, () => gameScene.alive()?.playFlyingGemAnimation(1));
    }

    protected override void hidePopups()
    {
        foreach (var popup in popups)
            popup.setActive(false);
    }

    Node createPicture() =>
        eventData.isCompetition()
            ? Kit.picture("Grandpa", 0, MyUtils.getSpriteFromSheet("grubkin_grandpa_closeup"))
            : Monster.createCloseUpByType(eventData.characterType);
}
