namespace Rotwick.Engine;

public static class PlayerContacts
{
    /// <summary>The player whose body this collider is, if it is one.</summary>
    public static CvnPlayer? AsPlayer(this Collider collider) =>
        collider.SceneObject.Tag == Define.T_Player ? collider.Get<CvnPlayer>() : null;
}
