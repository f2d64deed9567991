namespace Grubkin.Game;

/// <summary>The colours that buttons and bars come in.</summary>
public enum Hue
{
    /// <summary>Goes ahead: buy, craft, yes.</summary>
    Green,

    /// <summary>Destroys or refuses.</summary>
    Red,

    /// <summary>Leads somewhere else.</summary>
    Blue,
    Gold,
    Violet,
    Wood,

    /// <summary>A quiet tool.</summary>
    Slate,

    /// <summary>Near white, for the game to tint.</summary>
    Plain,
}
