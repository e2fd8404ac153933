namespace Parapet.Content.Balance;

/// <summary>
/// The free crates and bullet offers of the campaign, by mission index. Bullets come before a mission and crates after
/// it. A repeating start event counts down from its start index, which therefore lies far off.
/// </summary>
public static class ProgressionTable
{
    // The crates after missions 1 and 6 pay for the weapon tutorial and the soldier tutorial. From the second chapter
    // on, a crate follows every second win: small ones, a medium one halfway and a large one for the finale.
    // From the fourth, when cards are spread over many weapons, the wins between bring a medium one.
    public const string Json = """
        {
          "ProgressionEvents": [
            { "LevelIndex": 1, "LevelEnd": ["TutorialCrate"] },
            { "LevelIndex": 3, "LevelEnd": ["SmallCrate"] },
            { "LevelIndex": 6, "LevelEnd": ["RecruitCrate"] }
          ],
          "LoopProgressionEvents": [
            { "StartLevelIndex": 10005, "RepeatLevelCount": 10, "LevelStart": ["ExplosiveBullets"] },
            { "StartLevelIndex": 10009, "RepeatLevelCount": 10, "LevelStart": ["RapidFireBullets"] },
            { "StartLevelIndex": 9, "RepeatLevelCount": 10, "LevelEnd": ["LargeCrate"] },
            { "StartLevelIndex": 11, "RepeatLevelCount": 10, "LevelEnd": ["SmallCrate"] },
            { "StartLevelIndex": 13, "RepeatLevelCount": 10, "LevelEnd": ["SmallCrate"] },
            { "StartLevelIndex": 15, "RepeatLevelCount": 10, "LevelEnd": ["MediumCrate"] },
            { "StartLevelIndex": 17, "RepeatLevelCount": 10, "LevelEnd": ["SmallCrate"] },
            { "StartLevelIndex": 30, "RepeatLevelCount": 2, "LevelEnd": ["MediumCrate"] }
          ]
        }
        """;
}
