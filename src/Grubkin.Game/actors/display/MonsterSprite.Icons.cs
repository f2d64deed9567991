namespace Grubkin.Game;

// Signs, special icons and the health bar.
public partial class MonsterSprite
{
    const string THIEF_ICON = "icon_thief";
    const string ANGRY_ICON = "icon_angry";
    const string SWEAT_ICON = "icon_sweat";
    const float HEALTH_BAR_FADE = 0.3f;
    const float HEALTH_BAR_STAY = 3;

    static readonly Color FRIEND_HEALTH = Color.hex(0x7be05a);
    static readonly Color FOE_HEALTH = Color.hex(0xd42a3c);

    /// <summary>The health bar with its track: they fade as one.</summary>
    Node? healthGauge;

    /// <summary>
    /// Where the face is drawn, on the canvas: flying texts keep off it while the bar shows, and all the time in an
    /// adventure or the arena.
    /// </summary>
    Node? healthFace;

    /// <summary>The face, from the drawn top of the figure down, in the world's units for a figure of scale 1.</summary>
    static readonly Vector2 FACE_SIZE = (0.7f, 0.6f);

    /// <summary>Shows the sign that the record has earned, if any.</summary>
    public Node? showSign()
    {
        if (dataobj.bEmployee)
            return null;
        if (!dataobj.bCustomer)
            return dataobj.isRichman() ? showSign(Sign.Richman) : null;

        Node? sign = showSign(Sign.VIP);
        if (sign != null && dataobj.bFavorite)
        {
            sign.localPosition = sign.localPosition.withX(-10);
            favoriteIcon.alive()?.localPosition = (18, sign.localPosition.y);
            showFavoriteIcon();
        }
        return sign;
    }

    public Node? showSign(Sign sign)
    {
        if (signIcon == null)
            return null;
        if (!Enum.IsDefined(sign))
        {
            logWarning("there is no icon name!");
            return null;
        }

        (Color color, float size, string pictureName) = sign switch
        {
            Sign.VIP => (MyColor.skyblue, 32, "sign_vip"),
            Sign.Richman => (MyColor.gold, 32, "sign_richman"),
            _ => (Color.fromBytes(90, 225, 80), 28, "sign_employee"),
        };
        var picture = MyUtils.getSpriteFromSheet(pictureName);
        dress(signIcon, picture, color);
        signIcon.rect!.size = (size, size);
        signIcon.require<UiOutline>().bEnabled = sign != Sign.Employee;
        signIcon.localPosition = (signIcon.localPosition.x, overHead(picture, size));
        signIcon.setActive(true);
        if (sign == Sign.Richman)
            MyUtils.blink(signIcon, 300, 0.3f);
        return signIcon;
    }

    /// <summary>
    /// The height in the canvas at which a sign of this size rests on the drawn head, its own drawn foot a hair above
    /// the top of the figure: a frog's sign would float a head above it at the canvas's own height, which is a tall
    /// figure's, and the see-through rows under a crown's points would lift it clear of its owner's hair.
    /// </summary>
    float overHead(Sprite? picture, float size)
    {
        // The sign's ring reaches below its drawing.
        float room = 1 + (signIcon.alive()?.getComponent<UiOutline>() is { bEnabled: true } ring ? ring.width : 0);
        if (canvas == null || drawnTop() is not { } top)
            return 0;
        float blankBelow = picture == null ? 0 : size * blankRowsBelow(picture) / picture.source.height;
        return canvas.worldToLocal((position.x, top)).y + room + size / 2 - blankBelow;
    }

    static readonly Dictionary<Sprite, int> blankRowsUnder = [];

    /// <summary>The see-through rows at the foot of a drawing, counted once for each drawing.</summary>
    static int blankRowsBelow(Sprite art)
    {
        if (blankRowsUnder.TryGetValue(art, out int rows))
            return rows;

        var (texture, source) = (art.texture, art.source);
        var (left, right, first, last) = ((int)source.x, (int)source.xMax, (int)source.y, (int)source.yMax);
        rows = last - first;
        for (int row = last - 1; row >= first && rows == last - first; row--)
        {
            for (int x = left; x < right; x++)
            {
                if (texture.pixels[row * texture.width + x].a > 0)
                {
                    rows = last - 1 - row;
                    break;
                }
            }
        }
        return blankRowsUnder[art] = rows;
    }

    public void hideSign()
    {
        signIcon.alive()?.setActive(false);
        signsUnderThought.bSign = false;
    }

    public void showFavoriteIcon() => favoriteIcon.alive()?.setActive(true);

    public void hideFavoriteIcon()
    {
        favoriteIcon.alive()?.setActive(false);
        signsUnderThought.bFavorite = false;
    }

    /// <summary>A holder shows each icon once; asking again returns the one that is there.</summary>
    public Node? showSpecialIcon(string spriteName, Node? parentObj, float scale)
    {
        if (!isValid || parentObj == null)
            return null;
        if (string.IsNullOrEmpty(spriteName) || canvas == null)
        {
            logWarning("spriteName is null!");
            return null;
        }
        if (parentObj.find(spriteName) is { } shown)
            return shown;
        if (MyUtils.getSpriteFromSheet(spriteName) is not { } sprite)
        {
            logWarning($"create sprite object failed! spriteName: {spriteName}");
            return null;
        }

        var icon = spritePart(spriteName, parentObj, Vector2.zero, sprite);
        icon.localScale = new Vector2(bFaceRight ? -1 : 1, 1) * node.localScale.x * scale;
        MyUtils.setSortingOrder(icon, getCanvasSortingOrder() + 1);
        return icon;
    }

    public Node? getSpecialIcon(string spriteName) => MyUtils.getChild(specialIconsPanel, spriteName);

