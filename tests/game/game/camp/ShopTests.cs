/*
 * Tests the shop's gifts and its gold packs through clicks in a running camp. Gift finds a stall
 * entry by its name in the shop table, and Take presses its button. Time is moved with ComeBack to
 * see which gifts return, and results are read from the counters, the purse and the labels.
 */
namespace Rotwick.Game.Tests;

public class ShopTests
{
    const string Window = nameof(ShopWindow);

    static GiftPackage? Gift(string name) =>
        SceneObject.FindComponents<GiftPackage>().Find(gift => gift.thisShop.Name == name);

    /// <summary>
    /// The gift must be on offer, as a missing one ends the test here with a null reference.
    /// </summary>
    static void Take(TestGame game, string name) => game.Click(Gift(name)!.packageBuyBtn.SceneObject);

    [Fact]
    public void A_gift_shows_in_the_counters_and_comes_again_only_as_its_terms_allow()
    {
        using var game = TestGame.InCamp();
        game.Open(Window);
        Assert.Equal("free", Gift("TidePack")!.BuyText.Value);
        // The second press on TidePack must pay nothing.
        Array.ForEach(["LostPropertyPack", "TidePack", "TidePack"], name => Take(game, name));
        Assert.Equal((700, 23), game.Counters());

        // The hours count from the first taking, and the wait ends between 71 and 73. The rise of
        // 400 gold and 8 gems is less than the first 700 and 23, so only one of the two gifts pays
        // again. At 74 hours its new wait has just begun, and the purse stays as it was.
        foreach (var (hours, purse) in ((int, (int, int))[])[(71, (700, 23)), (73, (1100, 31)), (74, (1100, 31))])
        {
            game.ComeBack(Profiles.Today.AddHours(hours));
            // A new day can open the sign-in window by itself, and Escape clears it away before
            // the shop is opened.
            game.Press(Key.Escape);
            game.Run(0.5f);
            game.Open(Window);
            Take(game, "LostPropertyPack");
            Take(game, "TidePack");
            Assert.Equal(purse, game.Purse());
            Assert.Equal("Taken", Gift("TidePack")!.BuyText.Value);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Where_no_gift_holds_gems_the_stall_says_where_they_come_from()
    {
        using var game = TestGame.InCamp();
        game.Open(Window);
        Take(game, "LostPropertyPack");
        Assert.False(game.Shows("GemsNote"));
        Take(game, "TidePack");
        // The note appears once both gifts are taken and goes again when one of them has come
        // back, after 73 hours.
        Assert.Equal(Kit.Words("ShopWhereGems"), game.Reads("GemsNote"));

        game.ComeBack(Profiles.Today.AddHours(73));
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Open(Window);
        Assert.False(game.Shows("GemsNote"));
    }

    [Fact]
    public void The_hamper_announces_its_survivor_and_its_gun_and_they_stay()
    {
        using var game = TestGame.InCamp();
        game.Open(Window);
        Take(game, "WelcomePack");

        List<string> announced = [];
        // Each round waits half a second before it looks, so that the next notice has time to
        // appear. The name is read before the click that dismisses it.
        for (game.Run(0.5f); game.CanClick("NoticeBtn"); game.Run(0.5f))
        {
            announced.Add(game.Menu.newFuntionIconName.Value);
            game.Click("NoticeBtn");
        }
        game.ComeBack();

        Assert.Equal(["Barnaby", "P226"], announced);
        Assert.Equal((1, 1), (game.Profile.GetRoleLevel(10006), game.Profile.GetWeaponeLevel("P226")));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A pack costs 10 gems and gives 600 gold. With 29 gems two of the three presses succeed,
    /// leaving 1200 gold and 9 gems; with 9 none does.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9)]
    [InlineData(10, 600, 0)]
    [InlineData(29, 1200, 9)]
    public void Gold_is_sold_for_as_long_as_the_gems_last(int gems, int gold, int gemsLeft)
    {
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.Gem, gems));
        game.Click("AddGoldBtn");
        game.Run(0.5f);
        for (var press = 0; press < 3; press++)
            game.Click(SceneObject.FindComponent<ShopPackage>()!.BuyBtn.SceneObject);

        Assert.Equal((gold, gemsLeft), game.Counters());
        game.ComeBack();
        Assert.Equal((gold, gemsLeft), game.Purse());
    }

    [Fact]
    public void Bought_gold_bursts_from_the_pack_bought()
    {
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.Gem, 100));
        game.Click("AddGoldBtn");
        game.Run(0.5f);
        // The second pack is used, so a burst that starts at the first one would be noticed.
        var pack = SceneObject.FindComponents<ShopPackage>()[1].BuyBtn.SceneObject;
        var bursts = game.Menu.Transform.Children.Count;
        game.Click(pack);

        // The count taken before the click is the index of the first child added by it.
        var burst = game.Menu.Transform.Children[bursts].Position.AsVector2();
        Assert.True(Vector2.Distance(TestGame.MiddleOf(pack), burst) < 1, $"The gold bursts from {burst}");
    }

    [Fact]
    public void A_gift_without_a_name_is_not_offered()
    {
        using var game = TestGame.Start();
        // The table is changed before the camp is reached, so the shop is opened with the new name
        // already in place.
        DataCenter.Instance.shopsDictionary[0][1].Name = "Nameless";
        game.RunUntilCamp();
        game.Open(Window);

        Assert.Null(Gift("Nameless"));
        // Shows that the stall was filled, so the missing gift above is not due to an empty shop.
        Assert.NotNull(Gift("TidePack"));
    }
}
