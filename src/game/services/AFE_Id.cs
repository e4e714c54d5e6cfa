/*
 * Holds the event names that AppsFlyerEvent loads as its list of what may be reported.
 */
namespace Rotwick.Game;

/// <summary>The events of the attribution service.</summary>
public static class AFE_Id
{
    public const string QP_af_login = "af_login";
    public const string QP_af_complete_registration = "af_complete_registration";
    public const string QP_af_level_achieved = "af_level_achieved";
    public const string QP_af_ad_click = "af_ad_click";
    public const string QP_af_add_to_cart = "af_add_to_cart";
    public const string QP_af_ad_view = "af_ad_view";

    /// <summary>
    /// A constant missing here is silently dropped by Trace, so a new event needs an entry in both
    /// places.
    /// </summary>
    public static List<string> GetIds() => Release.Only(
        QP_af_login, QP_af_complete_registration, QP_af_level_achieved,
        QP_af_ad_click, QP_af_add_to_cart, QP_af_ad_view);
}
