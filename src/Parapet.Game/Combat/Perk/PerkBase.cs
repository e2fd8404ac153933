namespace Parapet.Game.Combat.Perk;

/// <summary>A bonus for one mission. The <see cref="PerkManager"/> makes sure that enabling and disabling alternate.</summary>
public abstract class PerkBase
{
    public string key = "";
    public string description = "";
    public Sprite? icon;

    public abstract void Enable();

    public abstract void Disable();
}
