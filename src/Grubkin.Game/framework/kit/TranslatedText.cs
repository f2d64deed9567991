namespace Grubkin.Game;

/// <summary>Keeps a label in the current language whenever it appears, until the game gives it another text.</summary>
public sealed class TranslatedText : Component
{
    public string key = "";
    public string suffix = "";
    string given = "";

    public void translate()
    {
        var label = node.require<UiText>();
        if (label.text == given)
            label.text = given = MyUtils.getString(key) + suffix;
    }

    /// <summary>For labels that stay on screen while the language changes.</summary>
    public static void translateAll(Node root) =>
        root.getComponentsInChildren<TranslatedText>().ForEach(label => label.translate());

    protected override void onEnable() => translate();
}
