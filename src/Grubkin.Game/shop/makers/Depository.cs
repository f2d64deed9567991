/*
 * Assembles the strongbox from a base picture, which carries the collider, and five fittings laid
 * over it as children.
 */
namespace Grubkin.Game;

/// <summary>The strongbox, which gains a fitting with every level.</summary>
static class Depository
{
    static readonly Vector2 SIZE = new(0.8f, 1);

    /// <summary>
    /// No fitting is given a position, so each picture must line up with the base as drawn.
    /// </summary>
    [Template("Depository")]
    static Node build() =>
        part("store_depository")
            .with(new BoxCollider { size = SIZE })
            .with(new MyObject())
            .add(
                part("store_depository-trim").named("Trim"),
                part("store_depository-bar").named("Bar"),
                part("store_depository-locker").named("Locker"),
                part("store_depository-password").named("Password"),
                part("store_depository-top_panel").named("Top Panel")
            );

    static Node part(string picture) => Flipbook.build(picture, Const.STORE_SPRITE_SHEET_NAME);
}
