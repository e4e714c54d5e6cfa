/*
 * Photographs the developers' scenes, every picture from a game of its own. Scenes lists a scene,
 * a file suffix and the input that puts something on the screen, and its local Take starts the
 * game, plays that input and saves. Several pictures share a scene, so the suffix is what keeps
 * their files apart and has to be unique.
 */
namespace Rotwick.Playtest;

/// <summary>Every developer's scene, with something going on in it.</summary>
static class DeveloperShots
{
    [Shot("developer")]
    static void Scenes(Photographer photo)
    {
        Take("Lobby", "lobby", _ => { });
        Take("Placeholders", "campaign", _ => { });
        Take("Placeholders", "warehouse", game => Clicks(game, "Warehouse", "GrenadeText"));
        Take("Placeholders", "missions", game => game.Click("Missions"));
        Take("RolePurchase", "purchase", game => game.Click("Search"));
        Take("TwinStick", "sticks", game => game.Hold(Key.D));
        Take("EffectPreview", "effects", game =>
        {
            game.Click("Fire beam");
            game.ClickAt(new Vector2(100, Screen.Height - 50));
        });
        Take("Instruments", "instruments", game => game.Click("High"));
        Take("Instruments", "log", game =>
        {
            Clicks(game, "Low", "High");
            game.ClickAt(new Vector2(570, Screen.Height - 10));
        });

        // The input comes after 1.2 seconds, when the scene has had time to start, and the picture
        // 0.25 seconds after the input, while its effect is still fresh. The game is disposed
        // before the next one starts.
        void Take(string scene, string suffix, Action<TestGame> play)
        {
            using var game = photo.Follow(TestGame.InScene(scene));
            game.Run(1.2f);
            play(game);
            game.Run(0.25f);
            photo.Save(suffix);
        }

        static void Clicks(TestGame game, params string[] names) => Array.ForEach(names, game.Click);
    }
}
