namespace Grubkin.Game;

/// <summary>A carved post that helps the party for a few seconds.</summary>
public partial class Totem : MyObject
{
    public Type type;
    public int level;

    public static Totem? getInstance(Type aType, int aLevel, Vector2 foot, bool bJumpRight, Node parentLayer) =>
        Templates.find(nameof(Totem))?.instantiate(foot, parentLayer).require<Totem>();

    public void pause() { }

    public void resume() { }
}
