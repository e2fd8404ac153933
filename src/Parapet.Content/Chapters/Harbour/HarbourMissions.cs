namespace Parapet.Content.Chapters.Harbour;

/// <summary>The third chapter. Every mission's land is measured before its heading turns it under the sunset.</summary>
public static class HarbourMissions
{
    public static Mission[] All =>
        [
            CargoQuayMissions.Landfall,
            CargoQuayMissions.BoxCanyon,
            OldPortMissions.FishMarket,
            OldPortMissions.LongPier,
            CargoQuayMissions.AcrossTheBasin,
            OldPortMissions.BondedStores,
            SeawardMissions.HighAndDry,
            SeawardMissions.Drawbridge,
            SeawardMissions.LastLight,
            FreighterMission.CastOff,
        ];
}
