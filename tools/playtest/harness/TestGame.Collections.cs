namespace Rotwick.Playtest;

// The lists of the role and weapon windows.
public sealed partial class TestGame
{
    /// <summary>The id of the role or gun that the open window offers to lend.</summary>
    public string OnOffer => Seen("OnOffer").Transform.Parent!.SceneObject.Name;

    /// <summary>Turns the wheel until the card of a role or a gun is in sight, and clicks it.</summary>
    public void Choose(string id)
    {
        const int MostNotches = 20;
        var (card, list) = (Seen($"Content/{id}"), Seen("Cards"));
        PointAt(MiddleOf(list));
        for (var notch = 0; notch < MostNotches && !CanClick(card); notch++)
        {
            TurnWheel(2 * MathF.Sign(MiddleOf(card).Y - MiddleOf(list).Y));
            Run(0.5f);
        }
        Click(card);
    }
}
