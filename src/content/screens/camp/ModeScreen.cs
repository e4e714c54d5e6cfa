/*
 * Builds the page hidden and gives OnlineWindow what it needs: a poster template, two groups to
 * hold posters, and the parts of a RulesDialog built on the same page. Each poster carries a
 * Dressing, which takes its emblem and goal from the poster's own name, and a Motion, which keeps
 * the choose button in step with the poster's state. The name, the interactable flag and the "FG"
 * layer are therefore the state through which a poster is steered.
 */
namespace Rotwick.Content;

/// <summary>The choice of modes: a poster for each.</summary>
static class ModeScreen
{
    const float Gap = 28;

    static readonly Place ChooseButton = Place.BottomRight(30, 34, 250, 92);

    public static void Build(SceneObject canvas)
    {
        var page = canvas.Page("OnlineWindow").SetActive(false);
        page.WindowTitle("Title", Kit.Words("ModesTitle"));
        page.CloseCross().SceneObject.Add<CloseButton>();

        var wall = page.Row("Modes", Place.Center(0, 50, 1900, Posters.Height), spacing: 0, Anchor.Center);
        var (first, second) = (Group(wall, "First"), Group(wall, "Second"));
        var rules = new RulesDialog(page);
        var window = page.Add(new OnlineWindow
        {
            mode = Poster(),
            content1 = first,
            content2 = second,
            ModeTips = rules.Root,
            ruleDescription = rules.Title,
            modeTips1 = rules.Goal,
            modeTips2 = rules.Tips,
            closeModeTipsBtn = rules.Close,
        });
        // The window has a field for the close button but is given none for the area around the
        // panel, so that click is joined here, once the window exists.
        rules.Outside.Clicked += window.closeModeTips;
    }

    /// <summary>
    /// A group starts with no width and grows with its posters through FitsContent, so an empty one
    /// takes only its padding. Posters within a group stand 2 * 28 = 56 apart.
    /// </summary>
    static Transform Group(SceneObject wall, string name) => wall.Group(name, Place.Sized(0, Posters.Height), group =>
        group.Add(new RowLayout { Spacing = 2 * Gap, Padding = new(Left: 4, Right: 4), FitsContent = true })).Transform;

    static Template Poster() => Kit.Tile("Mode", Posters.Width, Posters.Height, skin: null, poster =>
    {
        var picture = poster.Add<Image>();
        var choose = poster.Clickable("UI_Confirm");
        // The common look of a disabled control is kept off the poster, because the Dressing below
        // greys the picture by its own amount.
        poster.Require<ControlLook>().Greys = false;
        poster.Skin("Frame", Place.Whole(), Skins.Frame(Posters.Radius, width: 5), Theme.Ink);

        var emblem = poster.Icon("Emblem", Place.BottomLeft(24, 128, 132, 132));
        poster.Heading("Text", Place.BottomLeft(168, 152, 660, 84), size: 68).Left();
        var goal = poster.Prose("Goal", Place.BottomLeft(36, 34, 510, 88), size: 29).Aligned(Anchor.Left);
        var offer = poster.Skin("Choose", ChooseButton, Skins.Button(Theme.Gold, 92, 20)).SceneObject;
        offer.Heading("Text", Place.Whole(new(16, 0, 16, 9)), Kit.Words("ModesChoose"), 39);

        // The "Chosen" mark takes the same place as the choose button, so the two must not show
        // together; the Motion at the end sees to that by reading whether this layer is active.
        var chosen = poster.Group("FG", Place.Whole()).SetActive(false);
        chosen.GoldenFrame("Frame", Posters.Radius);
        var mark = chosen.Panel("Chosen", ChooseButton, Theme.Well, radius: 20);
        mark.Icon("Tick", Place.Left(20, 0, 48, 48), Symbol.Check, Theme.Green);
        mark.Heading("Text", Place.Whole(new(70, 0, 18, 0)), Kit.Words("ModesChosen"), 32, Theme.Green);

        // The cover stops 270 above the bottom edge. The emblem reaches up to 128 + 132 = 260, so
        // emblem, name and goal stay readable on a locked poster.
        var cover = poster.Plate("UnlockBG", Place.Whole(new(Bottom: 270)), Theme.Ink.WithAlpha(0)).Hidden();
        cover.SceneObject.Heading("Text", Place.Center(0, 130, 760, 70), size: 52, color: Theme.Gold);
        cover.SceneObject.Icon("Lock", Place.Center(0, -20, 220, 220), Symbol.Lock, outlined: true);

        poster.Label("JQQDModePlay", Place.Sized(700, 200), size: 36).Wrapped().Outlined().Hidden();
        poster.RoundButton("Tips", Place.TopRight(22, 22, 72, 72), Theme.Cyan, Icons.Of(Symbol.Question), "UI_Click");

        // A poster's name is a key twice over: it must match both a picture under ModeIcon and a
        // text ending in VictoryGoal. Renaming a poster without them loses its emblem or its goal.
        poster.Add(new Dressing(() =>
        {
            emblem.Sprite = Resources.Load<Sprite>($"ModeIcon/{poster.Name}");
            goal.Value = Kit.Words($"{poster.Name}VictoryGoal");
            if (!choose.IsInteractable)
                (picture.Greyness, picture.Color) = (0.7f, 0x9098C8);
        }));
        // Checked again as time runs, so no event is needed when the state changes. A locked
        // poster or the chosen one shows no offer.
        poster.Add(new Motion((_, _) => offer.SetActive(choose.IsInteractable && !chosen.IsActive)));
    });
}
