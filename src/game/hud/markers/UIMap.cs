/*
 * Publishes itself through s_Singleton while its listeners are attached, and otherwise holds the
 * scene references of a map.
 */
namespace Rotwick.Game;

/// <summary>The place of a map of the battlefield. No interface shows one yet.</summary>
public sealed class UIMap : BaseUI
{
    /// <summary>
    /// Null until addEventListener runs and again after removeEventListener, so a reader has to
    /// allow for null.
    /// </summary>
    public static UIMap? s_Singleton { get; private set; }

    public Camera? minMapCamera { get; init; }
    public Camera? bigMapCamera { get; init; }
    public Transform? playerTr { get; init; }
    public SceneObject? BigMapGo { get; init; }
    public Text? TxtMapName { get; init; }
    public Image? ImgMinMap { get; init; }
    public Image? ImgBigMap { get; init; }

    public void Init(SceneObject player) { }

    public void OpenBigMap() { }

    public void CloseBigMap() { }

    protected override void addEventListener() => s_Singleton = this;

    protected override void removeEventListener() => s_Singleton = null;
}
