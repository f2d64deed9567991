using System.Runtime.CompilerServices;

namespace Grubkin.Game.Tests;

public sealed class SceneChangeTests : NewGameTest
{
    public SceneChangeTests()
    {
        foreach (string name in (string[])["A", "B", "C"])
            Scenes.register(name, () => new Node(name).addComponent<Leaver>());
        host.loadScene("A");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void theSceneIsToldAtOnceAndReplacedOnlyBehindTheEffect(bool bPixelEffect)
    {
        var leaving = (Leaver)GameManager.Instance.getCurrScene()!;
        GameManager.addVisibleDialog(new MyDialog());

        GameManager.Instance.changeScene("B", bPixelEffect);
        Assert.Equal(1, leaving.exits);
        Assert.Empty(GameManager.getVisibleDialogs());

        host.run(0.2f);
        Assert.Equal("A", Scenes.activeName);
        Assert.True(UiEvents.raycast(Screen.area.center) != null);
        // One that opens while the effect plays goes with its scene, rather than taking the back key in the next.
        GameManager.addVisibleDialog(leaving.node.addComponent<MyDialog>());

        host.runUntil(() => !SceneTransition.bPlaying, timeout: 1);
        Assert.Equal("B", GameManager.Instance.getCurrScene()!.node.name);
        Assert.True(UiEvents.raycast(Screen.area.center) == null);
        Assert.Empty(GameManager.getVisibleDialogs());
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void aSecondChangeDuringTheEffectWins(float secondsLater)
    {
        GameManager.Instance.changeScene("B");
        host.run(secondsLater);

        GameManager.Instance.changeScene("C");
        host.runUntil(() => !SceneTransition.bPlaying, timeout: 1);

        Assert.Equal("C", Scenes.activeName);
    }

    // A land puts up its loading screen a moment after it starts: opened onto the empty land before it, the effect
    // melts the bar's icons into large blocks on the dark, which flashes like a fault.
    [Fact]
    public void theEffectOpensOntoALandsLoadingScreenNotTheEmptyLandBeforeIt()
    {
        SampleAdventures.raiseParty(level: 1, size: 1);
        TempData.instance.currLand = SampleAdventures.land(1);
        GameManager.Instance.changeScene(AdventureScene.SCENE_NAME, bPixelEffect: true);

        int blankFrames = 0;
        int litFrames = 0;
        var frame = new DrawList();
        for (; SceneTransition.bPlaying; host.step())
        {
            if (AdventureScene.instance is { bLoading: false, bGeneratingMapDone: false })
            {
                blankFrames++;
                Assert.Equal(1, SceneTransition.covered);
            }
            // The loading screen comes out of the dark whole: its words and figure are drawn as they are, not as the
            // few large blocks of a mosaic.
            if (AdventureScene.instance is { bLoading: true } && SceneTransition.covered is > 0 and < 1)
            {
                litFrames++;
                frame.clear();
                Stage.draw(frame);
                Assert.True(frame.quads.Length > 2, $"{frame.quads.Length} quads at {SceneTransition.covered:F2}");
            }
        }
        Assert.True(blankFrames > 1, $"{blankFrames} frames");
        Assert.True(litFrames > 1, $"{litFrames} frames");
        Assert.True(AdventureScene.instance!.bLoading);
    }

    [Fact]
    public void theNewSceneIsSettledInTheOldestGenerationWhileTheScreenIsStillCovered()
    {
        host.bSettlesHeap = true;
        GameManager.Instance.changeScene("B");
        host.runUntil(() => Scenes.activeName == "B", timeout: 1);
        var arrived = GameManager.Instance.getCurrScene()!;

        host.step();

        Assert.True(SceneTransition.bPlaying);
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(arrived));
    }

    [Fact]
    public void theSceneThatWentIsCollectedWhileTheScreenIsStillCovered()
    {
        host.bSettlesHeap = true;
        var gone = sceneWithARoutineUnderWay();
        GameManager.Instance.changeScene("B");
        host.runUntil(() => Scenes.activeName == "B", timeout: 1);

        host.step();

        Assert.True(SceneTransition.bPlaying);
        Assert.False(gone.TryGetTarget(out _));
    }

    [Fact]
    public void theSceneThatWentIsCollectedBeforeTheNextIsBuilt()
    {
        host.bSettlesHeap = true;
        var gone = current();
        bool? bGoneWhenBuilt = null;
        Scenes.register(
            "D",
            () =>
            {
                bGoneWhenBuilt = !gone.TryGetTarget(out _);
                new Node("D").addComponent<Leaver>();
            }
        );

        GameManager.Instance.changeScene("D");
        host.runUntil(() => Scenes.activeName == "D", timeout: 1);

        Assert.True(bGoneWhenBuilt);
    }

    /// <summary>Its routine stops with it, and must not keep it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<MyScene> sceneWithARoutineUnderWay()
    {
        var scene = GameManager.Instance.getCurrScene()!;
        scene.startRoutine(waitLong());
        return new(scene);

        static IEnumerator<Wait> waitLong()
        {
            yield return Wait.seconds(60);
        }
    }

    /// <summary>
    /// Each kind of scene answers for its one instance, and a party keeps the effects it left a fight with: neither
    /// may keep a scene that has gone.
    /// </summary>
    [Fact]
    public void everySceneOfATourIsCollectedOnceLeftBehindTheCoveredScreen()
    {
        host.bSettlesHeap = true;
        SampleAdventures.raiseParty(level: 10, size: 2);
        var party = TempData.instance.companions!.ToList();
        string[] tour = ["MainScene", "GameScene", AdventureScene.SCENE_NAME, "MarketScene", "MainScene"];

        foreach (string next in tour)
        {
            if (next == AdventureScene.SCENE_NAME)
            {
                GameManager.prepareAdventure(party);
                TempData.instance.currLand = SampleAdventures.land(1);
            }
            var gone = current();
            GameManager.Instance.changeScene(next);
            host.runUntil(() => Scenes.activeName == next, timeout: 5);
            host.step();
            Assert.False(gone.TryGetTarget(out var kept), $"{kept?.GetType().Name} is still alive in {next}");

            host.runUntil(() => !SceneTransition.bPlaying, timeout: 5);
            if (next == AdventureScene.SCENE_NAME)
                slowTheFirstOfTheParty();
            // The adventure was collected even so.
            if (next == "MarketScene")
                Assert.NotEmpty(party[0].getEffects());
        }
    }

    /// <summary>Out of the tour's own frame, which would otherwise hold the adventure.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void slowTheFirstOfTheParty() => host.awaitAdventure().monsters[0].slow(20);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<MyScene> current() => new(GameManager.Instance.getCurrScene()!);

    [Fact]
    public void theCameraTrailsItsTargetOutsideTheDeadZoneAndStopsAtItsLimits()
    {
        var follower = new SmoothCamera2D { edgeFactor = 0.2f, maxY = 20 };
        var camera = new Node("MainCamera").with(new Camera()).with(follower);
        var target = new Node();
        GameManager.makeCameraFollow(target, dampTime: 0.1f);

        target.position = (1, 4);
        host.run(2);
        Assert.True(Vector2.distance((0, 3), camera.position) < 0.01f);

        target.position = (1, 100);
        host.run(2);
        Assert.Equal(15, camera.position.y, 0.01f);
    }

    sealed class Leaver : MyScene
    {
        public int exits;

        public override void onExit() => exits++;
    }
}
