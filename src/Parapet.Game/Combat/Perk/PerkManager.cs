/*
 * Keeps two collections in step: equippedPerks lists what the mission carries, and _enabledPerks
 * records whose effect is applied right now. A created level enables the equipped perks, while a
 * restart or a return to the menu disables them but leaves them equipped for the next level.
 * Enabling and disabling go through the set, so a repeated event changes nothing.
 */
namespace Parapet.Game.Combat.Perk;

/// <summary>Switches the mission's perks on and off. They change variables that outlive it, so each is undone exactly once.</summary>
public sealed class PerkManager : Component
{
    private static readonly RunLocal<PerkManager> Slot = new();

    public List<PerkBase> equippedPerks = [];
    public required Signal<int> levelCreatedEvent;
    public required Signal backToMenuEvent;
    public required Signal restartEvent;

    private readonly HashSet<PerkBase> _enabledPerks = [];

    public static PerkManager Instance => Slot.Value;

    public void AddPerk(PerkBase perk)
    {
        // A new perk takes effect at once; a later levelCreatedEvent skips it, since the set
        // already holds it.
        if (equippedPerks.Contains(perk))
            return;
        equippedPerks.Add(perk);
        EnablePerk(perk);
    }

    public void RemovePerk(PerkBase perk)
    {
        equippedPerks.Remove(perk);
        DisablePerk(perk);
    }

    protected override void OnWake()
    {
        // A second manager returns before it listens, so one event never reaches two sets.
        if (Slot.Live is not null)
        {
            Object.Destroy();
            return;
        }
        Slot.Value = this;
        Listen(levelCreatedEvent, _ => EnableAllPerks());
        Listen(backToMenuEvent, DisableAllPerks);
        Listen(restartEvent, DisableAllPerks);
    }

    private void EnablePerk(PerkBase perk)
    {
        if (_enabledPerks.Add(perk))
            perk.Enable();
    }

    private void DisablePerk(PerkBase perk)
    {
        if (_enabledPerks.Remove(perk))
            perk.Disable();
    }

    private void EnableAllPerks() => equippedPerks.ForEach(EnablePerk);

    private void DisableAllPerks() => equippedPerks.ForEach(DisablePerk);
}
