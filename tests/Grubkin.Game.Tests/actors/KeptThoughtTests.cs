using System.Reflection;

namespace Grubkin.Game.Tests;

/// <summary>A customer flicking through its wishes draws each in the picture of the last one.</summary>
public sealed class KeptThoughtTests : ActorTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aThoughtsPictureTakenUpAgainStandsAsANewOneDoes(bool bFaceRight)
    {
        actor.changeDirection(bFaceRight);
        // A figure comes with the picture, hidden, for its first thought.
        var first = pictureOf(actor);
        Assert.False(first.bActiveSelf);
        actor.think(1, MonsterSprite.THOUGHT_GOLD);
        Assert.Same(first, pictureOf(actor));
        host.run(0.5f);
        // What the last thought's picture went through must not show in the next.
        var renderer = first.require<SpriteRenderer>();
        (renderer.color, renderer.bFlipX, renderer.drawMode, renderer.material) = (
            Color.black,
            true,
            SpriteDrawMode.Sliced,
            new Material(MaterialKind.Shine)
        );
        (first.localRotation, first.depth, first.bTurned) = (30, 1, true);

        actor.think(1, MonsterSprite.THOUGHT_GEM);
        Assert.Same(first, pictureOf(actor));
        var kept = standing(actor);
        host.run(0.5f);
        var keptGrown = standing(actor);

        // The same thought, in a picture made new.
        actor.thinkingBubble!.destroyChildren();
        actor.think(1, MonsterSprite.THOUGHT_GEM);
        Assert.NotSame(first, pictureOf(actor));
        Assert.Equal(kept, standing(actor));
        host.run(0.5f);
        Assert.Equal(keptGrown, standing(actor));
        Assert.StartsWith("Sprite active True", keptGrown[0]);
    }

    [Fact]
    public void aPictureWaitingToShowWaitsForTheNewThoughtOnly()
    {
        actor.think(1, MonsterSprite.THOUGHT_GOLD);
        var picture = pictureOf(actor);
        host.run(0.5f);
        actor.hideThinkingBubble();
        host.run(0.5f);

        // The bubble grows again from the start: its picture shows once it is half grown, not at the last one's time.
        actor.think(1, MonsterSprite.THOUGHT_GEM);
        Assert.False(picture.bActiveSelf);
        float half = actor.thinkingBubble!.require<AnimationPlayer>().stateLength / 2;
        host.run(half * 0.5f);
        Assert.False(picture.bActiveSelf);
        host.run(half);
        Assert.True(picture.bActiveSelf);
    }

    static Node pictureOf(MonsterSprite thinker) => Assert.Single(thinker.thinkingBubble!.children);

    /// <summary>The picture's pose and every field of its renderer, and whether it is the thinker's youngest.</summary>
    static List<string> standing(MonsterSprite thinker)
    {
        var picture = pictureOf(thinker);
        const BindingFlags ANY = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var serial = typeof(Renderer).GetProperty("serial", ANY)!;
        long youngest = thinker
            .node.subtree()
            .SelectMany(part => part.components.OfType<Renderer>())
            .Max(renderer => (long)serial.GetValue(renderer)!);
        var renderer = picture.require<SpriteRenderer>();
        List<string> facts =
        [
            $"{picture.name} active {picture.bActiveSelf}, children {picture.childCount}, components {picture.components.Count}",
            $"pose {picture.localPosition} {picture.localRotation} {picture.localScale} {picture.bTurned} {picture.depth}",
            $"world {picture.position} {picture.rotation}, drawn {renderer.bounds}",
            $"youngest {(long)serial.GetValue(renderer)! == youngest}",
        ];
        for (var type = renderer.GetType(); type != typeof(Component); type = type!.BaseType)
        {
            foreach (var field in type!.GetFields(ANY | BindingFlags.DeclaredOnly))
            {
                // Its place in the list of enabled renderers is the list's own.
                if (!field.Name.Contains("serial") && field.Name != "slot")
                    facts.Add($"{type.Name}.{field.Name} = {field.GetValue(renderer)}");
            }
        }
        return facts;
    }
}
