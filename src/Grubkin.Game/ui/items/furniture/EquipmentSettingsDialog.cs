/*
 * Edits the rules of one piece of furniture: whom it serves, the lowest item quality it takes and,
 * through the inherited list of monsters, whom it shuts out. show binds the piece to relatedEq,
 * which the rest reads through the property piece, so it has to run before the switch and update
 * methods. A switch method writes the new rule straight to the piece and then redraws what depends
 * on it. A chest gets the same dialog with its customer controls turned off.
 */
namespace Grubkin.Game;

/// <summary>Who may use a piece of furniture, and what it accepts. Every change holds at once.</summary>
public sealed class EquipmentSettingsDialog : MonsterListDialog
{
    protected override bool bFitsItsRows => false;

    const float HEIGHT = 900;
    const float VALUE_WIDTH = 300;
    const float SHUT_OUT_OPACITY = 0.2f;

    public Node targetPanel = null!;
    public Node acceptablePanel = null!;
    public Node monsterListPanel = null!;
    public Node lblBlacklist = null!;

    /// <summary>
    /// Valid only once show has set relatedEq; before that, reading a rule through it throws.
    /// </summary>
    Equipment piece => relatedEq!;

    /// <summary>Everyone in the list is a regular, so a rule for strangers shuts them all out.</summary>
    float regularsOpacity => piece.targetType == Equipment.TargetType.Normal ? SHUT_OUT_OPACITY : 1;

    public bool show(Equipment equipment)
    {
        // Tested before relatedEq is touched, so a dialog in mid-animation keeps the piece it was
        // opened for.
        if (bAnimating)
            return false;

        bool bForCustomers = !equipment.isChest();
        // Set ahead of picOpacity and of the inherited show, because regularsOpacity reads the
        // target type through piece.
        relatedEq = equipment;
        func = bForCustomers ? Function.PickBlacklist : Function.ForChest;
        picOpacity = regularsOpacity;
        show(AnimationMode.Slide);

        MyUtils.changeSprite(icon, equipment.getSprite());
        ItemKit.setUsable(targetPanel, bForCustomers);
        ItemKit.setUsable(btnViewInfo, bForCustomers);
        targetPanel.find("Value")!.setActive(bForCustomers);
        if (bForCustomers)
            growlLongPressTip();
        updateTargetText();
        updateAcceptableText();
        return true;
    }

    public override void initText()
    {
        MyUtils.changeChildText(targetPanel, ItemKit.fieldText("S_EQUIPMENT_TARGET_FIELD"), "Field");
        MyUtils.changeChildText(acceptablePanel, ItemKit.fieldText("S_EQUIPMENT_ACCEPTABLE_FIELD"), "Field");
        MyUtils.changeText(lblBlacklist, ItemKit.fieldText("S_BLACKLIST"));
    }

    public override void didFinishShowData()
    {
        base.didFinishShowData();
        updateMonstersOpacity();
    }

    public override void updateMonsterBlock(MonsterBlock block, bool bForce)
    {
        // Forces the redraw whatever the caller asked for, and sets the opacity afterwards, so
        // that the rule for strangers has the last word on how the picture looks.
        base.updateMonsterBlock(block, bForce: true);
        updatePictureOpacity(block.node, regularsOpacity);
    }

    /// <summary>Being away changes nothing about the rules.</summary>
    public override void markAsTraveling(MonsterBlock block) { }

    public void doSwitchTarget()
    {
        // Goes round from All to Vip to Normal and back to All, so three clicks restore the first
        // setting. A value outside these three also becomes All.
        piece.targetType = piece.targetType switch
        {
            Equipment.TargetType.All => Equipment.TargetType.Vip,
            Equipment.TargetType.Vip => Equipment.TargetType.Normal,
            _ => Equipment.TargetType.All,
        };
        updateTargetText();
        SoundManager.play("beep");
        updateMonstersOpacity();
    }

    public void doSwitchAcceptable()
    {
        // Only racks hold a least quality. updateAcceptableText hides the panel for other pieces,
        // so this stops a call that arrives some other way.
        if (!piece.isRack())
        {
            SoundManager.playError();
            return;
        }

        Item.Quality current = piece.acceptableItemQuality;
        // Moves one quality up and wraps from Epic to Normal. The comparison also brings a value
        // above Epic back to Normal, and the addition relies on the qualities being numbered
        // without gaps.
        piece.acceptableItemQuality = current >= Item.Quality.Epic ? Item.Quality.Normal : current + 1;
        updateAcceptableText();
        SoundManager.play("beep");
    }

    public void updateTargetText()
    {
        string key = piece.targetType switch
        {
            Equipment.TargetType.Vip => "S_EQUIPMENT_TARGET_VIP",
            Equipment.TargetType.Normal => "S_EQUIPMENT_TARGET_NORMAL",
            _ => "S_EQUIPMENT_TARGET_ALL",
        };
        MyUtils.changeTextWithKey(targetPanel.find("Value/Text"), key);
    }

    public void updateAcceptableText()
    {
        // The stored quality is a minimum. Normal shuts nothing out and reads as all; a higher one
        // shows its badge followed by a plus, for that quality and upwards.
        Item.Quality least = piece.acceptableItemQuality;
        acceptablePanel.setActive(piece.isRack());
        ItemKit.showQualityIcon(acceptablePanel.find($"Value/{QualityIcon.TEMPLATE}")!, least);
        string text = least > Item.Quality.Normal ? "  +" : MyUtils.getString("S_EQUIPMENT_ACCEPTABLE_ALL");
        MyUtils.changeChildText(acceptablePanel, text, "Value/Text");
    }

    /// <summary>
    /// Reads the piece at the moment of the call, so it has to follow a change of targetType: 0.2
    /// for Normal, 1 for All and Vip.
    /// </summary>
    public void updateMonstersOpacity()
    {
        picOpacity = regularsOpacity;
        updateAllBlocksOpacity(picOpacity);
    }

    [Template(nameof(EquipmentSettingsDialog))]
    static EquipmentSettingsDialog build() =>
        frame<EquipmentSettingsDialog>(
            HEIGHT,
            dlg =>
                [
                    rule("Target Panel", dlg.doSwitchTarget).keep(out dlg.targetPanel),
                    rule("Acceptable Panel", dlg.doSwitchAcceptable, ItemKit.qualityBadge())
                        .keep(out dlg.acceptablePanel),
                    Kit.heading().keep(out dlg.lblBlacklist),
                    dlg.layOutGrid().keep(out dlg.monsterListPanel),
                ]
        );

    /// <summary>
    /// The names Field and Value are part of the contract: initText and the update methods find the
    /// labels and the quality badge by these paths. The whole card takes the click, not just the
    /// refresh icon.
    /// </summary>
    static Node rule(string name, Action onSwitch, params Node[] symbols) =>
        Kit.card(
                Kit.label().named("Field").tinted(Theme.soft).flex(),
                Kit.row([.. symbols, Kit.label()])
                    .named("Value")
                    .gap(0)
                    .centred()
                    .size(VALUE_WIDTH, Theme.FIELD_HEIGHT)
                    .on(Surface.Field),
                Kit.icon(Icon.refresh, Theme.SMALL_ICON)
            )
            .named(name)
            .height(Theme.FIELD_HEIGHT + 2 * Theme.GAP)
            .onClick(onSwitch);
}
