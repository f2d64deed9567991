/*
 * Moves one dancer of the parade by tweens, with distances and pace taken from the shared
 * ParadeGround. create builds the picture and looks up its three frames, waitInWings places the
 * dancer off screen, and the other methods walk, circle, jump or lead it away. Row and index fix
 * its side, its place in the queue and its ring. Moves start from the position at the moment of
 * the call.
 */
namespace Grubkin.Game;

/// <summary>One dancer of the ending's parade: a body and a head on the canvas.</summary>
public sealed class ParadeFigure : Component
{
    /// <summary>Pixels a second, before the ground's pace.</summary>
    public const float BRISK = 100;
    public const float SLOW = 50;

    /// <summary>How far beyond the screen's edge the nearest dancer waits.</summary>
    public const float WINGS = 100;

    /// <summary>
    /// Five jumps have four gaps between their landing points, so a dancer advances 4 × 50 = 200
    /// pixels.
    /// </summary>
    public const float JUMP_DISTANCE = (JUMPS - 1) * JUMP_LENGTH;

    const int JUMPS = 5;
    const float JUMP_INTERVAL = 0.25f;
    const float JUMP_LENGTH = 50;

    /// <summary>0 for the shopkeeper; the monsters' rows count from 1.</summary>
    public int row;
    public int index;

    ParadeGround ground = null!;
    UiImage body = null!;
    Sprite? standing;
    Sprite? walking;
    Sprite? waving;

    public bool bFromLeft => row == 0 || row % 2 == 1;

    /// <summary>
    /// The middle two of rows 2 and 3 form the inner ring of four; the others walk the outer one.
    /// </summary>
    bool bInnerRing => row is 2 or 3 && index is 1 or 2;

    public static ParadeFigure create(Monster.Type type, int row, int index, ParadeGround ground, Node parent)
    {
        Node picture = Monster.createImageObjByType(type, 1, Color.white, ground.figureSize, type.ToString());
        parent.add(picture.pin(TextAnchor.LowerLeft).pivoted(Vector2.half));
        return picture.addComponent(
            new ParadeFigure
            {
                row = row,
                index = index,
                ground = ground,
                body = picture.find("Body")!.require<UiImage>(),
                standing = frame("walk_1"),
                walking = frame("walk_2"),
                waving = frame("take"),
            }
        );

        // Frames are named by the type in lower case, so Wizard with walk_1 looks for
        // wizard-walk_1.
        Sprite? frame(string suffix) =>
            MyUtils.getSpriteFromSheet(
                $"{type.ToString().ToLowerInvariant()}-{suffix}",
                Const.MONSTER_SPRITE_SHEET_NAME
            );
    }

    public void waitInWings()
    {
        // A tween left running would drag the dancer away from the place set next.
        Tweens.killAll(node);
        position = (getWingsX(bFromLeft), ground.beginGrubkinY - ground.monsterOffset.y * row);
        body.sprite = standing;
        turn(bRight: bFromLeft);
    }

    /// <summary>
    /// A negative scale mirrors the picture to face right.
    /// </summary>
    public void turn(bool bRight) => node.localScale = (bRight ? -1 : 1, 1);

    public void dance(bool bStriding) => body.sprite = bStriding ? walking : waving;

    /// <summary>
    /// On the phone's ground, 150 pixels at BRISK take 1.5 seconds; a larger moveDurationFactor
    /// shortens that. The sign of distance gives the direction and drops out of the time.
    /// </summary>
    public Tween move(float distance, float speed) =>
        Tweens.moveX(node, position.x + distance, MathF.Abs(distance / speed) / ground.moveDurationFactor).linear();

    /// <summary>A step between rows takes as long as a step along one.</summary>
    public void moveVert(float distance, float speed)
    {
        // Dividing by the spacing's ratio evens out the two directions: on the phone 220 / 100 =
        // 2.2 seconds, over 220 / 150, gives 1.5, the same as a step sideways.
        float duration =
            MathF.Abs(distance / speed) / (ground.monsterOffset.y / ground.monsterOffset.x) / ground.moveDurationFactor;
        Tweens.moveY(node, position.y + distance, duration).linear();
    }

    public void walkCircle(bool bClockwise)
    {
        Vector2 direction = bInnerRing
            ? ground.getInnerStep(position, bClockwise)
            : ground.getOuterStep(position, bClockwise);
        // A step runs along one axis only, and a zero direction leaves the dancer where it stands.
        if (direction.x != 0)
            move(direction.x * ground.monsterOffset.x, BRISK);
        else if (direction.y != 0)
            moveVert(direction.y * ground.monsterOffset.y, BRISK);
    }

    public void jump()
    {
        // The targets are all reckoned from the starting position, 0 to 200 pixels on, and the
        // delays stagger the starts by a quarter of a second.
        for (int i = 0; i < JUMPS; i++)
            Tweens.jump(node, position + (JUMP_LENGTH * i, 0), height: 30, 0.55f, hops: 4).delay(i * JUMP_INTERVAL);
    }

    /// <summary>
    /// Even places go out on the left and odd ones on the right, whatever side they came from; on
    /// arrival each turns to face the screen again.
    /// </summary>
    public void leave(float speed)
    {
        bool bToLeft = index % 2 == 0;
        move(getWingsX(bToLeft) - position.x, speed).then(() => turn(bRight: bToLeft));
    }

    float getWingsX(bool bLeft)
    {
        // Each place waits one spacing further out, so on the phone index 2 stands 100 + 300 = 400
        // pixels beyond the edge.
        float depth = WINGS + ground.monsterOffset.x * index;
        return bLeft ? -depth : Screen.width + depth;
    }
}
