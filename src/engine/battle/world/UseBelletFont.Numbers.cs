namespace Rotwick.Engine;

public sealed partial class UseBelletFont
{
    // The numbers' font draws each of these runs of letters as the digits 0 to 9, in a colour of its own.
    public const string shoujiText = "OPQRSTUVWX";
    public const string gongjiText = "ABCDEFGHIJ";
    public const string jiaxueText = "abcdefghij";

    const float moveX = 100;
    const float moveY = 100;
    const float CriticalPopScale = 5;
    const float CriticalPopSeconds = 0.1f;

    /// <summary>Between a number and the name plate under it, in units of the interface.</summary>
    const float NameGap = 4;

    readonly Template dpsTextPrefabs = Load("BelletFont");

    /// <summary>The hidden holder under which idle numbers wait.</summary>
    Transform pool = null!;

    /// <summary>Floats a number away from a point of the world for <paramref name="times"/> seconds.</summary>
    public void UseFont(int dps, Vector3 pos, DPSType dPSType, float times)
    {
        var (text, drift) = dPSType switch
        {
            DPSType.shouji => (Spell(dps, shoujiText), new Vector3(-moveX, moveY, 0)),
            DPSType.gongji => (Spell(dps, gongjiText), new Vector3(moveX, moveY, 0)),
            DPSType.baoji => ($"!{dps}", new Vector3(0, moveY * 1.5f, 0)),
            _ => ("+" + Spell(dps, jiaxueText), new Vector3(0, moveY * 0.5f, 0)),
        };

        var number = pool.Exists() && pool.Children.Count > 0
            ? pool.Children[0]
            : dpsTextPrefabs.Instantiate().Transform;
        number.SceneObject.Require<Text>().Value = text;
        number.SetParent(parentPos);
        number.LocalScale = Vector3.One;
        number.PinTo(pos);
        number.Position -= Vector3.UnitY * DropUnderTheNames(number, drift);
        number.TweenLocalPosition(number.LocalPosition + drift, times).OnComplete(() => movePool(number));
        if (dPSType == DPSType.baoji)
        {
            number.TweenScale(CriticalPopScale, CriticalPopSeconds)
                .OnComplete(() => number.TweenScale(1, CriticalPopSeconds));
        }
    }

    /// <summary>
    /// How much lower a number must start so that its rise ends under the name plates. The names stay readable, and
    /// so do the messages over them; a critical hit swells away from them.
    /// </summary>
    float DropUnderTheNames(Transform number, Vector3 drift)
    {
        var scale = number.WorldScale.X;
        var start = Rect.Around(number.SceneObject.Box!.ScreenRect.Center,
            number.SceneObject.Require<Text>().ContentSize * scale);
        var end = start with { X = start.X + drift.X * scale, Y = start.Y + drift.Y * scale };
        var covered = Rect.Between(Vector2.Min(start.Min, end.Min), Vector2.Max(start.Max, end.Max));
        var names = UINameDictionary.Values.Where(plate => plate.Exists() && plate.IsActive)
            .SelectMany(plate => plate.GetAllInChildren<Graphic>())
            .Select(part => part.SceneObject.Box!.ScreenRect)
            .ToList();

        // Each name that the number is moved under lies above it from then on, so this ends.
        var drop = 0f;
        for (var isClear = false; !isClear;)
        {
            isClear = true;
            foreach (var name in names)
            {
                if (!name.Overlaps(covered with { Y = covered.Y - drop }))
                    continue;

                drop = covered.Max.Y - name.Min.Y + NameGap * scale;
                isClear = false;
            }
        }

        return drop;
    }

    public void movePool(Transform go) => go.SetParent(pool);

    static string Spell(int number, string digits) =>
        number < 10 ? digits[Math.Max(number, 0)].ToString() : Spell(number / 10, digits) + digits[number % 10];
}
