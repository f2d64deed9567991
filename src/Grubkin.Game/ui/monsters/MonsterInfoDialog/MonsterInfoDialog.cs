namespace Grubkin.Game;

/// <summary>Shows one monster.</summary>
public sealed partial class MonsterInfoDialog : MyDialog
{
    public Monster? monster;
    public ItemInfoDialog.Mode mode;

    public bool show(MyScene aScene, Monster aMonster, ItemInfoDialog.Mode aMode) => show(AnimationMode.Slide);

    public bool isDifferentMonster(Monster m) => m != monster;

    public bool isForOperating() => mode is >= ItemInfoDialog.Mode.Enchant and <= ItemInfoDialog.Mode.Upgrade;
}
