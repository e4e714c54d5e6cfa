/*
 * Copies the profile into a record as it stands when the record is made.
 */
namespace Rotwick.Game;

/// <summary>The player's profile.</summary>
public sealed class QPRole
{
    /// <summary>
    /// Reuses the account id, so it is empty while signed out.
    /// </summary>
    public readonly string role_id = new QPUser().user_id;
    public readonly string role_name = DataCenter.Instance.m_UserArgs.Name;
    public readonly string role_level = $"{DataCenter.Instance.m_UserArgs.Lv}";
    public readonly string role_type = "";
    public readonly string role_vip_lv = "0";
    public readonly string role_sex = "男";
    public readonly string server_id = "";
    public readonly string server_name = "";
}
