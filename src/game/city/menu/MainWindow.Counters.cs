namespace Rotwick.Game;

// The counters of gold, gems and honour, and the icons that fly into them.
public sealed partial class MainWindow
{
    // A counter's pop: down to one scale, then up to another.
    const float minScale = 0.5f;
    const float minTimes = 0.1f;
    const float maxScale = 1;
    const float maxTimes = 0.1f;

    // A fly-in: the icons hold, then fly and shrink, each taking a little longer than the one before.
    const float FlyInScale = 160;
    const float ScaleNum = 0.2f;
    const float StopTime = 0.75f;
    const float MoveTimes = 0.2f;
    const float iTimes = 0.15f;

    public required SceneObject goldIcon { get; init; }
    public required Text gold { get; init; }
    public required SceneObject gemIcon { get; init; }
    public required Text gem { get; init; }
    public required Text exp { get; init; }

    // The fly-ins, each with one child for every icon
    public required Template GoldEff { get; init; }
    public required Template GemEff { get; init; }
    public required Template RonorEff { get; init; }

    public void MoveGold() => FlyIn(GoldEff, goldIcon, RefreshGole);

    public void MoveGem() => FlyIn(GemEff, gemIcon, RefreshGem);

    public void MoveRonor() => FlyIn(RonorEff, RankHonor, RefreshRonor);

    public void RefreshGole() => Pop(goldIcon, () => gold.Value = $"{myUser.Gold}");

    public void RefreshGem() => Pop(gemIcon, () => gem.Value = $"{myUser.Gem}");

    public void RefreshRonor() => Pop(exp.SceneObject, () => exp.Value = $"{myUser.Exp}");

    static void Pop(SceneObject thing, Action then) => thing.Transform.TweenScale(minScale, minTimes)
        .OnComplete(() => thing.Transform.TweenScale(maxScale, maxTimes).OnComplete(then));

    void FlyIn(Template effect, SceneObject target, Action landed)
    {
        var copy = effect.Instantiate(Transform).At(0, 0, -100);
        copy.Transform.LocalScale = new Vector3(FlyInScale);

        // A prize that a click won bursts from what was clicked, one from a battle from the middle.
        if (Pointers.Selected is { Box: { } won } && won.SceneObject.Exists() && won.SceneObject.IsActiveInScene)
        {
            copy.Transform.Position = new Vector3(won.ScreenRect.Center, 0);
            copy.Transform.LocalPosition = copy.Transform.LocalPosition with { Z = -100 };
        }
        Tween.Delay(copy, StopTime).OnComplete(() =>
        {
            var seconds = 0f;
            foreach (var (index, icon) in copy.Transform.Children.Index())
            {
                seconds = MoveTimes + iTimes * index;
                icon.TweenScale(ScaleNum, seconds);
                icon.TweenPosition(target.Transform.Position, seconds).OnComplete(() => icon.SceneObject.Destroy());
            }

            Tween.Delay(copy, seconds + MoveTimes).OnComplete(() =>
            {
                copy.Destroy();
                landed();
            });
        });
    }
}
