/*
 * Values count up from zero in the order written, so adding or moving an entry renumbers the ones
 * after it.
 */
namespace Rotwick.Engine;

/// <summary>The sounds that every player carries.</summary>
public enum PlayerAudioIndex
{
    Revive,
    BuffGrowBlind,
    BuffPoisoning,
    BuffSubSpeed,
    DropMoney,
    BuffDizzy,
    HungerAudio1,
    HungerAudio2,
    EquipGrenade,
    GrowGrenade,
    CancleGrenade,
    BatteryPickup,
    CanPickup,
    DrugPickup,
    AmmoPickup,
    DrinkPickup,
    GrenadePickup,
    GemPickup,
    DeadAudio,
}
