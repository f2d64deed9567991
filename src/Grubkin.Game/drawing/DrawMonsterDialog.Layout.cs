/*
 * Lays out the monster board's guides and tools, gives the head buttons their pictures and works
 * out where the creature's painted pixels lie on the screen. The two layout overrides set the node
 * fields that the rest of the class reads, so they have to run before the board is shown.
 * `closeUp` and `paintedShare` both scan a sprite for pixels with alpha above 0, one to crop it
 * and the other to measure it. The measurements are kept per sprite in a static dictionary, which
 * `creatureArea` reaches through `paintedShare`.
 */
namespace Grubkin.Game;

public sealed partial class DrawMonsterDialog
{
    const float FACE_SIZE = 60;

    public Node btnUpload = null!;
    public Node btnSwitchDisplay = null!;
    public Node[] faceIndexBtns = [];
    public Node head = null!;
    public Node body = null!;

    Node monsterTools = null!;

    protected override Node[] layOutGuides() => [guide("Body").keep(out body), guide("Head").keep(out head)];

    protected override Node[] layOutOwnTools()
    {
        // Style n sits at index n - 1, which `showFaces` and `updateSelectedFaceIndex` rely on.
        faceIndexBtns =
        [
            .. Enumerable
                .Range(1, Monster.TOTAL_STYLE)
                .Select(n => choice($"Face {n}", Icon.question, n, doSelectFaceIndex)),
        ];
        return
        [
            Kit.row(faceIndexBtns).height(Theme.BUTTON_HEIGHT),
            Kit.row(
                    captioned("S_DRAW_SHOW_BODY", Icon.question, doSwitchHideOrgSprite, Hue.Slate)
                        .keep(out btnSwitchDisplay),
                    captioned("S_DRAW_UPLOAD", "icon_upload", doUploadToServer, Hue.Violet).keep(out btnUpload)
                )
                .keep(out monsterTools),
        ];
    }

    [Template("DrawMonsterDialog")]
    static DrawMonsterDialog build() => layOut<DrawMonsterDialog>("S_DRAW_MONSTER_TITLE");

    static Node captioned(string text, Icon icon, Action onClick, Hue hue)
    {
        Node button = Kit.button(text, onClick, hue).flex();
        // The first inset spans the icon and the gap it is pinned at, so that the text starts
        // clear of it.
        button.find("Text")!.fill(Theme.GAP + Theme.ICON, Theme.PIXEL, Theme.GAP);
        return button.add(Kit.icon(icon).named("Image").pin(TextAnchor.MiddleLeft, Theme.GAP));
    }

    /// <summary>
    /// Reads `kind`, so the model has to be set before this is called. The display switch gets head
    /// 1 whatever style is chosen.
    /// </summary>
    void showFaces()
    {
        foreach (var (index, button) in faceIndexBtns.Index())
        {
            Node face = button.find("Image")!.size(FACE_SIZE, FACE_SIZE);
            MyUtils.changeSprite(face, closeUp(Monster.getHeadSpriteByType(kind, index + 1)));
        }
        MyUtils.changeChildImage(btnSwitchDisplay, closeUp(Monster.getHeadSpriteByType(kind, 1)), "Image");
    }

    /// <summary>A head without the empty canvas round it.</summary>
    static Sprite? closeUp(Sprite? sprite)
    {
        if (sprite == null)
            return null;

        Texture canvas = MyUtils.readTextureFromSprite(sprite);
        // Stays null until a painted pixel is found; that one starts the box and later ones widen
        // it.
        Rect? painted = null;
        for (int i = 0; i < canvas.pixels.Length; i++)
        {
            // Turns the index into a column and a row: in a canvas 10 wide, pixel 32 is column 2,
            // row 3.
            var pixel = new Rect(i % canvas.width, i / canvas.width, 1, 1);
            if (canvas.pixels[i].a > 0)
                painted = painted?.union(pixel) ?? pixel;
        }
        return painted is { } area ? cut(sprite, area) : sprite;
    }

    /// <summary>Where the creature under the paint shows on the screen, inside the view; null while its guide is hidden.</summary>
    public Rect? creatureArea()
    {
        Rect? area = null;
        foreach (var guide in (ReadOnlySpan<Node>)[head, body])
        {
            if (!guide.bActiveInHierarchy || guide.rect is not { } rect)
                continue;
            // A guide without a sprite, or whose sprite has no painted pixel, adds nothing to the
            // area.
            if (
                guide.getComponent<UiImage>() is not { sprite: { } sprite } image
                || paintedShare(sprite) is not { } share
            )
                continue;
            var drawn = image.drawnArea;
            // The share counts its rows from the top but the drawn area counts y from the bottom,
            // hence the flip: a share from 0.1 to 0.4 starts at 1 - 0.4 = 0.6 of the height.
            var local = new Rect(
                drawn.xMin + share.xMin * drawn.width,
                drawn.yMin + (1 - share.yMax) * drawn.height,
                share.width * drawn.width,
                share.height * drawn.height
            );
            var (box, whole) = (rect.worldArea, rect.localArea);
            // Carries the local box over to the screen: if a guide 100 wide shows 150 wide, the
            // scale is 1.5 and a point 20 from its left edge lands 30 from it.
            var scale = new Vector2(box.width / whole.width, box.height / whole.height);
            var shown = new Rect(box.min + (local.min - whole.min) * scale, local.size * scale);
            area = area?.union(shown) ?? shown;
        }
        return area is { } seen && displayPanel.rect is { } view ? seen.intersection(view.worldArea) : area;
    }

    /// <summary>
    /// A null value is a result too: it marks a sprite with no paint, so that its pixels are not
    /// scanned again.
    /// </summary>
    static readonly Dictionary<Sprite, Rect?> paintedShares = [];

    /// <summary>The part of a picture that is painted, in shares of its size, its rows counted from the top.</summary>
    static Rect? paintedShare(Sprite sprite)
    {
        if (paintedShares.TryGetValue(sprite, out var known))
            return known;

        Texture canvas = MyUtils.readTextureFromSprite(sprite);
        Rect? painted = null;
        for (int i = 0; i < canvas.pixels.Length; i++)
        {
            var pixel = new Rect(i % canvas.width, i / canvas.width, 1, 1);
            if (canvas.pixels[i].a > 0)
                painted = painted?.union(pixel) ?? pixel;
        }
        // Dividing by the canvas size makes the result independent of pixels: paint 32 wide from
        // column 16 of a 64 wide canvas gives 0.25 and 0.5.
        Rect? share = painted is { } area
            ? new Rect(
                area.xMin / canvas.width,
                area.yMin / canvas.height,
                area.width / canvas.width,
                area.height / canvas.height
            )
            : null;
        return paintedShares[sprite] = share;
    }
}
