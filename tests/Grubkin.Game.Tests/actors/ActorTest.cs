namespace Grubkin.Game.Tests;

/// <summary>The base of tests that try one active actor in an empty scene.</summary>
public abstract class ActorTest : NewGameTest
{
    protected readonly MyScene scene;
    protected readonly MonsterSprite actor;

    protected ActorTest()
    {
        scene = BareScene.open(host);
        actor = SampleActors.place(scene, Vector2.zero);
        actor.processNextActionCB = _ => { };
        actor.activate();
        host.run(0.1f);
    }

    protected static void assertAt(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.distance(expected, actual) < 0.001f, $"Expected {expected}, but it is at {actual}.");
}
