using static Rotwick.Content.Figure;

namespace Rotwick.Content;

/// <summary>The pictures of the modes: a cut of a vista in a rounded frame, dark at the foot for a caption.</summary>
public static class Posters
{
    public const float Width = 860;
    public const float Height = 780;
    public const float Radius = 32;

    public static void Register(Catalog catalog)
    {
        Add(GameMode.EatingChicken, Vistas.Drop, left: 700);
        Add(GameMode.GrabPoints, Vistas.Fair, left: 590);

        void Add(GameMode mode, Sprite vista, float left) =>
            catalog.AddPicture($"ModePoster/{mode}", Easel.Sprite(
                $"Poster {mode}", Width, Height, p => Paint(p, vista, left), density: 1.5f).Picture);
    }

    static void Paint(Easel p, Sprite vista, float left)
    {
        using var frame = p.Inside(Block(0, 0, Width, Height, Radius));
        var scale = Width / (vista.Size.X - left);
        using (p.At(-left * scale, 0, scale))
            p.Print(vista);

        p.Fill(Block(0, 480, Width, 130), Pigment.Down(Theme.Panel.WithAlpha(0), Theme.Panel));
        p.Fill(Block(0, 609, Width, Height), Theme.Panel);
    }
}
