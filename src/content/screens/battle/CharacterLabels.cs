using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>The widgets that follow characters and loot across the screen.</summary>
static class CharacterLabels
{
    static readonly Color OwnName = 0xC8FFB8;

    /// <summary>The round part of an edge marker, with its outline.</summary>
    const float MarkerRadius = 29 + 4;

    /// <summary>How quickly a marker slides to a free place, as a part of the way in a frame.</summary>
    const float MarkerAgility = 0.25f;

    /// <summary>
    /// Between a floating text and whatever it gives way to, in units of the interface: some of a digit's width, so
    /// that numbers side by side, "1" beside "1", never read as one.
    /// </summary>
    const float TextGap = 14;

    public static Template[] All => [NamePlate(), HealthBar(), DamageNumber(), Message(), GunOffer()];

    /// <summary>Points from the edge of the screen to a player beyond it.</summary>
    public static RoleTips EdgeMarker(SceneObject marker, Color color)
    {
        marker.Add(Place.Sized(0, 0).ToBox());
        var shown = marker.Group("Shown", Place.Sized(56, 56)).SetActive(false);
        var arrow = shown.Icon("Arrow", Place.Sized(112, 112), Pin(color));
        var tips = marker.Add(new RoleTips
        {
            tipsPos = shown,
            directionTips = arrow.SceneObject,
            head = shown.Icon("Head", Place.Sized(42, 42)),
            noText = shown.Heading("Place", Place.Center(-1, 0, 50, 50), size: 32),
        });
        ScreenRoom.GiveWayAlongTheEdge(shown, tips.posLong, MarkerRadius, MarkerAgility);
        return tips;
    }

    /// <summary>A name with its player's level on a badge before it.</summary>
    public static (Text Name, Image Badge, Text Level) NameAndLevel(SceneObject plate, Place place, float size)
    {
        var row = plate.Row("Row", place, spacing: 4, Anchor.Center);
        var rank = row.Group("Rank", Place.Sized(size * 1.6f, size * 1.6f));
        var badge = rank.Icon("Badge", Place.Whole(-3));
        var level = rank.Label("Level", Place.Whole(), size: size * 0.82f).Outlined();
        return (row.Label("Name", Place.Sized(0, size * 1.4f), size: size).Outlined().Snug(), badge, level);
    }

    static Template NamePlate() => new("UIName", plate =>
    {
        plate.Add(Place.Sized(0, 0).ToBox());
        var (name, badge, level) = NameAndLevel(plate, Place.Center(0, -58, 400, 36), size: 22);
        foreach (var part in (ReadOnlySpan<Graphic>)[name, badge, level])
            ScreenRoom.Claim(part.Box);
        var body = plate.Group("Body", Place.Sized(0, 0)).Box!;
        ScreenRoom.Claim(body, claimed: Claimed.Body);
        plate.Add(new UIName { roleName = name, levelIcon = badge, levelNum = level, ownColor = OwnName, body = body });
    });

    static Template HealthBar() => new($"HpBar_{HpBarType.Enemy}", bar =>
    {
        const float Height = 10;
        bar.Add(Place.Sized(0, 0).ToBox());
        var edge = bar.Skin("Edge", Place.Center(0, -48, 82, Height), Skins.BarTrack(Height));
        ScreenRoom.Claim(edge.Box);
        bar.Add(new HpBar
        {
            bg1 = edge,
            bg2 = edge.SceneObject.BarFill("Lost", Theme.Track),
            hp = edge.SceneObject.BarFill("Left", Theme.Red),
            ownSprite = Skins.BarFill(Theme.Green, Height),
            endColor = Color.White.WithAlpha(0),
        });
    });

    /// <summary>
    /// A critical hit swells down from the number's top, and so never over the name plate above it. The digits give
    /// way on their own, as the number is moved by its rise.
    /// </summary>
    static Template DamageNumber() => new("BelletFont", number =>
    {
        number.Add(new Box { Size = new(200, 48), Pivot = new(0.5f, 1) });
        var digits = number.Group("Digits", Place.Whole());
        digits.Add(new Text { Font = DamageDigits.Font, FontSize = 38 });
        ScreenRoom.GiveWay(digits, TextGap, isFleeting: true);
    });

    /// <summary>The labels that a pool of floating messages starts with.</summary>
    public static List<InfoMessage> Messages(SceneObject pool, int count = 4) =>
        [.. Enumerable.Range(0, count).Select(_ => AddMessage(pool.Child(MessagePool.LabelName)))];

    static Template Message() => new(MessagePool.LabelName, message => AddMessage(message));

    static InfoMessage AddMessage(SceneObject message)
    {
        message.Add(Place.Sized(0, 0).ToBox());
        var overTheName = message.Group("Lift", Place.Center(0, -104, 0, 0));
        ScreenRoom.GiveWay(overTheName, TextGap, isFleeting: false);
        return message.Add(new InfoMessage
        {
            messageText = overTheName.Label("Text", Place.Sized(480, 40), size: 25).Outlined().Slanted(),
            endColor = Color.White.WithAlpha(0),
        });
    }

    static Template GunOffer() => new("WeaponTips", offer =>
    {
        ScreenRoom.Claim(offer.Add(new Box { Size = new(170, 84), Pivot = new(0.5f, -1) }));
        offer.Add(new Image { Sprite = Skins.Bubble(20), Bleed = Skins.Bleed });
        offer.Icon("Gun", Place.Whole(8));
        offer.Icon("Tail", Place.Bottom(0, -26, 48, 32), Icons.Tail(Theme.Paper));
        offer.Clickable(sound: null).On(Key.E).Badged("E", Anchor.Left);
        offer.Add(new WeaponTips { Ypos = 4.2f });
    });

    /// <summary>A ring with a point on its left.</summary>
    static Sprite Pin(Color color) => Easel.Sprite($"Pin {color}", 112, 112, p =>
    {
        using var middle = p.At(56, 56);
        p.Sticker(it =>
        {
            it.Fill(Polygon(-45, 0, -20, -20, -20, 20), color);
            it.Fill(Circle(0, 0, 29), color);
        });
        p.Fill(Circle(0, 0, 24), Theme.Panel);
    });
}
