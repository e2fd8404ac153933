namespace Parapet.Content.Chapters.DesertTown;

/// <summary>
/// The first chapter: in at the town gate, through the quarters and gardens, and up to the fort. The first five
/// missions are short and gentle, and each introduces one thing.
/// </summary>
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
