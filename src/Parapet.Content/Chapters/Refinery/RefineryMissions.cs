namespace Parapet.Content.Chapters.Refinery;

/// <summary>The last chapter: from the gate, through the tank farm and the oil field, to the cracking tower.</summary>
public static partial class RefineryMissions
{
    public static Mission[] All =>
        [
            NightShift,
            TankFarm,
            NoddingDonkeys,
            LastDelivery,
            FlareWatch,
            BadAir,
            TheFurnace,
            ControlRoom,
            CoolingOff,
            CrackingPoint,
        ];
}
