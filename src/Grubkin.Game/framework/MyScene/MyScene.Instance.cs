namespace Grubkin.Game;

// Each kind of scene has one live instance, through which its dialogs and actors reach it.
public partial class MyScene
{
    /// <summary>Lets go of this scene as the instance of its kind, which would otherwise keep it whole after it went.</summary>
    Action<MyScene>? releaseInstance;

    protected static T? instanceOf<T>()
        where T : MyScene => Live<T>.scene.alive();

    /// <summary>Becomes the instance of its kind. If there is one already, destroys itself and answers false.</summary>
    protected static bool claimInstance<T>(T scene)
        where T : MyScene
    {
        if (Live<T>.scene != null)
        {
            scene.node.destroy();
            return false;
        }

        Live<T>.scene = scene;
        scene.releaseInstance = Live<T>.release;
        return true;
    }

    static class Live<T>
        where T : MyScene
    {
        public static T? scene;

        public static readonly Action<MyScene> release = gone =>
        {
            if (ReferenceEquals(scene, gone))
                scene = null;
        };
    }
}
