namespace Parapet.Content.Chapters.DesertTown;

/// <summary>The first chapter: in at the town gate, through the quarters and gardens, and up to the fort.</summary>
public static partial class DesertMissions
{
    public static Mission[] All =>
        [
            FirstContact,
            HighGround,
            QuietMarket,
            HoldTheLine,
            Overwatch,
            BrokenQuarter,
            CoveredBazaar,
            PalmGrove,
            CaravanRoad,
            OldFort,
        ];
}
