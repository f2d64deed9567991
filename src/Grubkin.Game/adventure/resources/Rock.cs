namespace Grubkin.Game;

/// <summary>A rock to be mined for its ore.</summary>
public sealed class Rock : ResourceObject
{
    public const int TOTAL_TYPE = 2;

    const int CHIP_COUNT = 4;
    const float CHIP_SCALE = 0.2f;

    public Node body = null!;
    public string? originSpriteName;
    public int sortingOffset;

    public override Vector2 getSize() => MyUtils.getBoundarySize(body);

    public override int getSortingOrder() => MyUtils.getSortingOrder(body);

    public override void setSortingOrder(int z) => MyUtils.setSortingOrder(body, z + sortingOffset);

    public override void changeToEmptySprite()
    {
        if (SpriteSheet.find(Const.DEFAULT_SPRITE_SHEET_NAME, $"{originSpriteName}_ex") is { } rubble)
            MyUtils.changeSprite(body, rubble);
    }

    /// <summary>Sends chips of stone flying.</summary>
    public void spout()
    {
        for (int i = 0; i < CHIP_COUNT; i++)
        {
            Node chip = Props.picture("dirt_stone_1");
            node.add(chip);
            chip.localScale = Vector2.one * CHIP_SCALE;
            MyUtils.setSortingOrder(chip, getSortingOrder() + 1);
            var flight = new Vector2(MyUtils.randomWithin(-1.5f, 1.5f), MyUtils.randomWithin(-1, 1));
            Tweens.jump(chip, position + flight, 0.8f, 0.5f).linear().then(() => Props.fadeAndDestroy(chip, 1));
        }
    }

    [TemplateSet]
    static IEnumerable<Template> templates() =>
        [template("rock_1"), template("rock_2"), template("rock_huge", bHuge: true)];

    static Template template(string name, bool bHuge = false) => new(name, () => build(pictureOf(name, bHuge), bHuge));

    static Node build(string picture, bool bHuge)
    {
        var rock = new Rock
        {
            type = Type.Rock,
            bHuge = bHuge,
            originSpriteName = picture,
            body = Props.picture(picture),
        };
        return rock.assemble(new Node().add(rock.body), rock.getSize());
    }
}
