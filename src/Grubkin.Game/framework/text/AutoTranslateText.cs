namespace Grubkin.Game;

/// <summary>Puts its label into the player's language when it starts. Without a key, the label's own text is the key.</summary>
public sealed class AutoTranslateText : Component
{
    public string stringKey = "";
    public string prefix = "";
    public string suffix = "";

    protected override void onFirstFrame()
    {
        string? current = getComponent<UiText>()?.text ?? getComponent<WorldText>()?.text;
        if (current == null)
        {
            MyUtils.logWarning("cannot get Text or TextMesh component! obj: " + node.name);
            return;
        }

        string[] keys = stringKey == "" ? [current] : [prefix, stringKey, suffix];
        MyUtils.changeText(node, string.Concat(keys.Where(key => key != "").Select(key => MyUtils.getString(key))));
    }
}
