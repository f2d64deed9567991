namespace Grubkin.Game;

/// <summary>What the story, the events and the quiz share: a veil over the paused scene, and panels on top of it.</summary>
static class StoryOverlay
{
    const float VEIL_OPACITY = 0.4f;

    public static Node veil(string name, params Node[] children) =>
        Kit.box(name, children).fill().with(new UiImage { color = Theme.ink.withAlpha(VEIL_OPACITY) });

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
