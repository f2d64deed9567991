/*
 * Builds the nodes of a visitor's view: a veil that holds the speaker and four pop-ups, hidden at
 * first. The builders store the nodes in fields, which show and didSpeak later fill with the
 * event's texts. A single reward panel serves the pop-ups: didSpeak moves it into the "Reward
 * Host" of the one it opens. That name and "Title" are looked up as text, so they must stay the
 * same here and there.
 */
namespace Grubkin.Game;

public sealed partial class EventView
{
    public const float PC_DIALOG_SCALE_X = 0.5f;

    const float POPUP_WIDTH = 600;

    public Node confirmPopupDlg = null!;
    public Node notifyPopupDlg = null!;
    public Node downloadPopupDlg = null!;
    public Node orderPopupDlg = null!;

    /// <summary>Names the contest.</summary>
    public Node orderInfoPanel = null!;
    /// <summary>
    /// Starts inside the confirm pop-up and stays in the pop-up that showed it last, until didSpeak
    /// moves it again.
    /// </summary>
    public Node rewardPanel = null!;
    public Node rewardField = null!;
    public Node rewardGem = null!;
    public Node rewardGold = null!;

    /// <summary>
    /// Read afresh from the fields at each use, so it is only valid after build. A pop-up left out
    /// of it would be neither set up by initByResolution nor closed by hidePopups.
    /// </summary>
    Node[] popups => [confirmPopupDlg, notifyPopupDlg, downloadPopupDlg, orderPopupDlg];

    public void initByResolution()
    {
        foreach (var popup in popups)
            setupDialog(popup, PC_DIALOG_SCALE_X);
    }

    [Template(nameof(EventView))]
    static Node build()
    {
        // The view has to exist before its tree, because the builders bind its methods to buttons
        // and store nodes in its fields.
        var view = new EventView();
        Node root = StoryOverlay
            .veil(
                "Event View",
                StorySpeaker.build("Character", bLeft: true).keep(out view.character),
                view.buildConfirmPopup().keep(out view.confirmPopupDlg),
                view.buildNotifyPopup().keep(out view.notifyPopupDlg),
                view.buildDownloadPopup().keep(out view.downloadPopupDlg),
                view.buildOrderPopup().keep(out view.orderPopupDlg)
            )
            .with(view)
            .hidden();
        // Has to follow the tree, whose building is what sets character.
        view.character.typeByLetter();
        return root;
    }

    /// <summary>
    /// Left empty where the text depends on the event; didSpeak then finds the node by its name and
    /// fills it in.
    /// </summary>
    static Node title(string text = "") => Kit.heading(text).named("Title").centred();

    static Node answers(string accept, Action onAccept, string deny, Action onDeny) =>
        Kit.row(
            Kit.button(deny, onDeny, Hue.Slate).named("Deny Button").flex(),
            Kit.button(accept, onAccept).named("Accept Button").flex()
        );

    /// <summary>
    /// Also builds the shared reward panel, so the reward fields are null until this has run.
    /// </summary>
    Node buildConfirmPopup() =>
        StoryOverlay.popup(
            "Confirm Popup",
            POPUP_WIDTH,
            title("S_YOUR_ANSWER"),
            Kit.paper(
                    Kit.label().named("Order Info Panel").bold().centred().keep(out orderInfoPanel),
                    buildRewardPanel()
                )
                .named("Reward Host"),
            answers("S_ACCEPT", doAcceptConfirm, "S_DENY", doDeny)
        );

    /// <summary>What the visitor brings. It moves into whichever pop-up takes the answer.</summary>
    Node buildRewardPanel() =>
        Kit.row(
                Kit.label().tinted(Theme.soft).keep(out rewardField),
                Kit.price(Icon.gem, out rewardGem),
                Kit.price(Icon.gold, out rewardGold)
            )
            .named("Reward Panel")
            .centred()
            .keep(out rewardPanel);

    /// <summary>
    /// Has no "Reward Host", so the reward panel can't be moved into it as it is into the others.
    /// </summary>
    Node buildOrderPopup() =>
        StoryOverlay.popup(
            "Order Popup",
            POPUP_WIDTH,
            title("S_YOUR_ANSWER"),
            answers("S_ACCEPT", doAcceptOrder, "S_DENY", doDeny)
        );

    /// <summary>
    /// Offers a single button, as there is nothing to refuse. Its paper is empty until the reward
    /// panel arrives.
    /// </summary>
    Node buildNotifyPopup() =>
        StoryOverlay.popup(
            "Notify Popup",
            POPUP_WIDTH,
            Kit.row(Kit.icon(Icon.scroll, 2 * Theme.ICON)).centred(),
            title(),
            Kit.paper().named("Reward Host"),
            Kit.row(Kit.button("S_OKAY", doAcceptNotify).named("Okay Button")).centred()
        );

    /// <summary>
    /// Shows the 10 gems of DOWNLOAD_GEMS, the same constant that doAcceptDownload pays out, so the
    /// promise and the payment change together. The label never changes, hence the discarded node.
    /// </summary>
    Node buildDownloadPopup() =>
        StoryOverlay.popup(
            "Download Popup",
            POPUP_WIDTH,
            title(),
            Kit.paper(
                    Kit.row(Kit.label("S_REWARD").tinted(Theme.soft), Kit.price(Icon.gem, out _, $"{DOWNLOAD_GEMS}"))
                        .centred()
                )
                .named("Reward Host"),
            answers("S_DOWNLOAD", doAcceptDownload, "S_NOT_NOW", doDeny)
        );
}
