namespace Grubkin.Content;

/// <summary>A material: five tones, where 0 is the outline, 1 shadow, 2 mid, 3 lit and 4 highlight.</summary>
public enum Ramp : byte
{
    Leaf,
    Moss,
    Teal,
    Blue,
    Violet,
    Rose,
    Red,
    Ember,
    Gold,
    Wood,
    Skin,
    Bone,
    Steel,
    Slate,
    Sand,
    Ice,
    Pine,
    Earth,
    Copper,
    Lime,
    Night,

    /// <summary>The interface's dark panels and wells.</summary>
    Plum,
    Paper,

    /// <summary>Only for surfaces that get a tint multiplied over them.</summary>
    Grey,

    /// <summary>The same at every tone, as is White.</summary>
    Ink,
    White,
}
