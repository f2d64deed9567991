namespace Grubkin.Game;

/// <summary>
/// The sheet that explains an adventure's buttons. A tap anywhere closes it, and the line at its foot says so once the
/// sheet can be closed.
/// </summary>
static class AdventureHelp
{
    const float CLOSE_SIZE = 57;
    const float CLOSE_MARGIN = 12;

    static readonly (Icon icon, string text)[] LINES =
    [
        ("icon_command_follow", "S_ADVENTURE_HELP_COMMAND"),
        ("icon_change_places", "S_ADVENTURE_HELP_PLACES"),
        ("icon_recall", "S_ADVENTURE_HELP_RECALL"),
        ("icon_drinkable", "S_ADVENTURE_HELP_POTIONS"),
        (Icon.bag, "S_ADVENTURE_HELP_HAUL"),
        ("icon_flee", "S_ADVENTURE_HELP_FLEE"),
        ("icon_bribe", "S_ADVENTURE_HELP_BRIBE"),
        (Icon.map, "S_ADVENTURE_HELP_MAP"),
    ];

    /// <summary>Keys on the desktop; on a phone, the joystick that the mode button brings up.</summary>
    static (Icon icon, string text) moveLine =>
        ("icon_joystick", GameManager.isPlatformSteam() ? "S_ADVENTURE_HELP_MOVE_PC" : "S_ADVENTURE_HELP_MOVE");

    public static Node build(Action onClose, out Node closeHint, out Node closeButton)
    {
        // On the desktop the counters along the top and the party's bar along the foot, as high as each other, stay in
        // sight; the sheet is wider there, so that it needs fewer lines in the room between them.
        bool bDesktop = GameManager.isResolutionForPC();
        float bars = bDesktop ? 2 * GameManager.getGeneralToolbarHeight() : 0;
        Node sheet = Kit.framedPanel([
                Kit.heading("S_ADVENTURE_HELP_TITLE").centred(),
                .. LINES
                    .Prepend(moveLine)
                    .Select(line =>
                        Kit.row(
                            Kit.icon(line.icon),
                            Kit.paragraph(GameManager.forDevice(line.text), Theme.FONT_SMALL).flex()
                        )
                    ),
                Kit.label(GameManager.forDevice("S_TOUCH_SCREEN"), Theme.FONT_SMALL)
                    .tinted(Theme.price)
                    .centred()
                    .named("Close Hint")
                    .keep(out closeHint),
            ])
            .width(Theme.DIALOG_WIDTH * (bDesktop ? 1.3f : 1))
            .pin(TextAnchor.MiddleCenter)
            .add(
                // The close button of every dialog, in its corner, shown with the line at the foot.
                Kit.iconButton(Icon.close, onClose, Hue.Red, CLOSE_SIZE)
                    .named("Close Button")
                    .pin(TextAnchor.UpperRight, CLOSE_MARGIN, CLOSE_MARGIN)
                    .hidden()
                    .keep(out closeButton)
            )
            .settle();
        sheet.localScale = Vector2.one * Kit.scaleToFit(sheet, Screen.height / 900f, bars);
        return Kit.shade().named("Help Panel").add(sheet).onClick(onClose);
    }
}
