namespace Grubkin.Game;

/// <summary>One skill's square in the tree.</summary>
public sealed class SkillBlock : Component
{
    public PlayerSkill.Type skillType;

    public void highlight() => node.tinted(MyColor.orange);

    public void restoreColor() => node.tinted(MyColor.gray);
}
