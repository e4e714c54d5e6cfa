/*
 * TakeLabel hands out the first label with an empty text, or else builds one from the template and
 * adds it to ifms for reuse. The label still counts as free until the caller gives it a text.
 */
namespace Rotwick.Game;

/// <summary>Keeps labels for floating messages, and makes another when all are busy.</summary>
public abstract class MessagePool : HudPanel
{
    public const string LabelName = "playInfoMessage";

    public List<InfoMessage> ifms { get; init; } = [];

    protected static string WordingOf(MessagInfoParams args) => TextOf(args.txtId) + args.temp;

    protected InfoMessage TakeLabel()
    {
        var label = ifms.Find(label => label.IsCanUse());
        if (label is null)
        {
            var template = Resources.Require<Template>(Define.P_UIPrefab + LabelName);
            ifms.Add(label = template.Instantiate(Transform).Require<InfoMessage>());
        }

        label.SceneObject.SetActive(true);
        return label;
    }
}
