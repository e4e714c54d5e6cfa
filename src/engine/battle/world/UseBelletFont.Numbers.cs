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
        number.SceneObject.GetInChildren<Text>()!.Value = text;
        number.SetParent(parentPos);
        number.LocalScale = Vector3.One;
        number.PinTo(pos);
        number.TweenLocalPosition(number.LocalPosition + drift, times).OnComplete(() => movePool(number));
        if (dPSType == DPSType.baoji)
        {
            number.TweenScale(CriticalPopScale, CriticalPopSeconds)
                .OnComplete(() => number.TweenScale(1, CriticalPopSeconds));
        }
    }

    public void movePool(Transform go) => go.SetParent(pool);

    static string Spell(int number, string digits) =>
        number < 10 ? digits[Math.Max(number, 0)].ToString() : Spell(number / 10, digits) + digits[number % 10];
}
