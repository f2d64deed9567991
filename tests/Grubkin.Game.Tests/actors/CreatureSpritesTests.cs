/*
 * Checks that the creature art is complete and that the clips built from it fit together. The
 * kinds and figures lists feed the sprite and loop tests, and Monster.getFilenameByType turns each
 * figure and look into the name to be found, so a kind added to those Monster lists is covered
 * without a change here.
 */
namespace Grubkin.Game.Tests;

public class CreatureSpritesTests : NewGameTest
{
    static IEnumerable<Monster.Type> kinds =>
        [.. Monster.getAllCreatureTypes(bIncludeHero: true), Monster.Type.Player, Monster.Type.Employee];

    /// <summary>
    /// Each kind in its plain form, then the human kinds once more as bosses, whose file names are
    /// asked for separately.
    /// </summary>
    static IEnumerable<(Monster.Type kind, bool bBoss)> figures =>
        [.. kinds.Select(kind => (kind, false)), .. Monster.getAllHumanTypes().Select(kind => (kind, true))];

    [Fact]
    public void everyKindHasEverySpriteItCanAskFor()
    {
        var names = figures.SelectMany(figure =>
            looksOf(figure.kind, figure.bBoss)
                .Select(look => Monster.getFilenameByType(figure.kind, look, figure.bBoss))
        );

        Assert.All(names, name => Assert.NotNull(SpriteSheet.find(Const.MONSTER_SPRITE_SHEET_NAME, name)));
    }

    [Theory]
    [InlineData("walk", 4)]
    [InlineData("idle", 3)]
    public void everyKindLoopsThroughAllItsFramesAndTakesItsHeadAlong(string clipName, int frames)
    {
        Assert.All(
            figures,
            figure =>
            {
                var clip = Animations.findClip(Monster.getFilenameByType(figure.kind, clipName, figure.bBoss))!;

                Assert.Equal((frames, true), (clip.frames.Count, clip.bLoop));
                // Distinct keeps first-seen order: the loop opens with a trigger3 frame, and the
                // remaining frames use just these two event texts.
                Assert.Equal(
                    ["trigger3", "trigger1 trigger2"],
                    clip.frames.Select(frame => frame.eventName).Distinct()
                );
            }
        );
    }

    [Fact]
    public void everySummonedCreatureStrikesOnceWithFramesOfItsOwn()
    {
        var clips = Monster
            .getAllSummonedTypes()
            .Select(kind => Animations.findClip(Monster.getFilenameByType(kind, "attack"))!);

        // Not looping is what makes it a single strike.
        Assert.All(clips, clip => Assert.Equal((2, false), (clip.frames.Count, clip.bLoop)));
    }

    [Fact]
    public void theControllerTakesAKindsOwnClipsAndKeepsTheRest()
    {
        // Starts from the orc's clips. Walk is replaced, while the request for naga-attack leaves
        // orc-attack in place.
        var controller = Animations
            .findController(CreatureClips.CONTROLLER_NAME)!
            .withClip("orc-walk", Animations.findClip("naga-walk"))
            .withClip("orc-attack", Animations.findClip("naga-attack"));

        Assert.Equal(["orc-idle", "naga-walk", "orc-attack"], controller.states.Select(state => state.clip.name));
    }

    /// <summary>
    /// Lists only the looks a figure needs: bosses are asked for no separate heads, and only
    /// employees for shirts.
    /// </summary>
    static IEnumerable<string> looksOf(Monster.Type kind, bool bBoss) =>
        [
            "walk_1",
            "take",
            "dead",
            .. Monster.hasHeadImage(kind) && !bBoss
                ? ["head_1", "head_2", "head_3", "head_4", "head_5", "money_eyes"]
                : Array.Empty<string>(),
            .. kind == Monster.Type.Employee ? ["tshirt_1", "tshirt_2"] : Array.Empty<string>(),
        ];
}
