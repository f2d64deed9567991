/*
 * Shows three counters of one monster as lines of text. show stores the monster and then calls
 * updateText, which reads the counters afresh and can be called again when they change.
 */
namespace Grubkin.Game;

/// <summary>A monster's kills, deaths and thefts.</summary>
public sealed class MonsterExtraInfoDialog : MyDialog
{
    public Node textobj = null!;
    public Monster monster = null!;

    public bool show(Monster? m, MyScene aScene)
    {
        // Without a monster, or when the dialog does not open, the fields keep their former
        // values. updateText needs monster to be set, so it runs after the assignment.
        if (m == null || !show(AnimationMode.Slide))
            return false;

        (monster, scene) = (m, aScene);
        updateText();
        return true;
    }

    public void updateText() =>
        MyUtils.changeText(
            textobj,
            string.Join(
                '\n',
                Fields.line("S_ANALYTSIS_KILL_COUNT", monster.killCount),
                Fields.line("S_ANALYTSIS_DEAD_COUNT", monster.deadCount),
                Fields.line("S_ANALYTSIS_STEAL_COUNT", monster.stealCount)
            )
        );

    [Template(nameof(MonsterExtraInfoDialog))]
    static MonsterExtraInfoDialog build() =>
        Kit.dialog<MonsterExtraInfoDialog>(
            "S_MONSTER_EXTRA_INFO_DLG_TITLE",
            MonsterInfoDialog.WIDTH,
            300,
            dlg => [Kit.paper(Kit.paragraph().keep(out dlg.textobj)).aligned(TextAnchor.MiddleLeft).flex()],
            Icon.scroll
        );
}
