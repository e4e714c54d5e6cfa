/*
 * Passes listed events, or once-only ones, through the checks of ServiceEvents to the attribution
 * service.
 */
namespace Rotwick.Game;

/// <summary>Reports events to the attribution service.</summary>
public sealed class AppsFlyerEvent : ServiceEvents<AppsFlyerEvent>
{
    public override void Init() => eventIds = AFE_Id.GetIds();

    public void Trace(string name) => ReportListed(name);

    /// <summary>
    /// The prefix keeps this service's flags apart: "af_login" is remembered as "qp_af_af_login".
    /// </summary>
    public void TraceOnlyOnceAllOver(string name) => ReportOnce("qp_af_", name);

    protected override void Report(string id) => Application.Services.Attribution.TrackEvent(id);
}
