/*
 * Plays one seeded game in rounds: a spell of pranks, perhaps a relaunch, then a spell of sensible
 * play. The clock and the watchdog run in AfterFrame, which the game calls for each frame, so
 * pranks and good play are timed and checked alike. Any fault ends the run as an exception out of
 * Play.
 */
namespace Parapet.Playtest.Mischief;

/// <summary>Plays one save: fits of nonsense, each followed by a spell of good play that must get somewhere.</summary>
public sealed class Monkey : IDisposable
{
    private const int LastStart = 72;
    private const float GlanceSeconds = 0.3f;
    private const float StuckAfterSeconds = 120;

    /// <summary>What gets a sensible player out of wherever the nonsense has left him, the topmost first.</summary>
    private static readonly string[] WaysOut =
    [
        "CancelPurchase",
        "ClosePrivacy",
        "DismissReview",
        "CloseLanguages",
        "Close developer page",
        "Resume",
        "CloseSettings",
        "RESTART",
    ];

    /// <summary>
    /// One source of chance for all choices, shared with the pranks. An added or moved roll changes
    /// what every later one yields, and so what a seed plays.
    /// </summary>
    private readonly Dice _dice;
    private readonly GameHarness _game;
    private readonly Watchdog _watchdog;
    private readonly Pranks _pranks;
    private readonly int _firstMission;
    private readonly bool _isKillProne;
    private double _seconds;
    /// <summary>
    /// Lives on between spells of good play, so being stuck adds up across rounds. The time spent
    /// on pranks is not counted.
    /// </summary>
    private float _secondsWithoutProgress;

    public Monkey(int seed)
    {
        _dice = new(seed);
        var world = new Surroundings { Seed = seed, FrameRate = _dice.Pick([24, 60, 60, 144]) };
        if (_dice.Roll(0.5f))
            world.Folder.Write(
                "remote-config.json",
                """{"B_IS_ENABLED":true,"I_IS_START_LEVEL":1,"I_IS_INTERVAL":20}"""
            );
        _firstMission = _dice.Roll(0.15f) ? 0 : _dice.Range(1, LastStart);
        _game =
            _firstMission == 0
                ? GameHarness.Launch(world)
                : GameHarness.LaunchVeteran(
                    _firstMission,
                    _dice.Pick([0, 3_000, 90_000]),
                    _dice.Pick([0, 900]),
                    _dice.Pick([0, 60]),
                    world,
                    hasNewWeapons: true
                );

        // Leaks show only in a long run, so some saves are never killed.
        _isKillProne = _dice.Roll(0.6f);
        _watchdog = new(_game);
        _pranks = new(_game, _dice);
        // Set only after the launch, because the handler needs the watchdog, which in turn needs
        // the game.
        world.AfterFrame = AfterFrame;
    }

    public long Frame { get; private set; }
    public int Kills { get; private set; }
    public int MissionsWon => _game.MissionIndex - _firstMission;

    /// <summary>
    /// A change in any of these counts as getting somewhere, so starting or leaving a fight is
    /// progress even without a kill.
    /// </summary>
    private (int, int, bool) Progress =>
        (_game.MissionIndex, _game.Assets.Shared.currentKillCount.Value, _game.IsPlaying);

    /// <summary>Throws at the first fault.</summary>
    public void Play(float seconds)
    {
        _game.Step();
        // Only stepped frames move this clock. It is compared between rounds, so the last round
        // may run past the limit.
        while (_seconds < seconds)
        {
            // Most of the buttons are between missions, so that is where it dawdles.
            for (double end = _seconds + _dice.Range(1f, _game.IsPlaying ? 4 : 25); _seconds < end; )
                _pranks.PlayOne();
            if (_isKillProne && _dice.Roll(0.12f))
                Relaunch();
            _pranks.Calm();
            PlayWell(_dice.Range(2f, 25f));
        }
    }

    public void Dispose() => _game.Dispose();

    private void AfterFrame()
    {
        Frame++;
        _seconds += Time.RealDelta;
        _watchdog.Check();
    }

    private void Relaunch()
    {
        Kills++;
        _watchdog.Survive(_dice.Roll(0.8f) ? _game.KillAndRelaunch : _game.QuitAndRelaunch);
    }

    private void PlayWell(float seconds)
    {
        bool wasPlaying = _game.IsPlaying;
        for (float played = 0; played < seconds; played += GlanceSeconds)
        {
            var before = Progress;
            TakeOneStep();
            // At 0.3 seconds a glance, it takes about 400 glances in a row without change to be
            // called stuck.
            _secondsWithoutProgress = Progress == before ? _secondsWithoutProgress + GlanceSeconds : 0;
            if (_secondsWithoutProgress > StuckAfterSeconds)
                throw new PlaytestException(
                    $"The bot cannot play on, in {_game.Assets.Combat.playerState.Value}. {_game.DescribeScreen()}"
                );
            // Every page after a fight, and the menu, gets its chance of nonsense.
            if (!_game.IsPlaying && _dice.Roll(wasPlaying ? 0.05f : 0.02f))
                return;
        }
    }

    private void TakeOneStep()
    {
        // Any stops at the first control that could be tapped, so a glance closes one thing at
        // most, and the order of the list decides which. The picked name comes last.
        bool hasPressed = WaysOut.Append(_dice.Pick(["REVIVE", "Skip"])).Any(_game.TryTap);
        if (!hasPressed && !_game.IsPlaying)
        {
            // The bot may still be holding the finger down from the fight.
            _game.Release();
            _game.Pages.PressNext("Play");
        }
        for (float waited = 0; waited < GlanceSeconds; waited += _game.FrameSeconds)
        {
            // The bot holds back while something is in the foreground, but the frame is stepped
            // all the same, so that time moves on.
            if (_game.IsPlaying && _game.Runtime.Foreground is null)
                _game.Bot.Think();
            _game.Step();
        }
    }
}
