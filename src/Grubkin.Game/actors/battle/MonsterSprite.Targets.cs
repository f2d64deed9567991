namespace Grubkin.Game;

// Finding friends and foes.
public partial class MonsterSprite
{
    public List<MonsterSprite>? getFriendlyTargetsWithin(float range, bool bExceptSelf, bool bIncludePlayer) => [];

    public List<MonsterSprite>? getHostileTargetsWithin(float range, bool bIncludePlayer) => [];

    void traceEnemy(float interval) => detectEnemyDuration += interval;
}
