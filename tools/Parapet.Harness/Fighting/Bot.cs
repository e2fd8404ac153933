namespace Parapet.Harness.Fighting;

/// <summary>
/// Fights a mission by the pointer alone. It reads the world to choose where to drag, but reacts as slowly as a person,
/// aims with an unsteady hand, and sometimes stays up too long.
/// </summary>
public sealed class Bot(GameHarness game)
{
    private const float ReactionSeconds = 0.3f;
    private const float GlanceSeconds = 0.15f;
    private const float LongestMission = 400;
    private const int MostRevives = 12;

    /// <summary>The share of the remaining turn that the hand makes in a second, and how well it leads a runner.</summary>
    private const float HandRate = 9;
    private const float Lead = 0.85f;

    /// <summary>How far the hand strays, in screen units, and how often to a new side.</summary>
    private const float Tremor = 7;
    private const float TremorSeconds = 0.4f;

    /// <summary>In cover the view is turned to within this many degrees before the soldier rises.</summary>
    private const float RoughAim = 1.5f;
    private const float SniperSettleSeconds = 0.2f;

    /// <summary>The reading of the detection meter at which it decides to duck. Doing so takes it a while.</summary>
    private const float AlarmingMeter = 0.8f;

    /// <summary>How often it rises with eyes only for its mark, and for how long the meter then goes unnoticed.</summary>
    private const float AbsorbedShare = 0.35f;
    private const float AbsorbedSeconds = 1.5f;

    /// <summary>A careless player, new to the game, forgets the meter more often than not, and for longer.</summary>
    private const float CarelessShare = 0.6f;
    private const float CarelessSeconds = 2.2f;

    /// <summary>And he rises before his aim is quite on the mark, with a hand that is slower and less steady.</summary>
    private const float CarelessRoughAim = 5;
    private const float CarelessHandRate = 3;
    private const float CarelessTremor = 14;

    private readonly Dice _dice = new(game.World.Seed);
    private readonly Scout _scout = new();
    private Mark? _mark;
    private Vector2 _stray;
    private float _untilGlance;
    private float _untilReaction;
    private float _untilStray;
    private float _secondsOnMark;
    private float _untilDuck;
    private int _health;
    private bool _holdsTrigger;

    /// <summary>Overstays most of its rises, as one who has not yet learnt to read the meter.</summary>
    public bool IsCareless { get; set; }

    /// <summary>The props that it shoots before any enemy, when it sees one.</summary>
    public Func<SceneObject, bool>? Prefers { get; set; }

    private CombatAssets Combat => game.Assets.Combat;
    private PlayerState State => Combat.playerState.Value;
    private bool HasSniper => game.Assets.Shared.currentWeaponType.Value == WeaponModel.WeaponType.Sniper;
    private bool IsAtPost => State is PlayerState.MachineGunIdle or PlayerState.MachineGunFire;
    private bool IsReady => _untilReaction <= 0;

    /// <summary>Plays to the next fight and wins it, taking a revive after each fall.</summary>
    public void WinMission()
    {
        game.Pages.ToFight();
        for (int falls = 0; !Fight(); falls++)
        {
            if (falls == MostRevives)
                throw new PlaytestException($"The bot keeps falling. {game.DescribeScreen()}");
            game.Pages.Revive();
        }
    }

    /// <summary>Fights until the mission is won, which gives true, or the soldier falls.</summary>
    public bool Fight()
    {
        game.RunUntil(() => game.IsPlaying);
        FightUntil(() => !game.IsPlaying);
        return State != PlayerState.Dead;
    }

    /// <summary>Fights until the condition holds, and leaves the pointer as it is then, unless play is over.</summary>
    public void FightUntil(Func<bool> condition)
    {
        for (float seconds = 0; !condition(); seconds += game.FrameSeconds)
        {
            if (seconds > LongestMission)
                throw new PlaytestException(
                    $"The fight does not end: the player is in {State}, after {_mark}. {game.DescribeScreen()}"
                );
            Step();
        }
        if (!game.IsPlaying)
            game.Release();
    }

    /// <summary>Fights until the alarm is on, and then stays up, aiming too high, until the soldier falls.</summary>
    /// <param name="lift">How far it drags the aim up, in screen units; by default, to the sky.</param>
    public void StandIdle(float lift = Screen.Height / 2)
    {
        game.RunUntil(() => game.IsPlaying);
        FightUntil(() =>
            !game.IsPlaying || (game.Assets.Shared.alarm.Value && game.CanTap(TriggerControls.AimButtonName))
        );
        game.Release();
        game.Step();
        if (game.IsPlaying && !IsAtPost)
        {
            game.Drag(Screen.Centre, Screen.Centre + new Vector2(0, lift));
            game.Press(game.WaitFor(TriggerControls.AimButtonName).ScreenCentre);
        }
        game.RunUntil(() => State == PlayerState.Dead, LongestMission);
        game.Release();
    }

    /// <summary>Plays one frame of the fight.</summary>
    public void Step()
    {
        Think();
        game.Step();
    }

