namespace Rotwick.Game;

/// <summary>The component that gun templates carry.</summary>
public sealed class CvnHotWeapon : CvnWeapon;
