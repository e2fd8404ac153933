namespace Parapet.Playtest.Campaigning;

/// <summary>Plays one mission after another, with all that lies between them, as one kind of player.</summary>
public sealed class CampaignRun
{
    private const int MostFailures = 5;

    /// <summary>Endless revives would win any mission, and hide one that is too hard.</summary>
    private const int RevivesPerAttempt = 1;

    private readonly GameHarness _game;
    private readonly PlayerKind _player;
    private readonly HashSet<string> _seenWithinReach = [];
    private MissionReport? _current;

    public CampaignRun(GameHarness game, PlayerKind player)
    {
        (_game, _player) = (game, player);
        game.Pages.TakesGear = player == PlayerKind.Steady;
        game.Bot.IsCareless = player == PlayerKind.Careless;
        game.World.AfterFrame += Observe;
    }

    public StateHash Hash { get; } = new();

    /// <summary>Where to write the hash after every frame, if anywhere, to find the frame in which two runs part.</summary>
    public TextWriter? Trace { get; init; }

    private SharedState State => _game.Assets.Shared;

    /// <summary>Reports each mission up to the last, or up to one that has been failed five times.</summary>
    public IEnumerable<MissionReport> PlayThrough(int lastMission)
    {
        for (_game.Pages.ToFight(); ; _game.Pages.ToFight())
        {
            var report = PlayMission();
            if (report.IsWon)
            {
                // Now and then a player does sit through an ad for more pay: here, after each chapter's finale.
                _game.Pages.MultipliesRewards =
                    _player == PlayerKind.Steady && _game.MissionIndex % ChapterCatalogue.MissionsPerChapter == 0;
                _game.Pages.ToMenu();
                _game.Pages.MultipliesRewards = false;
            }
            report.Money = _game.Money;
            report.News = ShoppingList.WithinReach(_game.Assets.Arsenal).Count(_seenWithinReach.Add);
            yield return report;
            if (!report.IsWon || report.Mission >= lastMission)
                yield break;
            if (_player == PlayerKind.Steady)
                new Shopper(_game).Shop();
        }
    }

    private MissionReport PlayMission()
    {
        var report = _current = new(_game.MissionIndex) { Weapon = DescribeWeapon() };
        while (!(report.IsWon = Attempt(report)) && report.Attempts < MostFailures)
            _game.Pages.Retry();
        return report;
    }

    private bool Attempt(MissionReport report)
    {
        report.Attempts++;
        (report.Seconds, report.LowestHealth) = (0, 100);
        if (_player == PlayerKind.Idle)
        {
            _game.Bot.StandIdle();
            return _game.MissionIndex > report.Mission;
        }
        for (int revives = _player == PlayerKind.Steady ? RevivesPerAttempt : 0; !_game.Bot.Fight(); revives--)
        {
            if (revives == 0)
                return false;
            report.Revives++;
            _game.Pages.Revive();
        }
        return true;
    }

    private string DescribeWeapon()
    {
        var weapons = _game.Assets.Arsenal.weaponSystem;
        bool isSniper = State.currentWeaponType.Value == WeaponModel.WeaponType.Sniper;
        int index = (isSniper ? weapons.currentSniperIndex : weapons.currentRifleIndex).Value;
        return $"{weapons.weaponModels[index].name} level {weapons.GetOwned(index).level}";
    }

    private void Observe()
    {
        Hash.Add(_game);
        Trace?.WriteLine($"frame {Time.Frame} mission {_game.MissionIndex} hash {Hash}");
        // A death ends play in the frame of the last hit.
        if (_current is null || !(_game.IsPlaying || State.playerHealth.Value <= 0))
            return;
        _current.Seconds += _game.IsPlaying ? _game.FrameSeconds : 0;
        _current.HealthLeft = 100 * Math.Max(0, State.playerHealth.Value) / Math.Max(1, State.basePlayerHealth.Value);
        _current.LowestHealth = Math.Min(_current.LowestHealth, _current.HealthLeft);
    }
}
