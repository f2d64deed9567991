namespace Grubkin.Game;

/// <summary>What the minimap and the big map show, and the main camera does not.</summary>
public static class MapMarks
{
    public const int LAYER = 1;

    /// <summary>Adds a mark that goes wherever its owner does. Unless it is to show over fog, it waits to be found.</summary>
    public static void pin(string sprite, Node owner, bool bOverFog = false)
    {
        var picture = new SpriteRenderer
        {
            sprite = MyUtils.getSpriteFromSheet(sprite),
            sortingOrder = bOverFog ? 2 : 1,
        };
        new Node("Map Mark", owner.parent) { layer = LAYER }
            .with(picture)
            .with(
                new Mark
                {
                    owner = owner,
                    picture = picture,
                    bFound = bOverFog,
                }
            );
    }

    // It is no child of its owner, whose fades, turns and measures would take it in.
    sealed class Mark : Component
    {
        public Node owner = null!;
        public SpriteRenderer picture = null!;
        public bool bFound;

        protected override void onLateFrame()
        {
            position = owner.position;
            bFound = bFound || AdventureScene.instance.alive()?.mazeGenerator.isFoggy(position) == false;
            picture.bEnabled = bFound && owner != null;
        }
    }
}
