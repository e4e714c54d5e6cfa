namespace Rotwick.Game.Tests;

/// <summary>What the battle shows at the screen's edge and over the characters keeps out of each other's way.</summary>
public sealed class LayoutTests
{
    /// <summary>The length that names may have, and a wide letter.</summary>
    const string LongName = "Wolfwoman";

    /// <summary>The radius of an edge marker's ring, in units of the interface.</summary>
    const float MarkerRing = 33;

    /// <summary>The fewest pixels between two things that read apart.</summary>
    const float LeastGap = 5;

    /// <summary>How far over the point it follows a floating message is drawn, in units of the interface.</summary>
    const float MessageLift = 104;

    /// <summary>How far over the place that it is given a floating message follows.</summary>
    static readonly Vector3 MessagePin = new(0, 3, 0);

    public static TheoryData<GameMode, int, int> Crowds => new()
    {
        { GameMode.EatingChicken, 1024, 576 },
        { GameMode.EatingChicken, 1280, 720 },
        { GameMode.EatingChicken, 2560, 1080 },
        { GameMode.EatingChicken, 800, 450 },
        { GameMode.GrabPoints, 1024, 576 },
        { GameMode.GrabPoints, 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Markers_and_the_kill_feed_keep_to_the_edge_apart_from_each_other_and_the_controls(
        GameMode mode, int width, int height)
    {
        using var game = QuietBattle(mode);
        game.FreezeRivals();
        var longest = DataCenter.Instance.newAINameList.Select(row => row.Name).MaxBy(name => name.Length)!;
        var (leaders, feed) = mode == GameMode.GrabPoints ? (3, 1) : (0, 4);
        foreach (var (leader, victim) in game.Rivals.Take(leaders).Zip(game.Rivals.Skip(leaders)))
            game.Kill(victim, by: leader);
        for (var entry = 0; entry < feed; entry++)
            UseBelletFont.Instance.UseKillTips(LongName, longest);

        // Beyond the screen, and most towards the buttons in the bottom right.
        foreach (var (index, rival) in game.Rivals.Index())
            game.Place(rival, game.Player.GetPosition() + Maths.Direction(96 + 7 * index) * 60);

        // Resized while they are shown, as a player drags the window's corner.
        game.Run(0.5f);
        Screen.Resize(width, height);
        game.Run(1);

        var markers = Shown(SceneObject.FindComponents<RoleTips>().Select(marker => marker.tipsPos)).ToList();
        var feedAnchor = SceneObject.Find("Play/Feedback/KillTipsPos")!.Transform;
        var entries = Shown(feedAnchor.Children.Select(entry => entry.SceneObject));
        var controls = Shown(new[] { "Play/Top", "Play/Bottom" }
            .SelectMany(layer => SceneObject.Find(layer)!.Transform.Children.Select(panel => panel.SceneObject)));
        Assert.Equal(mode == GameMode.GrabPoints ? 3 : game.Rivals.Count, markers.Count);
        Assert.All(markers, marker => Assert.True(IsAtTheEdge(marker.Area), marker.Name));

        var all = markers.Concat(entries).Concat(controls).ToList();
        Assert.Equal(4, all.Count(widget => widget.Name == "killTips"));
        Assert.All(all, widget => Assert.True(IsOnTheScreen(widget.Area), widget.Name));
        Assert.All(all, widget => Assert.Single(all, other => other.Area.Overlaps(widget.Area)));
        Assert.DoesNotContain(SceneObject.FindComponents<Text>(), text => text.IsCut);

        // A marker's ring is wider than its box, and one that touches another or a control reads as part of it.
        var rings = markers.Select(marker => marker.Area.Center).ToList();
        var controlBoxes = SceneObject.Find("Play/Top")!.Transform.Children
            .Concat(SceneObject.Find("Play/Bottom")!.Transform.Children)
            .Select(panel => panel.SceneObject.Box!).Where(box => box.SceneObject.IsActiveInScene && box.Opacity > 0);
        var ring = MarkerRing * Canvas.Scale;
        Assert.All(rings, middle =>
        {
            var nearest = rings.Where(other => other != middle).Append(new(float.MaxValue))
                .Min(other => Vector2.Distance(middle, other)) - 2 * ring;
            Assert.True(nearest >= LeastGap, $"A marker at {middle} is {nearest:F1} px from the next.");
            var nearestControl = controlBoxes.MinBy(control => Apart(middle, control));
            Assert.True(Apart(middle, nearestControl!) - ring >= LeastGap,
                $"A marker at {middle} touches {nearestControl!.SceneObject.Name}.");
        });
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    public void Markers_stacked_at_an_edge_leave_a_character_in_view_there_uncovered(int width, int height)
    {
        using var game = TestGame.InBattle(GameMode.EatingChicken);
        game.FreezeRivals();
        Screen.Resize(width, height);
        var (near, beyond) = (game.Rivals[0], game.Rivals.Skip(1).ToList());
        foreach (var (index, rival) in beyond.Index())
            game.Place(rival, game.Player.GetPosition() + Maths.Direction(262 + 2 * index) * 60);

        // Just inside the left edge, where the markers of those beyond it stack.
        var view = Camera.Main!;
        var side = -Vector3.UnitX;
        var step = 0f;
        while (view.WorldToScreen(game.Player.GetPosition() + side * (step + 0.1f)).X > 70 * Canvas.Scale)
            step += 0.1f;
        game.Place(near, game.Player.GetPosition() + side * step, heading: 90);
        game.Run(1);

        var feet = near.GetPosition();
        var head = feet + Vector3.UnitY * near.Require<CharacterController>().Height;
        var (low, high) = (view.WorldToScreen(feet - 0.4f * side).AsVector2(), view.WorldToScreen(head + 0.4f * side));
        var body = Rect.Between(Vector2.Min(low, high.AsVector2()), Vector2.Max(low, high.AsVector2()));
        var markers = SceneObject.FindComponents<RoleTips>().Select(marker => marker.tipsPos)
            .Where(marker => marker.IsActiveInScene).Select(marker => marker.Box!.ScreenRect).ToList();
        Assert.Equal(beyond.Count, markers.Count);
        var covering = markers.Where(marker => Rect.Around(marker.Center, marker.Size * 0.85f).Overlaps(body));
        Assert.True(!covering.Any(), $"A marker at {covering.FirstOrDefault().Center} covers {body}.");
    }

    public static TheoryData<GameMode, int, int> Messages => new()
    {
        { GameMode.EatingChicken, 1024, 576 },
        { GameMode.EatingChicken, 2560, 1080 },
        { GameMode.GrabPoints, 1024, 576 },
        { GameMode.GrabPoints, 2560, 1080 },
    };

    /// <summary>
    /// The lines that a battle tells, shown at once: the air drop's and the fog's, or the last seconds' and the wait to
    /// revive. A pick-up that floats up into one moves off it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Messages))]
    public void Messages_keep_apart_and_off_the_controls_and_floating_texts_keep_off_them(
        GameMode mode, int width, int height)
    {
        using var game = QuietBattle(mode);
        game.FreezeRivals();
        Screen.Resize(width, height);
        string[] names;
        if (mode == GameMode.EatingChicken)
        {
            EventCenter.Instance.SendEvent(Define.EvtId_ShowDrone);
            EventCenter.Instance.SendEvent(Define.EvtId_DangerZoneStartTips);
            names = ["AirDropTip/Text", "Play/Top/FogWarning"];
        }
        else
        {
            game.Player.IsInvincible = false;
            game.Kill(game.Player, by: game.Rivals[0]);
            UseBelletFont.Instance.StartCountDown(SceneObject.Find("Play/Feedback/CountdownAnchor")!.Transform, 10);
            names = ["PromptBox", $"CountDown{Template.CopySuffix}"];
        }

        game.Run(1.6f);
        var messages = names.Select(name => (Name: name, Area: Message(name).Box!.ScreenRect)).ToList();
        var controls = Shown(new[] { "Play/Top", "Play/Bottom" }
            .SelectMany(layer => SceneObject.Find(layer)!.Transform.Children.Select(panel => panel.SceneObject)))
            .Where(control => !names.Any(name => name.EndsWith(control.Name, StringComparison.Ordinal))).ToList();
        Assert.All(messages, message =>
        {
            // None lies in the room that another claims around itself.
            var room = Hud.PanelMargin * Canvas.Scale - 0.01f;
            var near = messages.Where(other => other != message && other.Area.Grow(room).Overlaps(message.Area));
            Assert.True(!near.Any(), $"{message.Name} lies in the room of {near.FirstOrDefault().Name}.");
            var under = controls.Where(control => control.Area.Overlaps(message.Area));
            Assert.True(!under.Any(), $"{message.Name} lies over {under.FirstOrDefault().Name}.");
        });

        // Each pick-up is pinned where it would float up into the middle of a message.
        var view = Camera.Main!;
        var depth = view.WorldToScreen(game.Player.GetPosition()).Z;
        foreach (var (_, area) in messages)
        {
            var lift = new Vector2(0, MessageLift * Canvas.Scale);
            var pin = new SceneObject("Pin").Transform;
            pin.Position = view.ScreenToWorld(new(area.Center - lift, depth)) - MessagePin;
            EventCenter.Instance.SendEvent(Define.EvtId_ShowMessage2_0o,
                new MessagInfoParams(pin, Define.Tip_GoldText, "+43", 3, Color.White, InfoMessage.Staying));
        }

        game.RunFrames(2);
        var pickups = SceneObject.FindComponents<InfoMessage>()
            .Where(message => message.SceneObject.IsActiveInScene && !message.IsCanUse())
            .Select(message => message.messageText)
            .Select(text => Rect.Around(text.Box.ScreenRect.Center, text.ContentSize * text.Transform.WorldScale.X))
            .ToList();
        Assert.Equal(messages.Count, pickups.Count);
        foreach (var (pickup, (name, area)) in pickups.Zip(messages))
        {
            Assert.False(messages.Any(message => message.Area.Overlaps(pickup)), $"A pick-up lies on {name}.");
            var apart = Vector2.Distance(pickup.Center, area.Center);
            Assert.True(apart < area.Size.Length(), $"A pick-up meant for {name} is {apart:F0} px from it.");
        }
    }

    [Theory]
    [InlineData(1250)]
    [InlineData(1)]
    public void Floating_numbers_rise_clear_of_the_name_plates_and_of_each_other(int damage)
    {
        // Numbers of a digit each, closer than this, read as one number: three hits of 1 as 111.
        const float Apart = 6;

        using var game = TestGame.InBattle(GameMode.EatingChicken);
        var rival = game.StageDuel(distance: 3);

        // Just in front, so that its name lies in the way of the player's numbers.
        game.Place(rival, game.Player.GetPosition() + new Vector3(1, 0, -2));
        game.Run(0.1f);
        foreach (var style in Enum.GetValues<DPSType>())
        {
            foreach (var hurt in new[] { game.Player, rival })
                UseBelletFont.Instance.UseFont(damage, hurt.GetPosition(), style, 0.6f);
        }

        // Each number is placed in the frame in which it comes, before it is first drawn.
        for (var frame = 0; frame < 35; frame++)
        {
            game.RunFrames(1);
            var names = SceneObject.FindComponents<UIName>()
                .SelectMany(plate => plate.SceneObject.GetAllInChildren<Graphic>())
                .Select(part => part.SceneObject.Box!.ScreenRect).ToList();
            var numbers = SceneObject.FindComponents<Text>()
                .Where(text => text.Transform.Parent?.SceneObject.Source?.Name == "BelletFont")
                .Where(text => text.SceneObject.IsActiveInScene)
                .Select(text => Rect.Around(text.Box.ScreenRect.Center, text.ContentSize * text.Transform.WorldScale.X))
                .ToList();
            Assert.Equal(8, numbers.Count);
            Assert.DoesNotContain(numbers, number => names.Any(number.Overlaps));
            Assert.All(numbers, number => Assert.Single(numbers, other => other.Grow(Apart).Overlaps(number)));
        }
    }

    [Theory]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    public void Pickups_float_clear_of_the_name_plates_health_bars_and_each_other(int width, int height)
    {
        using var game = TestGame.InScoreBattleWithoutMonsters();
        game.FreezeRivals();
        var rival = game.Rivals[0];
        game.Place(rival, game.Player.GetPosition() + new Vector3(2, 0, 1));
        Screen.Resize(width, height);
        game.Hurt(game.Player, 10, by: rival);
        game.Hurt(rival, 10, by: game.Player);
        foreach (var (where, text, amount) in new[]
        {
            (game.Player, Define.Tip_GoldText, "+43"), (game.Player, Define.Tip_Gem, "+2"),
            (rival, Define.Tip_GoldText, "+72"),
        })
        {
            EventCenter.Instance.SendEvent(Define.EvtId_ShowMessage2_0o,
                new MessagInfoParams(where.Transform, text, amount, 1, Color.White, 1));
        }

        for (var frame = 0; frame < 50; frame++)
        {
            game.RunFrames(1);
            var labels = SceneObject.FindComponents<UIName>().Select(plate => plate.SceneObject)
                .Concat(SceneObject.FindComponents<HpBar>().Select(bar => bar.SceneObject))
                .Where(label => label.IsActiveInScene)
                .SelectMany(label => label.GetAllInChildren<Graphic>())
                .Select(part => part.Box.ScreenRect).ToList();
            var pickups = SceneObject.FindComponents<InfoMessage>()
                .Where(message => message.SceneObject.IsActiveInScene && !message.IsCanUse())
                .Select(message => message.messageText)
                .Select(text => Rect.Around(text.Box.ScreenRect.Center, text.ContentSize * text.Transform.WorldScale.X))
                .ToList();
            Assert.Equal(3, pickups.Count);
            Assert.True(labels.Count >= 8, $"{labels.Count} parts of plates and bars");
            Assert.DoesNotContain(pickups, pickup => labels.Any(pickup.Overlaps));
            Assert.All(pickups, pickup => Assert.Single(pickups, other => other.Overlaps(pickup)));
        }
    }

    /// <summary>A message by its path, or by its name where it lies deep in a window.</summary>
    static SceneObject Message(string name) => SceneObject.Find(name)
        ?? SceneObject.FindComponents<Box>().Select(part => part.SceneObject).First(part => part.Name == name);

    static IEnumerable<(string Name, Rect Area)> Shown(IEnumerable<SceneObject> widgets) =>
        from widget in widgets
        where widget.IsActiveInScene && widget.Box!.Opacity > 0
        select (widget.Name, AreaOf(widget.Box!));

    /// <summary>The corners of a round control's square are empty.</summary>
    static Rect AreaOf(Box box) =>
        box.ScreenRect.Grow(box.Size.X == box.Size.Y ? -0.15f * box.ScreenRect.Width : 0);

    /// <summary>How far a point is from what is drawn of a control, which is round if its box is square.</summary>
    static float Apart(Vector2 point, Box control)
    {
        var area = control.ScreenRect;
        return control.Size.X == control.Size.Y
            ? Vector2.Distance(point, area.Center) - area.Width / 2
            : Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));
    }

    static bool IsOnTheScreen(Rect area) => Screen.Rect.Contains(area.Min) && Screen.Rect.Contains(area.Max);

    static bool IsAtTheEdge(Rect area)
    {
        var middle = area.Center;
        var nearest = new[] { middle.X, middle.Y, Screen.Width - middle.X, Screen.Height - middle.Y }.Min();
        return Math.Abs(nearest - 50 * Canvas.Scale) < 2;
    }

    /// <summary>A battle of the mode; the score mode's without its horde, which would crowd what is measured.</summary>
    static TestGame QuietBattle(GameMode mode) =>
        mode == GameMode.GrabPoints ? TestGame.InScoreBattleWithoutMonsters() : TestGame.InBattle(mode);
}
