/*
 * Builds the controls for spending attribute points and moving stars, and the arrows that change
 * weapon, talent and skill. The first two share one frame, controls, with the remaining amount on
 * top, then the row selection and the minus and plus, then the closing buttons. The arrows are
 * laid over the traits, each pair beside the row it changes.
 */
namespace Grubkin.Game;

// The controls that take the attack panel's place while points or stars are moved.
public sealed partial class MonsterInfoDialog
{
    /// <summary>
    /// Minus and plus are made without a click action, since repeating gives them a button that
    /// steps by itself. The star buttons below step once for each click instead.
    /// </summary>
    Node layOutAttrControls() =>
        controls(
                Kit.row(Fields.caption("S_REMAIN_POINTS"), figure().tinted(Theme.price).keep(out lblRemainPoints)),
                repeating(tool("Remove Point", Icon.minus, null), doDecrAttrPoint).keep(out btnDecrCustAttr),
                repeating(tool("Add Point", Icon.plus, null), doIncrAttrPoint).keep(out btnIncrCustAttr),
                tool("Cancel Points", Icon.cross, doCancelEditAttr, Hue.Red),
                tool("Confirm Points", Icon.tick, doFinishEditAttr, Hue.Green)
            )
            .keep(out custAttrControlPanel);

    Node layOutGrowControls() =>
        controls(
                Kit.row(Kit.icon(Icon.star, Theme.SMALL_ICON), figure().tinted(Theme.price).keep(out lblRemainStars)),
                tool("Remove Star", Icon.minus, doDecrGrowStar),
                tool("Add Star", Icon.plus, doIncrGrowStar),
                tool("Reset Stars", Icon.refresh, doResetGrowStar, Hue.Blue)
            )
            .keep(out custGrowControlPanel);

    /// <summary>
    /// Minus and plus come from the caller, so that one set can repeat while the other does not. Up
    /// and down are the same for both, as they move the one shared selection.
    /// </summary>
    Node controls(Node remainder, Node decrease, Node increase, params Node[] lastRow)
    {
        static Node shared(params Node[] buttons) =>
            Kit.row([.. buttons.Select(button => button.flex())]).gap(Theme.SMALL_GAP);

        return Kit.column(
                remainder.centred().height(Theme.SMALL_ICON),
                shared(
                    tool("Up", Icon.arrowUp, doMoveUpSelectedBlock),
                    tool("Down", Icon.arrowDown, doMoveDownSelectedBlock),
                    decrease,
                    increase
                ),
                shared(lastRow)
            )
            .gap(Theme.SMALL_GAP)
            .padded(Theme.GAP, 9)
            .on(Surface.Well);
    }

    /// <summary>Makes a button step once on its release, and again and again while it is held.</summary>
    static Node repeating(Node button, Action<MyButton> step)
    {
        var plain = button.require<UiButton>();
        // The look is copied while the plain button still exists. That button is then destroyed
        // before the new one is added, so that the node does not answer a press twice.
        var repeater = new MyButton
        {
            hoverSprite = plain.hoverSprite,
            pressedSprite = plain.pressedSprite,
            pressedOffset = plain.pressedOffset,
            onMouseUpCB = pressed => step(pressed),
            onKeepPressingCB = pressed => step(pressed),
        };
        plain.destroy();
        return button.with(repeater);
    }

    Node layOutAdjustments()
    {
        // The row counts the trait rows from the top, so Skill at 3 sits 171 below the first pair.
        // Row 1, the weapon familiarity, has no arrows. If the traits in layOutTraits change
        // order, these numbers must follow.
        static Node stepper(string name, int row, Action<bool> adjust) =>
            Kit.row(
                    Kit.iconButton(Icon.arrowLeft, () => adjust(false), Hue.Blue, TRAIT_HEIGHT - Theme.PIXEL)
                        .named($"Previous {name}"),
                    Kit.iconButton(Icon.arrowRight, () => adjust(true), Hue.Blue, TRAIT_HEIGHT - Theme.PIXEL)
                        .named($"Next {name}")
                )
                .gap(Theme.SMALL_GAP)
                .pin(TextAnchor.UpperRight, Theme.GAP, Theme.GAP + row * TRAIT_HEIGHT);

        return Kit.box(
                "Adjustments",
                stepper("Weapon", 0, doAdjustDreamWeapon),
                stepper("Talent", 2, doAdjustTalent),
                stepper("Skill", 3, doAdjustSkill)
            )
            .fill();
    }
}
