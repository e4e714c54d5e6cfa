/*
 * Passes listed events, or once-only ones, through the checks of ServiceEvents to the social
 * network.
 */
namespace Rotwick.Game;

/// <summary>Reports app events to the social network.</summary>
public sealed class FaceBookEvent : ServiceEvents<FaceBookEvent>
{
    public override void Init() => eventIds = FBE_Id.GetIds();

    public void LogAppEvent(string name) => ReportListed(name);

    /// <summary>
    /// The flag is the prefix plus the name, so renaming an event lets it go out again.
    /// </summary>
    public void LogOnlyOnceAllOver(string name) => ReportOnce("qp_fb_", name);

    protected override void Report(string id) => Application.Services.Social.LogAppEvent(id);
}
