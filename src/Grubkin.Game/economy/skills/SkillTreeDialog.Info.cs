/*
 * Runs the bubble that explains a skill in the tree. infoBubble() builds it hidden and must have
 * run before the rest is used. showInfo() fills in the texts, places the bubble by the skill's
 * block and starts a timer; hideSkillInfo() takes it away when the timer ends, on a click on the
 * bubble, or when the dialog hides or reloads its data.
 */
namespace Grubkin.Game;

public sealed partial class SkillTreeDialog
{
    public const float AUTO_HIDE_INFO_DIALOG_DURATION = 10;

    const float INFO_WIDTH = 450;
    const float INFO_GAP = 10;

    // Beyond these distances from the dialog's upper left corner, the bubble opens leftward and upward.
    const float FAR_RIGHT = 400;
    const float FAR_DOWN = 600;

    public MyDialog skillInfoPanel = null!;

    Node lblSkillName = null!;
    Node lblSkillDesc = null!;
    Node infoAnchor = null!;
    Routine? autoHideTimer;

    public void doHideSkillInfo() => hideSkillInfo();

    void showInfo(SkillBlock block, bool bPreview, bool bPlaySound)
    {
        // The level comes from the working copy, so points not yet confirmed count.
        var skill = PlayerSkill.getInstance(block.skillType, getSkillLevel(block.skillType));
        skillInfoPanel.completeAnimation();
        skillInfoPanel.show(AnimationMode.Slide, bPlaySound);
        MyUtils.changeText(lblSkillName, skill.getName());
        MyUtils.changeText(lblSkillDesc, skill.getDesc(bPreview));
        // Placed after the texts are set, because the height that placeInfoBy() measures depends
        // on them.
        placeInfoBy(block.node);

        // Without the stop, the timer of an earlier bubble would hide this one too soon.
        autoHideTimer?.stop();
        autoHideTimer = after(AUTO_HIDE_INFO_DIALOG_DURATION, hideSkillInfo);
    }

    void hideSkillInfo()
    {
        autoHideTimer?.stop();
        skillInfoPanel.completeAnimation();
        if (skillInfoPanel.isVisible())
            skillInfoPanel.hide(AnimationMode.Immediately, bPlaySoundEffect: false);
    }

    /// <summary>Under the skill, or over it low in the tree, with its tail on the skill.</summary>
    void placeInfoBy(Node block)
    {
        // left and top are distances from the dialog's upper left corner, with top growing
        // downward.
        var corner = node.worldToLocal(block.position);
        float left = corner.x - rt.localArea.xMin;
        float top = rt.localArea.yMax - corner.y;
        float height = skillInfoPanel.node.settle().GetHeight();
        bool bAbove = top > FAR_DOWN;

        // A block at left 500 gives x = 500 + 96 - 450 = 146, so both right edges meet at 596. The
        // dialog must be at least INFO_WIDTH wide, since Math.Clamp throws when its upper limit is
        // below the lower.
        float x = Math.Clamp(left > FAR_RIGHT ? left + BLOCK_SIZE - INFO_WIDTH : left, 0, rt.width - INFO_WIDTH);
        skillInfoPanel.node.at(x, bAbove ? top - INFO_GAP - height : top + BLOCK_SIZE + INFO_GAP);

        // The tail overlaps the bubble's border, so that the two are one shape.
        float tailReach = infoAnchor.GetHeight() / 2 - 3 * Theme.PIXEL;
        // The sideways offset runs from the bubble's centre to the block's: with left 500 and x
        // 146 it is 500 + 48 - 146 - 225 = 177.
        infoAnchor.pin(
            TextAnchor.MiddleCenter,
            left + BLOCK_SIZE / 2 - x - INFO_WIDTH / 2,
            (bAbove ? 1 : -1) * (height / 2 + tailReach)
        );
        infoAnchor.localScale = new(1, bAbove ? 1 : -1);
    }

    Node infoBubble()
    {
        skillInfoPanel = new MyDialog
        {
            bSkipResize = true,
            horizonalAlignemnt = Const.HorizontalAlignment.Unknown,
            verticalAlignment = Const.VerticalAlignment.Unknown,
        };
        Node bubble = Kit.bubble(
            Kit.heading().keep(out lblSkillName),
            Kit.paragraph("", Theme.FONT_SMALL).keep(out lblSkillDesc)
        );
        infoAnchor = bubble.find("Tail")!;
        return bubble
            .named("Skill Info Panel")
            .gap(Theme.SMALL_GAP)
            .width(INFO_WIDTH)
            .onClick(doHideSkillInfo)
            .hidden()
            .with(skillInfoPanel);
    }
}
