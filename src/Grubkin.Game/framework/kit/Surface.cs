namespace Grubkin.Game;

/// <summary>What a panel is made of.</summary>
public enum Surface
{
    /// <summary>Raised, for the rows of a list.</summary>
    Card,

    /// <summary>Sunken, for what holds other things.</summary>
    Well,

    /// <summary>For details and descriptions; the kit's texts turn dark on it.</summary>
    Paper,

    /// <summary>The inside of a dialog, for panels that float over the world.</summary>
    Dark,
    Wood,
    Tooltip,

    /// <summary>A speech bubble; texts turn dark as on paper.</summary>
    Bubble,

    /// <summary>A small patch of ink behind a number.</summary>
    Tag,

    /// <summary>Where the player types or ticks.</summary>
    Field,

    /// <summary>Near white with a border, for the game to tint.</summary>
    Plain,

    /// <summary>Pure white without a border, for the game to tint.</summary>
    Flat,
}
