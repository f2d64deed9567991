namespace Grubkin.Game;

/// <summary>The sheet that explains an adventure's buttons. A tap anywhere closes it.</summary>
static class AdventureHelp
{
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

    public static Node build(Action onClose)
    {
        // On the desktop the counters along the top stay in sight.
        float counters = GameManager.isResolutionForPC() ? GameManager.getGeneralToolbarHeight() : 0;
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
            ])
            .width(Theme.DIALOG_WIDTH)
            .pin(TextAnchor.MiddleCenter, y: -counters / 2)
            .settle();
        sheet.localScale = Vector2.one * Kit.scaleToFit(sheet, Screen.height / 900f, counters);
        return Kit.shade().named("Help Panel").add(sheet).onClick(onClose);
    }
}
