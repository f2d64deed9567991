namespace Grubkin.Game;

// A dialog that a newer one stands over is dimmed as the scene beneath is.
public partial class MyDialog
{
    // A frame's shadow or rim touching another is no cover.
    const float LEAST_COVER = 16;

    /// <summary>Lies over the whole dialog while a newer one covers part of it. It lets the pointer through.</summary>
    Node? dimmer;

    /// <summary>The words of this dialog that a newer one, or its own help card, cuts at its edges, put out of sight while it stands over them.</summary>
    CutWords? cutWords;

    /// <summary>
    /// Dims this dialog where a newer one covers it, or brightens it again. A dialog whose own mask is up dims
    /// itself, and one beside another stays bright, since both are in use.
    /// </summary>
    public void dimUnder(MyDialog? newer)
    {
        // Under its own mask it is dimmed already, but what shows of its words round the newer one is cut all the same.
        bool bUnder = newer != null && covers(newer.background, background);
        bool bDimmed = bUnder && mask is not { bActiveSelf: true };
        hideUnderOnPhone(bDimmed && coveredShare(newer!.background, background) >= MOSTLY_COVERED);
        if (bUnder && !bHiddenUnder)
            (cutWords ??= new()).hideUnder(node, UiSurvey.screenArea(newer!.background));
        else if (tutorialPanel is { bActiveInHierarchy: true } help)
            (cutWords ??= new()).hideUnder(node, cardsOn(help), help);
        else
            cutWords?.showAll();
        if (bDimmed == dimmer is { bActiveSelf: true })
            return;

        if (dimmer == null)
        {
            dimmer = Kit.box("Dimmer").with(new UiImage { color = Theme.shade, bRaycastTarget = false }).fill();
            node.add(dimmer);
        }
        if (bDimmed)
            dimmer.setAsLastSibling();
        dimmer.setActive(bDimmed);
    }

    /// <summary>
    /// How much of a dialog a newer one covers for it to go out of sight on a phone; under a small card it stays, so
    /// that what the card tells of can be seen round it.
    /// </summary>
    const float MOSTLY_COVERED = 0.6f;

    static float coveredShare(Node upper, Node lower)
    {
        var area = lower.addRect().worldArea;
        var cover = upper.addRect().worldArea.intersection(area);
        return area.width * area.height > 0 ? cover.width * cover.height / (area.width * area.height) : 0;
    }

    /// <summary>Whether the dialog is out of sight under a newer one.</summary>
    bool bHiddenUnder;

    /// <summary>
    /// On a phone, dialogs fill the width, so of one under a newer dialog that covers most of it only its title bar
    /// and its foot would show, above and below the newer one, as if the two were one: it goes out of sight, and
    /// takes no touch, until the newer one goes.
    /// </summary>
    void hideUnderOnPhone(bool bCovered)
    {
        bool bHide = bCovered && (GameManager.isResolutionForMobile() || GameManager.isResolutionForMobileX());
        if (bHide == bHiddenUnder)
            return;

        bHiddenUnder = bHide;
        var group = node.getOrAddComponent<UiGroup>();
        (group.alpha, group.bInteractable, group.bBlocksRaycasts) = bHide ? (0, false, false) : (1, true, true);
    }

    /// <summary>What a help panel covers: the cards that stand on it, or the panel itself when it is the card.</summary>
    static Rect cardsOn(Node help)
    {
        Rect? cards = null;
        foreach (var card in help.children)
        {
            if (card.bActiveSelf && card.rect != null)
                cards = cards?.union(UiSurvey.screenArea(card)) ?? UiSurvey.screenArea(card);
        }
        return cards ?? UiSurvey.screenArea(help);
    }

    static bool covers(Node upper, Node lower)
    {
        var cover = upper.addRect().worldArea.intersection(lower.addRect().worldArea);
        return cover.width >= LEAST_COVER && cover.height >= LEAST_COVER;
    }
}
