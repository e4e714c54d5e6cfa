namespace Rotwick.Content;

/// <summary>The pieces from which the templates of effects are put together.</summary>
static class EffectParts
{
    /// <summary>A child that gives off particles whenever it is shown.</summary>
    public static SceneObject Emit(this SceneObject parent, string name, params ParticleStyle[] styles) =>
        parent.Child(name, child => child.Add(new ParticleEmitter(styles) { Reach = 18 }));

    /// <summary>A child that shows a mesh.</summary>
    public static SceneObject Show(this SceneObject parent, string name, Mesh mesh) =>
        parent.Child(name, child => child.Add(new MeshRenderer { Mesh = mesh }));

    /// <summary>Leaves an object for the game to show.</summary>
    public static SceneObject Hidden(this SceneObject part) => part.SetActive(false);

    /// <summary>Lights up the surroundings for a moment, whenever the object is shown.</summary>
    public static SceneObject Flaring(this SceneObject part, Color color, float range, float seconds)
    {
        part.Child("Flare", flare => flare.At(0, 1, 0).Add(new LightFlash
        {
            Lamp = flare.Add(new Light { Color = color, Range = range }),
            Intensity = 2.5f,
            Seconds = seconds,
        }));
        return part;
    }

    public static SceneObject Explosion(this SceneObject parent, float radius) =>
        parent.Emit("Explosion", Bursts.Explosion(radius)).Flaring(Bursts.Ember, radius * 2.2f, 0.4f).Hidden();
}
