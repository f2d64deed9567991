namespace Grubkin.Engine;

/// <summary>Gives the graphic on its node a drop shadow.</summary>
public sealed class UiShadow : UiComponent
{
    public Color color { get; set; } = Color.black.withAlpha(0.5f);
    public Vector2 offset { get; set; } = new(2, -2);

    /// <summary>In whole pixels, and never so few that the shadow vanishes.</summary>
    internal Vector2 screenOffset(in Affine toScreen)
    {
        var exact = toScreen.applyToDirection(offset);
        return new(atLeastOnePixel(exact.x), atLeastOnePixel(exact.y));
    }

    static float atLeastOnePixel(float length) =>
        MathF.Abs(length) < 0.1f ? 0 : MathF.CopySign(MathF.Max(1, MathF.Round(MathF.Abs(length))), length);
}

/// <summary>Draws a line round the graphic on its node.</summary>
public sealed class UiOutline : UiComponent
{
    public Color color { get; set; } = Color.black;
    public float width { get; set; } = 2;
}

/// <summary>Shades the graphic on its node from top to bottom; a text is shaded line by line.</summary>
public sealed class UiGradient : UiComponent
{
    public Color top { get; set; } = Color.white;
    public Color bottom { get; set; } = new(0.6f, 0.6f, 0.6f);
}
