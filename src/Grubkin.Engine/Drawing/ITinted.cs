namespace Grubkin.Engine;

/// <summary>Anything drawn in a colour: world renderers and UI graphics alike.</summary>
public interface ITinted
{
    Color color { get; set; }
}

/// <summary>Anything that shows a sprite, in the world or in the UI.</summary>
public interface IShowsSprite
{
    Sprite? sprite { get; set; }
}
