namespace Grubkin.Game;

/// <summary>The small parts that the monster and staff pages share.</summary>
static class Fields
{
    const int NAME_LIMIT = 24;

    /// <summary>A soft "Field" label that ends in a colon.</summary>
    public static Node caption(string key, int size = Theme.FONT_SMALL)
    {
        Node label = Kit.label(key, size).named("Field").tinted(Theme.soft);
        var text = label.require<TranslatedText>();
        text.bField = true;
        text.translate();
        return label;
    }

    public static string line(string key, object value) => MyUtils.fieldLine(MyUtils.getString(key), value);

    /// <summary>A coin, the amount as "Salary", and the "Period" that it pays for.</summary>
    public static Node wage(out Node amount, out Node period) =>
        Kit.row(
                Kit.icon(Icon.gold, 30),
                Kit.label("", Theme.FONT_SMALL).named("Salary").tinted(Theme.price).keep(out amount),
                Kit.label("", Theme.FONT_TINY).named("Period").tinted(Theme.soft).keep(out period)
            )
            .named("Salary Panel")
            .gap(Theme.PIXEL);

    public static void showWage(Node panel, int salary)
    {
        MyUtils.changeChildText(panel, MyUtils.amount(salary), "Salary");
        MyUtils.changeChildText(panel, "/" + MyUtils.getString("S_WEEK"), "Period");
    }

    /// <summary>A hidden field for a new name, which Enter submits.</summary>
    public static Node nameInput(Action onDone, out UiInputField field)
    {
        Node input = Kit.input(characterLimit: NAME_LIMIT).named("Name Input").keep(out field);
        field.onSubmit += _ => onDone();
        return input.hidden();
    }

    /// <summary>Puts a creature's picture on a stage, behind whatever else is there, in place of the last one.</summary>
    public static void stage(Node holder, Node picture)
    {
        MyUtils.removeChild(holder, picture.name);
        holder.add(picture.fill(bottom: Theme.GAP, top: -Theme.GAP));
        picture.setAsFirstSibling();
    }

    /// <summary>Employees are short, so they are shown closer up.</summary>
    public static void stage(Node holder, Employee employee, string name)
    {
        const float ZOOM = 1.35f;

        Node picture = employee.createImageObj(holder.addRect().width, name);
        stage(holder, picture);
        picture.pivoted(new Vector2(0.5f, 0)).localScale = Vector2.one * ZOOM;
    }

    /// <summary>Greys a button and all that is on it, or gives the colours back.</summary>
    public static void setUsable(Node button, bool bUsable)
    {
        button.require<UiButton>().bInteractable = bUsable;
        foreach (Node part in button.subtree())
            MyUtils.changeMaterial(part, bUsable ? null : MyUtils.GRAYSCALE_MATERIAL);
    }
}
