/*
 * Holds the event names that FaceBookEvent loads as its list; the strings themselves are sent,
 * spaces and capitals included.
 */
namespace Rotwick.Game;

/// <summary>The social network's app events.</summary>
public static class FBE_Id
{
    public const string QP_FB_Activate_App = "Activate App";
    public const string QP_FB_Complete_Registration = "Complete Registration";
    public const string QP_FB_Achieve_Level = "Achieve Level";
    public const string QP_FB_InApp_Ad_Click = "In-App Ad Click";
    public const string QP_FB_InApp_Ad_Impression = "In-App Ad Impression";
    public const string QP_FB_AddToCart = "Add to Cart";
    public const string QP_FB_Complete_Tutorial = "Complete Tutorial";

    /// <summary>
    /// LogAppEvent compares ids exactly and drops what is absent here, so a new constant has to be
    /// added to this list too.
    /// </summary>
    public static List<string> GetIds() => Release.Only(
        QP_FB_Activate_App, QP_FB_Complete_Registration, QP_FB_Achieve_Level, QP_FB_InApp_Ad_Click,
        QP_FB_InApp_Ad_Impression, QP_FB_AddToCart, QP_FB_Complete_Tutorial);
}
