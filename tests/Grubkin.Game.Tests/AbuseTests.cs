/*
 * Plays each scene twice for sixty seconds, late in the game without the phone and early with it,
 * and fails on any reported problem; the fixed seeds keep the input repeatable.
 */
namespace Grubkin.Game.Tests;

/// <summary>A short dose of what tools/Grubkin.Monkey gives for hours.</summary>
public sealed class AbuseTests
{
    public static TheoryData<string> scenes => [.. Monkey.SCENES];

    [Theory]
    [MemberData(nameof(scenes))]
    public void randomClicksAndKeysBreakNothing(string scene)
    {
        Assert.Empty(Monkey.play(scene, bLateGame: true, bPhone: false, seconds: 60, seed: 1));
        Assert.Empty(Monkey.play(scene, bLateGame: false, bPhone: true, seconds: 60, seed: 2));
    }
}
