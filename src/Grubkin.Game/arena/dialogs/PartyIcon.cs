/*
 * Builds the icon for a party member and fills copies of it for the arena dialogs. A dialog keeps
 * the node from build as its template and passes it to add, which looks up children by the names
 * given in build, so both must agree. add sets only the size; the caller places the returned icon.
 */
namespace Grubkin.Game;

/// <summary>A member of someone's arena party, on a little stage.</summary>
static class PartyIcon
{
    const float INSET = Theme.SMALL_GAP;

    public static Node build() =>
        Kit.monsterBlock()
            .named("Monster")
            .add(
                Kit.box("ImagePanel").fill(),
                Kit.tag().named("Level").pin(TextAnchor.LowerLeft, INSET, INSET),
                Kit.picture("Stronger Icon", Theme.SMALL_ICON).pin(TextAnchor.UpperRight).clickThrough()
            )
            .with(new MonsterBlock())
            .hidden();

    public static Node add(Node template, Node panel, Monster monster, float size)
    {
        Node icon = template.copyInto(panel).named("Monster").size(size, size);
        icon.require<MonsterBlock>().dataobj = monster;
        icon.find("ImagePanel")!.add(monster.createImageObj(size).pin(TextAnchor.MiddleCenter));
        MyUtils.changeChildText(icon, MyUtils.levelText(monster.level), "Level/Text");

        Node mark = icon.find("Stronger Icon")!;
        mark.setActive(monster.isStronger());
        MyUtils.changeSprite(mark, monster.isSuper() ? Monster.getSuperIconSprite() : Monster.getStrongerIconSprite());
        return icon;
    }
}
