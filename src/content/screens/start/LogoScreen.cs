/*
 * Registers the logo scene, whose canvas holds an ink wash under a centred logo that UILogo
 * receives as Logo1.
 */
namespace Rotwick.Content;

public static class LogoScreen
{
    public static void Register(Catalog catalog) => catalog.AddScene(Define.SceneId_Logo, "Logo", () =>
    {
        var screen = new SceneObject(nameof(UILogo));
        screen.Add<Canvas>();
        screen.Wash("Back", Place.Whole(), Theme.Ink);
        screen.Add(new UILogo { Logo1 = screen.Icon("Logo1", Place.Sized(760, 640), Logos.Maker) });
    });
}
