namespace Grubkin.Game;

/// <summary>Keeps a label in the current language whenever it appears, until the game gives it another text.</summary>
public sealed class TranslatedText : Component
{
    public string key = "";

    /// <summary>Whether the text is a field's label, which ends in the language's own colon.</summary>
    public bool bField;
    string given = "";

    public void translate()
    {
        var label = node.require<UiText>();
        if (label.text == given)
            label.text = given = bField ? MyUtils.fieldText(MyUtils.getString(key)) : MyUtils.getString(key);
    }

    /// <summary>For labels that stay on screen while the language changes.</summary>
    public static void translateAll(Node root) =>
        root.getComponentsInChildren<TranslatedText>().ForEach(label => label.translate());

    protected override void onEnable() => translate();
}
