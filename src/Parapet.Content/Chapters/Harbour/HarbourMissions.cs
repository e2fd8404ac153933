namespace Parapet.Content.Chapters.Harbour;

/// <summary>The third chapter. Every mission's land is measured before its heading turns it under the sunset.</summary>
public static partial class HarbourMissions
{
    public static Mission[] All =>
        [
            Landfall,
            BoxCanyon,
            FishMarket,
            LongPier,
            AcrossTheBasin,
            BondedStores,
            HighAndDry,
            Drawbridge,
            LastLight,
            CastOff,
        ];
}
