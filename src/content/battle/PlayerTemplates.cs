/*
 * Registers one battle body per townsperson, which Build puts together from the role's look, its
 * collision shape, its navigation and its effects.
 */
namespace Rotwick.Content;

/// <summary>Each role as it goes into battle, for the human or for a rival's brain to take over.</summary>
static class PlayerTemplates
{
    const float Radius = 0.7f;
    const float Height = 3;
    const float ChestHeight = 1.5f;

    public static void Register(Catalog catalog)
    {
        foreach (var person in Townsperson.All)
        {
            // The name joins the id and the class name, so an id of 3 and a class Baker would give
            // 3_Baker. Renaming a class therefore renames its template.
            var name = $"{person.Id}_{person.GetType().Name}";
            catalog.AddTemplate("Role/Prefabs", new Template(name, player => Build(player, person.Id)));
        }
    }

    static void Build(SceneObject player, int roleId)
    {
        player.Tag = Define.T_Player;
        player.Layer = OilBornPoint.PlayerLayer;
        RoleBodies.BuildForBattle(player, roleId);
        player.Add(new CharacterController { Radius = Radius, Height = Height });
        // Navigation starts disabled, so the agent does not steer the body until other code
        // enables it.
        player.Add(new NavAgent { IsEnabled = false });
        player.Add<PlayerAI>();
        player.Child("HitEftPoint").At(0, ChestHeight, 0);
        player.Emit("Dust", Bursts.RunningDust());
    }
}
