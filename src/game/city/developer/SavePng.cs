namespace Rotwick.Game;

/// <summary>Saves what a camera draws into the data folder, in every frame in which the mouse button is held.</summary>
public sealed class SavePng : Component
{
    public required RenderTexture rt { get; init; }

    public static string Folder => Path.Combine(Application.DataFolder, "pictures");

    public bool SaveRenderTextureToPNG(RenderTexture texture, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        var png = Png.Encode(texture.Width, texture.Height, texture.ReadPixels());
        File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), png);
        return true;
    }

    protected override void Frame()
    {
        if (Input.IsHeld(Key.MouseLeft))
            SaveRenderTextureToPNG(rt, Folder, $"{Time.WallClock.ToFileTime()}");
    }
}
