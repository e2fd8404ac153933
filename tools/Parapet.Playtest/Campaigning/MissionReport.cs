namespace Parapet.Playtest.Campaigning;

/// <summary>How one mission went. Time and health are those of the last attempt.</summary>
public sealed record MissionReport(int Mission)
{
    public const string Header = "mission  result  seconds  attempts  revives  health  lowest    money  news  weapon";

    public bool IsWon { get; set; }
    public int Attempts { get; set; }
    public int Revives { get; set; }
    public float Seconds { get; set; }

    /// <summary>In percent, when the fight ended.</summary>
    public int HealthLeft { get; set; }
    public int LowestHealth { get; set; }

    /// <summary>The balance once all rewards were in, before any shopping.</summary>
    public int Money { get; set; }

    /// <summary>How many things could be bought, unlocked or upgraded for the first time afterwards.</summary>
    public int News { get; set; }
    public string Weapon { get; set; } = "";

    public int FailedAttempts => Attempts - (IsWon ? 1 : 0);

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Mission, 7}  {(IsWon ? "won" : "lost"), 6}  {Seconds, 7:f1}  {Attempts, 8}  {Revives, 7}  {HealthLeft, 5}%  {LowestHealth, 5}%  {Money, 7}  {News, 4}  {Weapon}"
        );
}
