namespace Rotwick.Platform;

/// <summary>While it is active, no pointer and no key reaches anything that is drawn before its object.</summary>
public sealed class Modal : Component
{
    static readonly List<Modal> open = [];

    static Modal() => Host.AtEveryShutdown(open.Clear);

    internal static bool Covers(Transform widget)
    {
        foreach (var modal in open)
        {
            if (Picking.IsInFront(modal.Transform, widget))
                return true;
        }

        return false;
    }

    protected override void Enabled() => open.Add(this);

    protected override void Disabled() => open.Remove(this);
}
