namespace Grubkin.Game.Tests;

/// <summary>The shop, the street and the arena build the figures of those who will come in while they are set up.</summary>
public sealed class FiguresMadeAheadTests
{
    [Theory]
    [InlineData("GameScene")]
    [InlineData("MarketScene")]
    [InlineData("ArenaScene")]
    public void aFigureMadeAheadStandsAsOneBuiltWhenItCame(string scene)
    {
        using var host = new GameHost();
        SampleGames.fullShop();
        Tutorial.setAllTipTriggered();
        host.loadScene(scene);
        var shown = GameManager.Instance.getCurrScene()!;
        var template = shown.monsterTemplate!;
        Assert.True(template.aheadCount > 0);

        var taken = template.instantiate(shown.getMonsterLayer());
        var asTaken = standing(taken);
        host.run(1);
        asTaken.AddRange(standing(taken));
        taken.destroy();

        shown.node.find("Figures Made Ahead")!.destroy();
        template.forgetGone();
        Assert.Equal(0, template.aheadCount);
        var built = template.instantiate(shown.getMonsterLayer());
        var asBuilt = standing(built);
        host.run(1);
        asBuilt.AddRange(standing(built));

        Assert.Equal(asBuilt, asTaken);
    }

    /// <summary>
    /// A renderer's place in the list of those drawn and a collider's note of the pose it last read, which follow what
    /// else was switched on or moved meanwhile, not the figure.
    /// </summary>
    static bool bookkeeping(System.Reflection.FieldInfo field) => field.Name is "slot" or "cachedPose";

    /// <summary>Every node of the figure with its pose and switch, and every field of its components.</summary>
    static List<string> standing(Node figure) =>
        [
            .. figure
                .subtree()
                .SelectMany(node =>
                    KeptFields
                        .of(node, bookkeeping)
                        .Prepend($"{node.path} {node.bActiveSelf} {node.localPosition} {node.localScale} {node.depth}")
                ),
        ];
}
