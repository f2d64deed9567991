/*
 * Draws an employee's abilities as rows of coloured points, driven by one table that ties a row's
 * panel name, caption key, colour and field accessor together. layOut builds a named row per
 * entry, and show later finds those rows by the same names and refills them from a list of values.
 * A value's place in that list is its entry's place in the table, and EmployeeInfoDialog uses the
 * same index for its selected row, so reordering the entries moves rows and values alike.
 */
namespace Grubkin.Game;

/// <summary>An employee's six abilities, each a row of coloured points.</summary>
static class AbilityChart
{
    /// <summary>
    /// Returning a ref lets one accessor both read the field and be assigned to, as in
    /// valueOf(employee) = val.
    /// </summary>
    public delegate ref int Value(Employee employee);

    public sealed record Ability(string panelName, string textKey, Color color, Value valueOf);

    public static readonly Ability[] abilities =
    [
        new("Stamina Panel", "S_EMPLOYEE_ABILITY_STAMINA", Color.hex(0xf0705a), e => ref e.stamina),
        new("Move Speed Panel", "S_EMPLOYEE_ABILITY_MOVE_SPEED", Color.hex(0x8ccf54), e => ref e.moveSpeed),
        new("Cashier Panel", "S_EMPLOYEE_ABILITY_CASHIER", Color.hex(0xfad655), e => ref e.cashier),
        new("Craft Panel", "S_EMPLOYEE_ABILITY_CRAFT", Color.hex(0x5fa8e8), e => ref e.craft),
        new("Repair Panel", "S_EMPLOYEE_ABILITY_REPAIR", Color.hex(0x5fd4c0), e => ref e.repair),
        new("Solicit Panel", "S_EMPLOYEE_ABILITY_SOLICIT", Color.hex(0xd58ae8), e => ref e.solicit),
    ];

    /// <summary>
    /// Copies the numbers into a new list, so a caller can change it without touching the employee.
    /// </summary>
    public static List<int> valuesOf(Employee employee) => [.. abilities.Select(ability => ability.valueOf(employee))];

    public static Node layOut(int fontSize, float rowHeight) =>
        Kit.column([
                .. abilities.Select(ability =>
                    Kit.row(
                            Fields.caption(ability.textKey, fontSize).width(5 * fontSize),
                            Kit.plate("Pts Panel", "bar_track").height(rowHeight * 0.75f).flex()
                        )
                        .named(ability.panelName)
                        .height(rowHeight)
                ),
            ])
            .named("Ability Panel")
            .gap(0);

    public static void show(Node panel, List<int> values)
    {
        foreach (var (ability, value) in abilities.Zip(values))
            initAttrPoints(panel.find($"{ability.panelName}/Pts Panel")!, value, ability.color);
    }

    static void initAttrPoints(Node container, int number, Color color)
    {
        // Anchors split the container's width evenly: if the maximum were 10, the point at i = 3
        // would span 0.3 to 0.4.
        const float SHARE = 1f / Employee.MAX_SINGLE_ABILITY_POINTS;

        MyUtils.removeAllChildren(container);
        Node room = Kit.box("Points").fill(new Insets(Theme.PIXEL));
        container.add(room);
        for (int i = 0; i < Math.Min(number, Employee.MAX_SINGLE_ABILITY_POINTS); i++)
        {
            Node point = Kit.plate("Point", "bar_plain").tinted(color).clickThrough();
            room.add(point);
            UiRect rect = point.addRect();
            (rect.anchorMin, rect.anchorMax) = (new Vector2(i * SHARE, 0), new Vector2((i + 1) * SHARE, 1));
            // Half a pixel unit off both sides leaves a gap of one whole unit between neighbours.
            rect.setOffsets(new Vector2(Theme.PIXEL / 2, 0), new Vector2(-Theme.PIXEL / 2, 0));
        }
    }
}
