/*
 * Builds the node tree of the employee dialog and keeps the nodes that the behaviour half of the
 * class updates later. From top to bottom it stacks the picture beside the name and wage, the
 * ability chart with its selection marker, a box of controls and the footer. The job panel and the
 * training panel both fill that one box, so they overlap and updateControlPanel must show just one
 * of them. Several node names set here are parts of lookup paths, so renaming a node can break a
 * find call elsewhere.
 */
namespace Grubkin.Game;

public sealed partial class EmployeeInfoDialog
{
    /// <summary>
    /// Also the height of the column beside the picture, which keeps the two level.
    /// </summary>
    const float PICTURE_SIZE = 204;
    /// <summary>
    /// Shared by the ability rows, the marker and updateSelectedBlockBgPos, which moves the marker
    /// by whole rows. This fits only while the chart has no gap between its rows.
    /// </summary>
    const float ROW_HEIGHT = 48;
    const float CONTROLS_HEIGHT = 198;

    /// <summary>
    /// Both the grid of job blocks and updateJobDisplay run over this list, so a job added here
    /// needs no further wiring beyond its text key.
    /// </summary>
    static readonly Employee.Job[] jobs =
    [
        Employee.Job.Cashier,
        Employee.Job.Craft,
        Employee.Job.Repair,
        Employee.Job.Solicit,
    ];

    /// <summary>
    /// The node fields start as null and are filled by keep or out calls while build runs; nothing
    /// may read them before that.
    /// </summary>
    public Node picPanel = null!;
    public Node abilityControlPanel = null!;
    public Node jobControlPanel = null!;
    public Node abilityPanel = null!;
    public Node lblSalaryField = null!;
    public Node lblSalaryValue = null!;
    public Node lblPeriod = null!;
    public Node lblName = null!;
    public UiInputField inputerName = null!;
    public Node btnDoneRename = null!;
    public Node btnEdit = null!;
    public Node btnFire = null!;
    public Node selectedBlockBG = null!;
    public Node iconNotfiy = null!;
    public Node btnDraw = null!;

    Node lblRemainPoints = null!;

    [Template(nameof(EmployeeInfoDialog))]
    static EmployeeInfoDialog build() =>
        Kit.dialog<EmployeeInfoDialog>(
            "S_EMPLOYEE_INFO_DLG_TITLE",
            660,
            0,
            dlg =>
                [
                    Kit.row(Kit.monsterBlock(PICTURE_SIZE).keep(out dlg.picPanel), dlg.layOutPerson().flex()),
                    Kit.panel(
                            Surface.Card,
                            Kit.box("Marker")
                                .on(Surface.Flat)
                                .tinted(Theme.price.withAlpha(0.3f))
                                .dockTop(ROW_HEIGHT, Theme.SMALL_GAP)
                                .keep(out dlg.selectedBlockBG),
                            AbilityChart.layOut(Theme.FONT_SMALL, ROW_HEIGHT).keep(out dlg.abilityPanel)
                        )
                        .padded(Theme.PADDING, Theme.GAP),
                    Kit.box("Controls", dlg.layOutJobs().fill(), dlg.layOutTraining().fill()).height(CONTROLS_HEIGHT),
                    Kit.footer(
                        Kit.button("S_FIRE_EMPLOYEE", dlg.doFire, Hue.Red).keep(out dlg.btnFire),
                        Kit.button("S_EMPLOYEE_DRAW_FACE", dlg.doDraw, Hue.Blue).keep(out dlg.btnDraw)
                    ),
                ],
            "icon_shop_staff"
        );

    /// <summary>
    /// The name with its pencil and the input with its tick share one row, and showName switches
    /// between the two pairs. The warning badge is a child of the edit button, so it disappears
    /// whenever that button is hidden.
    /// </summary>
    Node layOutPerson() =>
        Kit.column(
                Kit.row(
                        Kit.row(Kit.heading().flex().keep(out lblName), Kit.icon(Icon.edit, Theme.SMALL_ICON))
                            .named("Name")
                            .onClick(doRename)
                            .flex(),
                        Fields.nameInput(doFinishRename, out inputerName).flex(),
                        Kit.iconButton(Icon.tick, doFinishRename, Hue.Green, Theme.FIELD_HEIGHT)
                            .named("Done Button")
                            .keep(out btnDoneRename)
                    )
                    .height(Theme.FIELD_HEIGHT),
                Kit.row(
                    Fields.caption("S_SALARY").keep(out lblSalaryField),
                    Fields.wage(out lblSalaryValue, out lblPeriod)
                ),
                Kit.button("S_INCR_ABILITY", doEdit)
                    .add(Kit.badge("!").with(new UiGroup()).with(new MyBlink { interval = 0.5f }).keep(out iconNotfiy))
                    .keep(out btnEdit)
            )
            .height(PICTURE_SIZE);

    Node layOutJobs() =>
        Kit.panel(Surface.Well, Kit.caption("S_EMPLOYEE_JOBS"), Kit.grid(2, 57, [.. jobs.Select(layOutJob)]))
            .gap(Theme.SMALL_GAP)
            .keep(out jobControlPanel);

    /// <summary>
    /// The job travels with its block as a number in custValue, from which doSwitchJob casts it
    /// back. For Craft the row is named "Craft Block", the name updateJobBlock searches for, and
    /// its label key becomes S_EMPLOYEE_JOB_CRAFT.
    /// </summary>
    Node layOutJob(Employee.Job job) =>
        Kit.row(
                Kit.box("Button", Kit.icon(Icon.tick).tinted(Theme.good).pin(TextAnchor.MiddleCenter))
                    .on(Surface.Field)
                    .size(54, 54),
                Kit.label($"S_EMPLOYEE_JOB_{job.ToString().ToUpperInvariant()}").flex()
            )
            .named($"{job} Block")
            .with(new MyObject { custValue = (int)job })
            .onClick(doSwitchJob);

    /// <summary>
    /// The arrows choose an ability, minus and plus move points in the draft, and only the green
    /// tick writes them to the employee.
    /// </summary>
    Node layOutTraining()
    {
        static Node key(string name, Icon image, Action onClick, Hue hue = Hue.Slate) =>
            Kit.iconButton(image, onClick, hue).named($"{name} Button").flex();

        return Kit.panel(
                Surface.Well,
                Kit.row(Fields.caption("S_REMAIN_POINTS"), Kit.label().tinted(Theme.price).keep(out lblRemainPoints))
                    .centred(),
                Kit.row(
                    key("Up", Icon.arrowUp, doMoveUpSelectedBlock),
                    key("Down", Icon.arrowDown, doMoveDownSelectedBlock),
                    key("Remove Point", Icon.minus, doDecrPoint),
                    key("Add Point", Icon.plus, doIncrPoint),
                    key("Cancel Points", Icon.cross, doCancelEdit, Hue.Red),
                    key("Confirm Points", Icon.tick, doFinishEdit, Hue.Green)
                )
            )
            .gap(Theme.PADDING)
            .aligned(TextAnchor.MiddleCenter)
            .keep(out abilityControlPanel);
    }
}