    /// <summary>Sets the pointer for the next frame, without running it.</summary>
    public void Think()
    {
        if (!game.IsPlaying || Time.Scale == 0 || State is PlayerState.Running or PlayerState.BackCover)
        {
            (_mark, _holdsTrigger) = (null, false);
            game.Release();
            return;
        }

        var post = IsAtPost
            ? Level.StepController.CurrentStep.CurrentSubStep.Object.FindBelow<MachineGunController>()
            : null;
        var sights = Sights.Of(PlayerController.Instance, post);
        Watch(sights);
        if (State is PlayerState.Cover or PlayerState.MachineGunIdle)
            Prepare(sights);
        else if (_holdsTrigger)
            Shoot(sights);
        else
            game.Release();
    }

    private static LevelController Level => ChapterManager.Instance.CurrentLevelController;

    private void Watch(Sights sights)
    {
        _untilReaction -= game.FrameSeconds;
        if ((_untilStray -= game.FrameSeconds) <= 0)
            (_stray, _untilStray) = (_dice.InsideUnitCircle() * (IsCareless ? CarelessTremor : Tremor), TremorSeconds);
        if ((_untilGlance -= game.FrameSeconds) > 0 && _mark is not { IsGone: true })
            return;

        _untilGlance = GlanceSeconds;
        var seen =
            (Prefers is null ? null : _scout.FindProp(sights, Level, Prefers))
            ?? _scout.Choose(sights, Level, _mark, prefersHeads: HasSniper);
        if (seen?.Owner != _mark?.Owner || seen?.IsInSight != _mark?.IsInSight)
            _untilReaction = ReactionSeconds;
        _mark = seen;
    }

    /// <summary>Out of harm's way: turns towards the mark, and presses the button once there is a shot to take.</summary>
    private void Prepare(Sights sights)
    {
        if (_holdsTrigger || _mark is null)
        {
            _holdsTrigger = false;
            game.Release();
            return;
        }
        if (!IsReady)
            return;

        bool hasShot =
            _mark.IsInSight
            && (IsAtPost || sights.TurnTo(_mark.Point).Length() < (IsCareless ? CarelessRoughAim : RoughAim));
        if (hasShot && Canvases.FindPressable(TriggerControls.AimButtonName) is { } button)
            PullTrigger(button);
        else if (!game.IsPointerHeld)
            game.Press(Screen.Centre);
        else if (!Track(sights, _mark))
            game.Release();
    }

    private void PullTrigger(Control button)
    {
        if (game.IsPointerHeld)
        {
            game.Release();
            return;
        }
        game.Press(button.ScreenCentre + _dice.InsideUnitCircle() * button.Size / 6);
        var (share, seconds) = IsCareless ? (CarelessShare, CarelessSeconds) : (AbsorbedShare, AbsorbedSeconds);
        (_holdsTrigger, _secondsOnMark, _untilDuck) = (
            true,
            -PlayerController.Instance.takeAimPoseDuration,
            ReactionSeconds * _dice.Range(0.5f, 3f) + (_dice.Roll(share) ? seconds : 0)
        );
    }

    private void Shoot(Sights sights)
    {
        // A post gives no shelter: it is safest to keep firing.
        // The careless one looks up only at the warning, when the meter is already full.
        if (!IsAtPost && Combat.playerSpotPercent.Value >= (IsCareless ? 1 : AlarmingMeter))
            _untilDuck -= game.FrameSeconds;
        // A wound is never overlooked.
        int health = game.Assets.Shared.playerHealth.Value;
        if (!IsAtPost && health < _health)
            _untilDuck = MathF.Min(_untilDuck, ReactionSeconds);
        _health = health;
        // The careless one holds on even when he has nothing left to shoot at.
        bool goesOn =
            _untilDuck > 0
            && (!IsReady || (_mark is { IsInSight: true } && Track(sights, _mark)) || (IsCareless && !IsAtPost));
        if (goesOn && !(HasSniper && !IsAtPost && HasSettled(sights)))
            return;
        _holdsTrigger = false;
        game.Release();
    }

    private bool HasSettled(Sights sights)
    {
        bool isOnMark = IsReady && sights.FirstInLine() is { } met && Tags.IsHittable(met.Tag);
        _secondsOnMark = isOnMark || _secondsOnMark < 0 ? _secondsOnMark + game.FrameSeconds : 0;
        return _secondsOnMark >= SniperSettleSeconds;
    }

    /// <summary>Drags towards the mark. False when the pointer has run out of room.</summary>
    private bool Track(Sights sights, Mark mark)
    {
        float handRate = IsCareless ? CarelessHandRate : HandRate;
        var turn = sights.TurnTo(mark.Point + mark.Velocity * (Lead / handRate));
        var way = new Vector2(turn.Y, -turn.X) / DragAim.DegreesPerUnit(sights.Speed) + _stray;
        var wanted = game.PointerPosition + way * (1 - MathF.Exp(-handRate * game.FrameSeconds));
        game.MoveTo(Vector2.Clamp(wanted, DragAim.EdgeWidth, Screen.Size - DragAim.EdgeWidth));
        return game.PointerPosition == wanted;
    }
}
