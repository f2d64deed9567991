namespace Grubkin.Game;

/// <summary>What the story, the events and the quiz share: a veil over the paused scene, and panels on top of it.</summary>
static class StoryOverlay
{
    const float VEIL_OPACITY = 0.4f;

    public static Node veil(string name, params Node[] children) =>
        Kit.box(name, children).fill().with(new UiImage { color = Theme.ink.withAlpha(VEIL_OPACITY) });

    /// <summary>
    /// Hides the scene's column of switches along the right while a story is told over it: the veil holds them anyway,
    /// and the bubbles and pop-ups beside the speaker reach that far.
    /// </summary>
    public static void yieldTools(bool bYield)
    {
        var tools = GameManager.Instance.getCurrScene().alive() switch
        {
            GameScene shop => shop.funcArea,
            AdventureScene land => land.funcArea,
            _ => null,
        };
        if (tools.alive() is { } column)
            column.getOrAddComponent<UiGroup>().alpha = bYield ? 0 : 1;
    }

    public static Node popup(string name, float width, params Node[] children) =>
        Kit.framedPanel(children).named(name).width(width).hidden();

    /// <summary>On a desktop, scales a panel to a share of the screen's width.</summary>
    public static float fit(Node panel, float widthShare)
    {
        float scale = GameManager.isResolutionForPC() ? MyUtils.round(widthShare * Screen.width) / panel.GetWidth() : 1;
        panel.localScale = Vector2.one * scale;
        return scale;
    }

    /// <summary>Invites a touch once a cut-scene is over. It starts hidden.</summary>
    public static Node touchLabel() =>
        Kit.label(GameManager.forDevice("S_TOUCH_SCREEN"), Theme.FONT_LARGE)
            .named("Touch Label")
            .tinted(Theme.title)
            .outlined()
            .centred()
            .size(Theme.DIALOG_WIDTH, Theme.FIELD_HEIGHT)
            .hidden();

    public static void fadeIn(Node label)
    {
        Fade.Set(label, 0);
        label.setActive(true);
        Fade.In(label, 1);
    }
}
