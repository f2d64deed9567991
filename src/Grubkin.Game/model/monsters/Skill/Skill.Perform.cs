namespace Grubkin.Game;

public sealed partial class Skill
{
    public bool perform(MonsterSprite performer, List<MonsterSprite>? friends, List<MonsterSprite>? enemies) => false;
}
