namespace Grubkin.Game;

/// <summary>The strongbox on the cabinet, which gains a fitting with every level.</summary>
static class Depository
{
    const float SIZE = 0.75f;

    [Template("Depository")]
    static Node build() =>
        part("store_depository")
            .with(new BoxCollider { size = Vector2.one * SIZE })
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
