namespace Rotwick.Playtest;

// Getting into a battle, and setting the stage in one.
public sealed partial class TestGame
{
    const int Overkill = 100_000;

    public FightingObjectsManager Battle => FightingObjectsManager.Instance;

    public CvnPlayer Player => Battle.TheMainPlayer;

    public IReadOnlyList<CvnPlayer> Rivals => [.. Battle.PlayerList.Where(player => player != Player)];

    /// <summary>Starts the game and runs a battle on the mode's map up to the moment at which everybody acts.</summary>
    public static TestGame InBattle(GameMode mode, int seed = 0) => InBattle(mode, new TestSetup { Seed = seed });

    /// <inheritdoc cref="InBattle(GameMode, int)"/>
    public static TestGame InBattle(GameMode mode, TestSetup setup) => Start(setup).Then(game =>
    {
        game.EnterBattle(mode);
        game.AwaitRelease();
    });

    /// <summary>A score battle between the players alone.</summary>
    public static TestGame InScoreBattleWithoutMonsters(TestSetup? setup = null) => Start(setup).Then(game =>
    {
        foreach (var blocks in DataCenter.Instance.MapFunctionDic.Values)
        {
            blocks.Clear();
            blocks.Add(new MapFunctionInfo());
        }

        game.EnterBattle(GameMode.GrabPoints);
        game.AwaitRelease();
    });

    /// <summary>Loads a battle from wherever the game is, and stops in its first frame.</summary>
    public void EnterBattle(GameMode mode)
    {
        var previous = Player;
        RequestBattle(mode);
        RunUntil(() => Player != previous);
    }

    public void RequestBattle(GameMode mode)
    {
        var data = DataCenter.Instance;
        data.m_GameArgs.Mode = mode;
        StageMgr.Instance.RequestBattle(data.MapList[data.ModeDictionnary[mode.ToString()].Scene]);
    }

    /// <summary>Runs through the parachute jump, if there is one, until the guns are drawn.</summary>
    public void AwaitRelease() => RunUntil(() => Player.CurWeapon is not null);

    /// <summary>Ends the fight, as its result screen does.</summary>
    public void EndBattle() => EventCenter.Instance.SendEvent(Define.EvtId_EndFighting);

    public void Hurt(CvnCharacter victim, int damage, CvnCharacter by) =>
        victim.OnDamage(by.Guid, damage, 0, by.Transform, 0, 0, isCrit: false);

    public void Kill(CvnCharacter victim, CvnCharacter by) => Hurt(victim, Overkill, by);

    /// <summary>Switches the rivals' brains off: they stand where they are and put up with anything.</summary>
    public void FreezeRivals()
    {
        foreach (var rival in Rivals)
        {
            rival.MyAI!.IsEnabled = false;
            rival.MyAI.StopAllRoutines();
            rival.AIC_DisableNav();
            rival.AIC_ChangeState(StateType.PlayerIdle);
        }
    }

    /// <summary>Moves the mouse over a place in the world, at the height at which shots fly.</summary>
    public void PointAt(Vector3 place) => PointAt(Camera.Main!.WorldToScreen(place.WithY(1.3f)).AsVector2());

    /// <summary>Stands a character on a spot, facing a heading in degrees.</summary>
    public void Place(CvnCharacter character, Vector3 spot, float heading = 0)
    {
        character.Transform.Position = spot;
        character.Transform.Rotation = Rotations.Yaw(heading);
    }
}
