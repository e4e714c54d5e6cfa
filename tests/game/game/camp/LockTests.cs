/*
 * Checks that the words on the locks are true by obeying them. ReadLocks opens both collection
 * windows and stores the sentence shown for each survivor or gun not yet owned. Follow then picks
 * the sentences that fit a pattern, carries out the deed they ask for and removes the lock once
 * its item is owned. The groups run one after another in a single game, so what one deed earns is
 * still there for the next.
 */
using System.Text.RegularExpressions;

namespace Rotwick.Game.Tests;

/// <summary>A player who knows nothing but what the locks say.</summary>
public class LockTests
{
    /// <summary>
    /// Filled by ReadLocks and emptied by Follow. The key is the item's id, and the window is kept
    /// because Buy has to open it again.
    /// </summary>
    readonly Dictionary<string, (string Window, string Words)> locks = [];

    [Fact]
    public void Doing_as_the_locks_say_wins_every_survivor_and_gun()
    {
        using var game = TestGame.InCamp(new TestSetup().Storing(GameDataKey.SginType, ""));
        game.Run(0.5f);
        game.Close();
        ReadLocks(game, nameof(RoleWindow));
        ReadLocks(game, nameof(WeaponWindow));

        // Gem locks go first, because Buy counts on a purse that holds no gems.
        Follow(game, @"Unlock for (\d+) gems", (id, price) => Buy(game, id, price));
        Follow(game, "Comes with the Welcome Hamper", (_, _) => TakeHamper(game), isShared: true);
        Follow(game, @"Reach level (\d+)", (_, level) => Reach(game, level));
        Follow(game, @"Sign in on (\d+) days", (_, days) => SignInUpTo(game, days));
        Follow(game, @"#(\d+) in a Battle Royale", (_, place) => Finish(game, GameMode.EatingChicken, place));
        Follow(game, @"#(\d+) in Fright Night", (_, place) => Finish(game, GameMode.GrabPoints, place));
        Follow(game, "Finish Pier Road", (_, _) => FinishTutorial(game));

        game.Restart();
        // An empty list means that each sentence read has matched one of the patterns above. The
        // comparisons below come after the restart, so the unlocks have to outlast it.
        Assert.Empty(locks);
        var tables = DataCenter.Instance;
        Assert.Equal(tables.RoleDataDic.Keys.Order(),
            game.Profile.roleList.UnlockRolesLvl.Select(role => role.roleid).Order());
        Assert.Equal(tables.WeaponDic.Where(IsGun).Select(gun => gun.Key).Order(),
            game.Profile.weaponList.UnlockWeapons.Select(gun => gun.WeaponId).Order());
        Assert.Empty(game.Errors);
    }

    /// <summary>Melee weapons come with the survivors, and are not won.</summary>
    static bool IsGun(KeyValuePair<string, WeaponData> weapon) =>
        (WeaponType)weapon.Value.StaticArgs.Type is not (WeaponType.ColdWeapon0 or WeaponType.ColdWeapon1);

    /// <summary>
    /// Survivors have numbers for ids, so an id that parses as a number is looked up as a role and
    /// any other as a weapon.
    /// </summary>
    static bool Owns(TestGame game, string id) =>
        int.TryParse(id, out var role) ? game.Profile.GetRoleLevel(role) > 0 : game.Profile.IsWeaponUnlocked(id);

    static void TakeHamper(TestGame game)
    {
        game.Open(nameof(ShopWindow));
        var hamper = SceneObject.FindComponents<GiftPackage>()
            .Single(gift => gift.packageName.Value == "Welcome Hamper");
        game.Click(hamper.packageBuyBtn.SceneObject);
        game.DismissNotices();
        game.Close();
    }

    /// <summary>
    /// Goes on from the days already signed, coming back on every second day. From 0 to 2 it visits
    /// today and the day after tomorrow; a later call for 7 starts four days from today, so the
    /// clock never turns back.
    /// </summary>
    static void SignInUpTo(TestGame game, int days)
    {
        for (var day = game.Profile.sginType.SginDayMax; day < days; day++)
        {
            // Days that are missed count for nothing, and cost nothing.
            game.ComeBack(Profiles.Today.AddDays(2 * day));
            game.Click("SginWindow/Box/ClaimBtn");
        }
    }