    public bool hideSpecialIcon(string spriteName) => MyUtils.removeChild(specialIconsPanel, spriteName);

    public Node? showThiefIcon()
    {
        hideThiefIcon();
        if (showSpecialIcon(THIEF_ICON, specialIconsPanel, 0.7f) is not { } icon)
        {
            logWarning("cannot create sprite object...");
            return null;
        }

        MyUtils.setColor(icon, Color.fromBytes(32, 32, 32));
        // A black mask alone would be lost against the shop's floor.
        spritePart("Rim", icon, Vector2.zero, MyUtils.getSpriteFromSheet("icon_thief_rim"));
        sortSpecialIcons();
        return icon.with(
            new MyShaker
            {
                direction = MyShaker.Direction.Vertical,
                speed = 30,
                distance = 0.5f,
            }
        );
    }

    public bool hideThiefIcon() => hideSpecialIcon(THIEF_ICON);

    public bool isThiefIconExist() => getSpecialIcon(THIEF_ICON) is { bActiveSelf: true };

    public Node? showAngryIcon()
    {
        hideAngryIcon();
        if (showSpecialIcon(ANGRY_ICON, head, 0.75f) is not { } icon)
            return null;

        icon.localPosition = (0.2f, 0.2f);
        MyUtils.setSortingOrder(icon, MyUtils.getSortingOrder(head) + 1);
        return icon.with(
            new MyScaleChanger
            {
                scale1 = 1,
                scale2 = 0.7f,
                interval = 0.3f,
            }
        );
    }

    public void hideAngryIcon() => MyUtils.removeChild(head, ANGRY_ICON);

    public Node? showSweatIcon()
    {
        if (showSpecialIcon(SWEAT_ICON, effectPanel, 0.5f) is not { } icon)
            return null;

        icon.localPosition = (0.25f, -0.4f);
        Tweens.moveLocal(icon, (0.25f, -0.7f), 0.5f).then(icon.destroy);
        return icon;
    }

    /// <summary>Shows the share of hit points that is left, for a few seconds.</summary>
    public void showHealthBar(bool bFade = true)
    {
        if (!isValid)
        {
            MyUtils.logWarning($"the monster {displayName} is invalid.");
            return;
        }
        if (!isVisible || healthBar == null || healthGauge == null)
            return;

        float ratio = dataobj.maxHp > 0 ? Math.Clamp((float)dataobj.hp / dataobj.maxHp, 0, 1) : 0;
        healthBar.localScale = healthBar.localScale.withX(ratio);
        MyUtils.setColor(healthBar, bEnemy ? FOE_HEALTH : FRIEND_HEALTH);
        healthGauge.setActive(true);
        coverFace();
        if (bFade)
            Fade.In(healthGauge, HEALTH_BAR_FADE);
        else
            setHealthOpacity(1);

        var earlier = hideHpbarRoutine;
        stopRoutine(ref hideHpbarRoutine);
        // Every blow shows the bar again, so its callback is made once, and its wait waits again.
        hideHpbarRoutine = isVisible
            ? after(HEALTH_BAR_STAY, fadeHealthBarOut ??= () => hideHealthBar(bFade: true), earlier)
            : null;
    }

    [NotCloned]
    Action? fadeHealthBarOut;

    [NotCloned]
    Fade.OnFinishedDelegate? healthBarFaded;

    public void hideHealthBar(bool bFade = true)
    {
        if (healthGauge == null)
            return;

        if (bFade && healthGauge.bActiveInHierarchy)
        {
            Fade.Out(healthGauge, HEALTH_BAR_FADE, healthBarFaded ??= () => hideHealthBar(bFade: false));
            return;
        }
        setHealthOpacity(0);
        healthGauge.setActive(false);
        // In an adventure or the arena, texts keep off every fighter's face, with a bar or without.
        if (!isInBattleScene())
            healthFace.alive()?.setActive(false);
    }

    /// <summary>Marks the face, under the drawn top of the figure, for the flying texts to keep off.</summary>
    void coverFace()
    {
        if (healthFace == null || canvas == null)
            return;

        float top = drawnTop() ?? getHeadPos().y;
        var scale = Vector2.abs(node.localScale);
        var (a, b) = (
            canvas.worldToLocal((position.x - FACE_SIZE.x * scale.x / 2, top - FACE_SIZE.y * scale.y)),
            canvas.worldToLocal((position.x + FACE_SIZE.x * scale.x / 2, top))
        );
        var (min, max) = (Vector2.min(a, b), Vector2.max(a, b));
        (healthFace.rect!.size, healthFace.rect.anchoredPosition) = (max - min, (min + max) / 2);
        healthFace.setActive(true);
    }

    /// <summary>The highest drawn pixel of the body, the head and what is worn, in the world; none when nothing shows.</summary>
    float? drawnTop()
    {
        float? top = null;
        foreach (var part in (ReadOnlySpan<Node?>)[body, head, custobj])
        {
            if (
                part.alive()?.getComponent<SpriteRenderer>() is { sprite: { } art } drawn
                && drawn.node.bActiveInHierarchy
            )
            {
                var area = drawn.bounds;
                top = MathF.Max(
                    top ?? float.MinValue,
                    area.yMax - area.height * blankRowsAbove(art) / art.source.height
                );
            }
        }
        return top;
    }

    /// <summary>What an icon carries lies behind it.</summary>
    void sortSpecialIcons()
    {
        var icons = childrenOf(specialIconsPanel);
        for (int i = 0; i < icons.Count; i++)
            sortWithContents(icons[i], getCanvasSortingOrder() + 1, contentsOffset: -1);
    }

    void setHealthOpacity(float alpha)
    {
        healthGauge!.getComponent<Fade>()?.stop();
        MyUtils.setOpacity(healthGauge, alpha);
    }
}
