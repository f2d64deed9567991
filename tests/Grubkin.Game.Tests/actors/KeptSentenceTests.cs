using System.Collections;
using System.Reflection;

namespace Grubkin.Game.Tests;

/// <summary>
/// A speaker puts its sentence's text and tail away when the bubble shows something else, and the next to speak in the
/// scene takes them up again.
/// </summary>
public sealed class KeptSentenceTests : ActorTest
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void aSentenceTakenUpAgainStandsAsANewOneDoes(bool bFaceRight, bool bCutShort, bool bFaded)
    {
        actor.changeDirection(bFaceRight);
        int finished = 0;
        actor.speak("S_SPEAK_CANNOT_AFFORD", duration: 0, callback: () => finished++);
        var first = messageOf(actor);
        host.run(bCutShort ? 0.1f : 4);
        if (bFaded)
        {
            actor.fadeOut(1);
            host.run(0.3f);
        }
        actor.showEmotion(MonsterSprite.Emotion.Happy);
        host.run(2);
        // A sentence put away before its end never finishes.
        Assert.Equal(bCutShort ? 0 : 1, finished);
        Assert.Equal("Sprite", Assert.Single(actor.dialogue!.children).name);

        actor.speak("S_SPEAK_OKAY", duration: 0, callback: () => finished += 10);
        Assert.Same(first, messageOf(actor));
        host.run(4);
        var reused = standing(actor);
        Assert.Equal(bCutShort ? 10 : 11, finished);

        actor.showEmotion(MonsterSprite.Emotion.Happy);
        scene.node.find("Kept Sentences")!.destroyChildren();
        actor.speak("S_SPEAK_OKAY", duration: 0, callback: () => finished += 10);
        Assert.NotSame(first, messageOf(actor));
        host.run(4);
        Assert.Equal(standing(actor), reused);
    }

    [Fact]
    public void anotherSpeakerTakesItUpButNotInAnotherLanguage()
    {
        actor.speak("S_SPEAK_OKAY", duration: 0);
        var first = messageOf(actor);
        actor.showEmotion(MonsterSprite.Emotion.Happy);
        var other = SampleActors.place(scene, (1.5f, 0));
        other.speak("S_SPEAK_CANNOT_AFFORD", duration: 0);
        Assert.Same(first, messageOf(other));
        // A speaker who leaves after its sentence leaves it on the shelf.
        other.showEmotion(MonsterSprite.Emotion.Happy);
        other.node.destroy();
        Assert.False(first.bDestroyed);

        MyUtils.initLocale("zh-CN");
        actor.speak("S_SPEAK_OKAY", duration: 0);
        Assert.NotSame(first, messageOf(actor));
        Assert.True(first.bDestroyed);
        host.run(4);
        Assert.Equal(MyUtils.getString("S_SPEAK_OKAY"), messageOf(actor).require<WorldText>().text.Replace("\n", ""));
    }

    static Node messageOf(MonsterSprite speaker) => speaker.dialogue!.find("Message")!;

    /// <summary>Every field of the bubble's parts and their components, with their poses and looks.</summary>
    static List<string> standing(MonsterSprite speaker)
    {
        var bubble = speaker.dialogue!;
        // Ties of order go to the younger renderer: what matters is which of the speaker's own is the youngest.
        const BindingFlags ANY = BindingFlags.Instance | BindingFlags.NonPublic;
        var serial = typeof(Renderer).GetProperty("serial", ANY)!;
        var ages = speaker
            .node.subtree()
            .SelectMany(part => part.components.OfType<Renderer>())
            .Select(renderer => (long)serial.GetValue(renderer)!)
            .Order()
            .ToList();
        List<string> facts = [$"bubble {bubble.localPosition} {bubble.localScale} children {bubble.childCount}"];
        foreach (var part in bubble.children)
        {
            facts.Add($"{part.name} at {part.siblingIndex}, {part.bActiveSelf}, children {part.childCount}");
            facts.Add($"pose {part.localPosition} {part.localRotation} {part.localScale} {part.bTurned} {part.depth}");
            facts.Add($"world {part.position} {part.rotation}");
            foreach (var component in part.components)
            {
                for (var type = component.GetType(); type != typeof(Component); type = type!.BaseType)
                {
                    const BindingFlags OWN = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
                    foreach (var field in type!.GetFields(OWN | BindingFlags.DeclaredOnly))
                    {
                        object? value = field.GetValue(component);
                        if (field.Name.Contains("serial"))
                            value = $"after {ages.IndexOf((long)value!)} others";
                        facts.Add($"{part.name}.{type.Name}.{field.Name} = {describe(value)}");
                    }
                }
                if (component is Renderer renderer)
                    facts.Add($"{part.name} drawn {renderer.bounds} {renderer.bActiveAndEnabled}");
            }
        }
        return facts;
    }

    static string describe(object? value) =>
        value switch
        {
            null => "none",
            Delegate => "a callback",
            Routine { bRunning: false } or IEnumerator<Wait> => "none",
            Routine => "a running routine",
            // The letters' widths measured so far only spare measuring them again.
            IDictionary => "measured widths",
            // Cleared before every wrap: what it held last is never read.
            System.Text.StringBuilder => "a wrapping builder",
            IEnumerable<string> texts => string.Join(" | ", texts),
            IEnumerable<int> numbers => string.Join(" ", numbers),
            _ => value.ToString() ?? "",
        };
}
