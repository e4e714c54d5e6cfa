namespace Rotwick.Playtest;

/// <summary>
/// Tells, by its ammunition, how many rounds the gun in a body's hands has fired since the last look.
/// </summary>
public sealed class RoundCount
{
    CvnWeapon? gunInHand;
    int roundsInHand;

    /// <summary>A gun just taken in hand has fired nothing yet, and one that gains rounds has fired none.</summary>
    public int FiredSince(CvnWeapon? gun)
    {
        var rounds = gun?.GetAmmoNums() ?? 0;
        var fired = gun == gunInHand ? Math.Max(0, roundsInHand - rounds) : 0;
        (gunInHand, roundsInHand) = (gun, rounds);
        return fired;
    }
}
