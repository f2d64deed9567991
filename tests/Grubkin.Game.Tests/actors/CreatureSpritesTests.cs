namespace Grubkin.Game.Tests;

public class CreatureSpritesTests : NewGameTest
{
    static IEnumerable<Monster.Type> kinds =>
        [.. Monster.getAllMonsterTypes(), Monster.Type.Player, Monster.Type.Employee];

    [Fact]
    public void everyKindHasEverySpriteItCanAskFor()
    {
        var names = kinds.SelectMany(kind => looksOf(kind).Select(look => Monster.getFilenameByType(kind, look)));

        Assert.All(names, name => Assert.NotNull(SpriteSheet.find(Const.MONSTER_SPRITE_SHEET_NAME, name)));
    }

    [Theory]
    [InlineData("walk", 4)]
    [InlineData("idle", 3)]
    public void everyKindLoopsThroughAllItsFramesAndTakesItsHeadAlong(string clipName, int frames)
    {
        Assert.All(
            kinds,
            kind =>
            {
                var clip = Animations.findClip(Monster.getFilenameByType(kind, clipName))!;

                Assert.Equal((frames, true), (clip.frames.Count, clip.bLoop));
                Assert.Equal(
                    ["trigger3", "trigger1 trigger2"],
                    clip.frames.Select(frame => frame.eventName).Distinct()
                );
            }
        );
    }

    [Fact]
    public void theControllerTakesAKindsOwnClipsAndKeepsTheRest()
    {
        var controller = Animations
            .findController(CreatureClips.CONTROLLER_NAME)!
            .withClip("orc-walk", Animations.findClip("naga-walk"))
            .withClip("orc-attack", Animations.findClip("naga-attack"));

        Assert.Equal(["orc-idle", "naga-walk", "orc-attack"], controller.states.Select(state => state.clip.name));
    }

    static IEnumerable<string> looksOf(Monster.Type kind) =>
        [
            "walk_1",
            "take",
            "dead",
            .. Monster.hasHeadImage(kind)
                ? ["head_1", "head_2", "head_3", "head_4", "head_5", "money_eyes"]
                : Array.Empty<string>(),
            .. kind == Monster.Type.Employee ? ["tshirt_1", "tshirt_2"] : Array.Empty<string>(),
        ];
}
