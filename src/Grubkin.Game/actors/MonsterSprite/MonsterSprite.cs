namespace Grubkin.Game;

/// <summary>The body of a <see cref="Monster"/> in a scene.</summary>
public partial class MonsterSprite : MyObject
{
    /// <summary>The record that the actor shows and drives.</summary>
    public Monster dataobj = null!;

    public void initWithData(Monster data) => dataobj = data;

    public void setFootPos(Vector2 pos) => position = pos;

    public virtual void initWalkSpeed() { }
}
