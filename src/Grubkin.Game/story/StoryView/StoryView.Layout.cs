/*
 * Builds the story's node tree and dresses it for each showing. The template makes two speakers
 * and a choice panel, hands them to the view's fields through keep, wires the buttons to doKill
 * and doMercy and a tap on the veil to doPlayNext, and leaves the whole hidden. At each show,
 * initByResolution fits the panel and picks the pictures.
 */
namespace Grubkin.Game;

public sealed partial class StoryView
{
    const float CHOICE_WIDTH = 600;
    const float PC_CHOICE_SCALE_X = 0.5f;

    /// <summary>The boss, on the left.</summary>
    public StorySpeaker character = null!;
    public StorySpeaker grubkin = null!;
    public Node choicePanel = null!;
    public Node lblChoiceTitle = null!;
    public Node btnKill = null!;
    public Node btnMercy = null!;

    /// <summary>
    /// Needs storyIdx to be set first, because both the boss's picture and whether it appears are
    /// worked out from it.
    /// </summary>
    public void initByResolution()
    {
        StoryOverlay.fit(choicePanel, PC_CHOICE_SCALE_X);
        grubkin.initCharacter(Kit.picture("Picture", 0, MyUtils.getSpriteFromSheet("tutor_student")));
        // The closing speech has no boss to draw, so the left speaker gets an empty box and is
        // switched off below.
        character.initCharacter(
            bAboutBoss ? Monster.createCloseUpByType(getBossType(), bBoss: true) : Kit.box("Picture")
        );
        character.node.setActive(bAboutBoss);
    }

    [Template(nameof(StoryView))]
    static Node build()
    {
        var view = new StoryView();
        return StoryOverlay
            .veil(
                "Story View",
                StorySpeaker.build("Character", bLeft: true).keep(out view.character),
                StorySpeaker.build("Grubkin", bLeft: false).keep(out view.grubkin),
                StoryOverlay
                    .popup(
                        "Choice Panel",
                        CHOICE_WIDTH,
                        Kit.heading("S_STORY_CHOICE_TITLE").centred().keep(out view.lblChoiceTitle),
                        Kit.paragraph("S_STORY_CHOICE_HINT", Theme.FONT_SMALL).centred().tinted(Theme.soft),
                        Kit.row(
                            Kit.button("S_KILL", view.doKill, Hue.Red).flex().keep(out view.btnKill),
                            Kit.button("S_MERCY", view.doMercy).flex().keep(out view.btnMercy)
                        )
                    )
                    .pin(TextAnchor.MiddleCenter)
                    .keep(out view.choicePanel)
            )
            .onClick(view.doPlayNext)
            .with(view)
            .hidden();
    }
}
