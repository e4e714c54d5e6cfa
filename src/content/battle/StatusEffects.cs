/*
 * Registers pooled particle effects of two kinds. Brief ones carry a ReclyEffect that is given
 * their time, while Lasting ones have no timer and stay until other code ends them. Revive is
 * filed under a different path from the rest.
 */
namespace Rotwick.Content;

/// <summary>What shows on a player who is slowed, dazed, poisoned or refreshed.</summary>
static class StatusEffects
{
    const float BoostTime = 1.5f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Effect", Brief("Revive", Bursts.Revive()));
        // The cast gives the list a type, without which foreach cannot run over a collection
        // expression.
        foreach (var effect in (Template[])
        [
            Lasting("TouYunEffect", Bursts.Dizzy()),
            Lasting("SubSpeedEffect", Bursts.Slowed()),
            Lasting("PoisoningEffect", Bursts.Poisoned()),
            Brief("UseDrug", Bursts.Heal()),
            Brief("UseDrink", Bursts.Energise()),
            Brief("UseFood", Bursts.Cheer()),
        ])
        {
            catalog.AddTemplate(Define.P_PropEffect, effect);
        }
    }

    static Template Lasting(string name, ParticleStyle[] styles) =>
        Template.Pooled(name, effect => effect.Add(new ParticleEmitter(styles)));

    static Template Brief(string name, ParticleStyle[] styles) => Template.Pooled(name, effect =>
    {
        effect.Add(new ParticleEmitter(styles));
        effect.Add(new ReclyEffect { ReclyTime = BoostTime });
    });
}
