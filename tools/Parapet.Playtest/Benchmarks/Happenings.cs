namespace Parapet.Playtest.Benchmarks;

/// <summary>What the game did in a frame that may have made it long.</summary>
[Flags]
internal enum Happenings
{
    None = 0,
    Shot = 1 << 0,
    FirstShot = 1 << 1,
    Kill = 1 << 2,
    FirstKill = 1 << 3,
    Blast = 1 << 4,
    FirstBlast = 1 << 5,
    FightStart = 1 << 6,
    Cut = 1 << 7,
    Page = 1 << 8,
}
