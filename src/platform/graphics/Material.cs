namespace Rotwick.Platform;

/// <summary>How one renderer colours its triangles.</summary>
public sealed class Material
{
    public const string DiffuseShader = "Legacy Shaders/Diffuse";
    public const string StandardShader = "Standard";
    public const string RimShader = "Custom/VKRimLightSurfSingle";

    public const string TintProperty = "_TintColor";
    public const string RimProperty = "_RimColor";

    /// <summary>Only <see cref="RimShader"/> looks different from the others: it shows <see cref="Rim"/>.</summary>
    public string Shader { get; set; } = DiffuseShader;

    /// <summary>Multiplies the colours of the mesh. With an alpha below 1 all of it becomes see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A shining colour laid over the mesh as thickly as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; }

    /// <summary>Light added to the faces that turn away from the eye.</summary>
    public Color Rim { get; set; }

    /// <summary>The least <see cref="Vertex.Glow"/> of any corner.</summary>
    public float Glow { get; set; }

    /// <summary>Adds its light to the picture instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>Shifts the pattern of a mesh. A jagged line takes another path for each offset.</summary>
    public Vector2 TextureOffset { get; set; }

    public bool HasRim => Shader == RimShader;

    /// <summary>Whether it leaves a mesh as it was modelled.</summary>
    public bool IsPlain => Color == Color.White && Flash.A == 0 && Glow == 0 && !HasRim && TextureOffset == default;

    public bool IsSeeThrough => IsAdditive || Color.A < 1;

    public Color GetColor(string property) => property == RimProperty ? Rim : Color;

    public void SetColor(string property, Color color)
    {
        if (property == RimProperty)
            Rim = color;
        else
            Color = color;
    }

    public Material Copy() => (Material)MemberwiseClone();
}
