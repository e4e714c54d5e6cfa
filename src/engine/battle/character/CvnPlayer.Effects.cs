namespace Rotwick.Engine;

public partial class CvnPlayer
{
    const int HitEffectKinds = 8;

    static readonly (EftIndex Index, string Path)[] StatusEffects =
    [
        (EftIndex.Revive, "Effect/Revive"),
        (EftIndex.Dizzy, "Effect/Prop/TouYunEffect"),
        (EftIndex.SubSpeed, "Effect/Prop/SubSpeedEffect"),
        (EftIndex.Poisoning, "Effect/Prop/PoisoningEffect"),
        (EftIndex.UseDrug, "Effect/Prop/UseDrug"),
        (EftIndex.UseDrink, "Effect/Prop/UseDrink"),
        (EftIndex.UseFood, "Effect/Prop/UseFood"),
    ];

    readonly Dictionary<EftIndex, SceneObject> bufEftDic = [];
    readonly List<RoleHitEffect> hitEffects = [];

    public void showEft(EftIndex index) => bufEftDic.GetValueOrDefault(index)?.SetActive(true);

    public void hideEft(EftIndex index) => bufEftDic.GetValueOrDefault(index)?.SetActive(false);

    public override void ShowMeleeOnHitEft(CvnPlayer atker, int index, string mwName) =>
        OpenMeleeHit(atker, CvnWeapon.RoleHitPool(mwName, index));

    public override void ShowDamageView(
        int beforeHp, int afterHp, int wallop, Transform pos, float shakeTime, float shakeValue, bool isCrit) =>
        HpBar.Show(this, beforeHp, afterHp);

    // Every status effect rides on its player and starts hidden: a daze at the scene root would stay where it began,
    // and a use effect shown by its template would play at the spawn.
    void LoadEffects()
    {
        foreach (var (index, path) in StatusEffects)
        {
            bufEftDic[index] = Attach(path);
            hideEft(index);
        }

        for (var kind = 0; kind < HitEffectKinds; kind++)
            hitEffects.Add(Attach($@"Effect\HitEffect\HitEffect{kind}").Require<RoleHitEffect>());
    }

    SceneObject Attach(string path) => Resources.Require<Template>(path).Instantiate(Transform);
}