    /// <summary>
    /// Leaves place - 1 rivals alive and then lets the player die. For third place two rivals
    /// remain, and the first of them, which Skip has spared, does the killing. For first place no
    /// rival is left and the player lives.
    /// </summary>
    static void Finish(TestGame game, GameMode mode, int place)
    {
        game.EnterBattle(mode);
        game.AwaitRelease();
        game.FreezeRivals();
        foreach (var rival in game.Rivals.Skip(place - 1))
            game.Kill(rival, by: game.Player);
        if (place > 1)
            game.Kill(game.Player, by: game.Rivals[0]);

        game.RunUntil(() => game.CanClick("LeaveBtn"), within: 200);
        game.Click("LeaveBtn");
        game.RunUntilCamp();
    }

    static void FinishTutorial(TestGame game)
    {
        game.EnterBattle(GameMode.XSJC);
        game.RunFrames(1);
        game.PlayTutorial(until: TutorialStep.End);
        game.RunUntilCamp();
    }

    /// <summary>
    /// Adds just the gap to the level's threshold, so the lock must open on the exact number.
    /// Levels have to be asked for in rising order, or the gap turns negative.
    /// </summary>
    static void Reach(TestGame game, int level) =>
        game.Profile.AddExp(DataCenter.Instance.ExpList[level].Exp - game.Profile.Exp);

    /// <summary>
    /// Gives exactly the price named by the lock. The purse must be empty before, since ending at 0
    /// is what proves that the sentence and the charge agree.
    /// </summary>
    void Buy(TestGame game, string id, int price)
    {
        game.Profile.AddGem(price);
        game.Open(locks[id].Window);
        game.Choose(id);
        game.Click("UnlockBtn");
        game.Click("UnlockYes");
        game.DismissNotices();
        game.Close();
        Assert.Equal(0, game.Profile.Gem);
    }

    /// <summary>
    /// The cards are named after their ids. Pressing the unlock button on a card not owned brings
    /// up the sentence, and Escape shuts it so that the next card can be chosen.
    /// </summary>
    void ReadLocks(TestGame game, string window)
    {
        game.Open(window);
        var cards = SceneObject.FindComponent<CollectionWindow>()!.content.Children;
        foreach (var id in cards.Select(card => card.SceneObject.Name).Where(id => !Owns(game, id)))
        {
            game.Choose(id);
            game.Click("UnlockBtn");
            locks[id] = (window, game.Reads("UnlockTips/Box/Text"));
            game.Press(Key.Escape);
        }
        game.Close();
    }

    /// <summary>Does what each lock with such words asks, from the lowest number up.</summary>
    /// <param name="isShared">Whether one deed opens several locks.</param>
    void Follow(TestGame game, string words, Action<string, int> deed, bool isShared = false)
    {
        // The zero in front lets a pattern without a number parse as 0 and leaves others
        // unchanged: "07" is 7. Rising order matters where progress adds up, as reaching level 5
        // first would open a lock for level 3 too early.
        var asking =
            from entry in locks
            let match = Regex.Match(entry.Value.Words, words)
            where match.Success
            let number = int.Parse($"0{match.Groups[1]}")
            orderby number
            select (entry.Key, number);

        // The matches are copied first, because the loop takes entries out of the dictionary being
        // queried.
        foreach (var (id, number) in asking.ToList())
        {
            // With a shared deed the first lock's turn may already have won the later items, so
            // owning them beforehand is no error. The deed is still repeated for each lock.
            Assert.True(isShared || !Owns(game, id), $"{id} came sooner than its lock says.");
            deed(id, number);
            Assert.True(Owns(game, id), $"{id} did not come as its lock says: {locks[id].Words}");
            locks.Remove(id);
        }
    }
}
