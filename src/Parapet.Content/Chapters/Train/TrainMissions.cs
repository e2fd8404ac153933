namespace Parapet.Content.Chapters.Train;

/// <summary>The fourth chapter. Each mission is a plan of the three tracks: see <see cref="Convoy"/>.</summary>
public static partial class TrainMissions
{
    public static Mission[] All =>
        [
            AllAboard,
            TimberRun,
            OverTheTop,
            Broadside,
            Rearguard,
            Stowaway,
            BadChemistry,
            HeavyMetal,
            RunningBattle,
            EndOfTheLine,
        ];
}
