namespace Rotwick.Content;

public static partial class Kit
{
    /// <summary>An on and off switch; about 120 x 56.</summary>
    public static Toggle Switch(this SceneObject parent, string name, Place place)
    {
        var track = parent.Panel(name, place, Theme.Card, MathF.Floor(place.Size.Y / 2));
        return track.Lively(new Toggle { OnLook = track.SwitchKnobs() }, ClickSound);
    }

    /// <summary>Gives a switch's track both its looks, and returns the one that covers the other while on.</summary>
    public static SceneObject SwitchKnobs(this SceneObject track)
    {
        var height = track.Box!.Rect.Height;
        var knob = height - 4;
        track.Skin("Knob", Place.Left(2, 0, knob, knob), Skins.RoundButton(0x7C88C8, knob));

        var on = track.Panel("On", Place.Whole(), Theme.Green * 0.85f, MathF.Floor(height / 2));
        on.Icon("Tick", Place.Left(knob * 0.3f, 0, knob * 0.65f, knob * 0.65f), Symbol.Check);
        on.Skin("Knob", Place.Right(2, 0, knob, knob), Skins.RoundButton(0xF4F6FF, knob));
        return on;
    }

    /// <summary>One of several choices, lit while it is the chosen one. Its caption is the child "Text".</summary>
    public static Toggle Choice(this SceneObject parent, string name, Place place, string caption, ToggleGroup group)
    {
        var choice = parent.Panel(name, place, Theme.Card, radius: 16);
        var on = choice.Skin("On", Place.Whole(), Skins.Button(Theme.Green, choice.Box!.Rect.Height, 16));
        choice.Label("Text", Place.Whole(new(12, 0, 12, 4)), caption).Outlined();
        return choice.Lively(new Toggle { OnLook = on.SceneObject, Group = group }, ClickSound);
    }

    /// <summary>A line to type in.</summary>
    public static TextField Field(this SceneObject parent, string name, Place place, string hint, int maxLength)
    {
        var (field, size) = (parent.Panel(name, place, Theme.Well, radius: 18), MathF.Round(place.Size.Y * 0.46f));
        var placeholder = field.Label("Hint", Place.Whole(new(36, 0, 24, 0)), hint, size, Theme.Dim.WithAlpha(0.5f));
        var label = field.Label("Text", Place.Whole(new(24, 0, 24, 0)), size: size).Left();
        var caret = label.SceneObject.Wash("Caret", Place.Sized(3, size * 1.1f), Theme.Gold);
        return field.Add(new TextField
        {
            Label = label,
            Placeholder = placeholder.Left().SceneObject,
            Caret = caret.Box,
            MaxLength = maxLength,
        });
    }

    /// <summary>A stick whose thumb shows a picture, or without one a plain stick with four arrows.</summary>
    public static Joystick Stick(
        this SceneObject parent, string name, Place place, float thumbSize, Color color, Sprite? icon = null)
    {
        var ring = parent.Skin(name, place, Skins.StickBase(place.Size.Y, hasArrows: icon is null)).SceneObject;
        var thumb = ring.Skin("Thumb", Place.Sized(thumbSize, thumbSize), Skins.RoundButton(color, thumbSize));
        if (icon is not null)
            thumb.SceneObject.Emblem(icon, 0.68f);
        return ring.Add(new Joystick { Thumb = thumb.Box, Reach = place.Size.Y * 0.36f });
    }
}
