using System.Text.Json;
using Rotwick.Content;
using Rotwick.Engine;

namespace Rotwick.Window.Tests;

public sealed class CampTests : IDisposable
{
    static readonly Landmark VisitorsBook = new("the visitors' book", 470, 810, 210, Color.Hex(0x49559D));
    static readonly Landmark Signed = new("a visitors' book to sign", 540, 740, 440, Theme.Gold);
    static readonly Landmark Unsigned = new("an empty visitors' book", 540, 740, 440, Color.Hex(0xC5C5C5));

    const int RepeatsTakenIn = 10;

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [WindowFact]
    public void A_key_held_across_a_load_and_a_change_of_focus_writes_nothing_in_the_visitors_book()
    {
        desk.Store(new TestSetup().Storing(GameDataKey.MyName, ""));
        var game = desk.Play();
        desk.Hold("w");
        desk.Await(VisitorsBook);

        // Away and back, the window's keyboard lets go of the key and then takes its next repeat for a press. The
        // game is to see the key held, the focus gone and then back.
        desk.AwaitFrames(2);
        desk.Send("search", "--maxdepth", "0", "--name", ".*", "windowfocus", "--sync");
        desk.AwaitFrames(2);
        desk.Send("search", "--onlyvisible", "--name", "^Rotwick$", "windowfocus", "--sync");

        // The held key repeats many times a second; so many frames take in a few repeats, had they been taken.
        desk.Watch(RepeatsTakenIn, Unsigned.Name, Unsigned.IsIn);

        // Keys pressed while the old one is still down type as ever.
        desk.Type(" Sandy ");
        desk.Release("w");
        desk.Await(Signed);
        desk.Press("Return");
        desk.AwaitSaved("Sandy");
        using var prefs = JsonDocument.Parse(File.ReadAllText(desk.PrefsPath));
        Assert.Equal("Sandy", prefs.RootElement.GetProperty(GameDataKey.MyName).GetString());
        Assert.Equal("", game.Errors);
    }
}
