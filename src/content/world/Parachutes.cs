namespace Rotwick.Content;

/// <summary>The three parachutes of a battle royale's jump.</summary>
static class Parachutes
{
    const float SecondsOfTheJump = 8;
    const float SecondsToFold = 0.7f;

    /// <summary>
    /// From the parachute, which hangs 10 above the feet at ten times its size, down to the shoulders.
    /// </summary>
    static readonly Vector3 ToTheShoulders = new(0, -0.78f, 0);

    public static void Register(Catalog catalog)
    {
        foreach (var (index, mesh) in PropModels.Parachutes.Index())
        {
            catalog.AddTemplate("Prop/Parachute", new Template($"XS_Prop_jiangluosan_0{index + 1}", parachute =>
            {
                parachute.Add(new AutoDestroy { DelayTime = SecondsOfTheJump });
                var harness = parachute.Child("Harness").At(ToTheShoulders);
                harness.Show("Canopy", mesh).At(-ToTheShoulders);
                harness.Add(new Motion(Drift));
            }));
        }
    }

    /// <summary>Sways in the wind, and folds away at the landing.</summary>
    static void Drift(Transform harness, float seconds)
    {
        var phase = seconds * 1.7f + harness.SceneObject.Id;
        harness.LocalEulerAngles = new Vector3(MathF.Sin(phase) * 5, 0, MathF.Cos(phase * 0.8f) * 7);
        harness.LocalScale = new Vector3(Ease.OutQuad.At((SecondsOfTheJump - seconds) / SecondsToFold));
    }
}
