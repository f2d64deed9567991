namespace Grubkin.Screens;

/// <summary>
/// Marks a static method that takes a fresh <see cref="GameHost"/> and leaves the screen as it is to be pictured. It
/// may step time and click.
/// </summary>
/// <param name="name">The file's path without ".png", such as "shop/edit-mode".</param>
[AttributeUsage(AttributeTargets.Method)]
sealed class PictureAttribute(string name) : Attribute
{
    public string name { get; } = name;
}

/// <summary>Marks a static method that returns a family of pictures, as <c>IEnumerable&lt;Picture&gt;</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class PictureSetAttribute : Attribute;
