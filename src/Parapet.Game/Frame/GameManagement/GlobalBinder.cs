namespace Parapet.Game.Frame.GameManagement;

/// <summary>Hands a mission's shared variables and events to components that hold no links of their own.</summary>
public sealed class GlobalBinder : Component
{
    private const int FrameRate = 60;

    private static readonly RunLocal<GlobalBinder> Slot = new();

    public required Signal levelCompletedEvent;
    public required DamageModifierSystem damageModifierSystem;

    /// <summary>Extra headshot damage, in percent.</summary>
    public required Variable<float> headshotDamageBoost;
    public required CriticalHitSystem criticalHitSystem;
    public required Variable<bool> isLastShotHit;
    public required Variable<int> levelDifficulty;

    /// <summary>The campaign-wide difficulty bonus. It is never saved.</summary>
    public required Variable<int> globalLevelDifficulty;
    public required Variable<int> currentHeadshotCount;
    public required Variable<int> currentKillCount;
    public required Variable<bool> isPlaying;
    public required Variable<bool> isBulletTime;
    public required Variable<bool> alarm;
    public required Variable<Vector3> lastEnemyPosition;
    public required CoverModelVariable currentCover;

    /// <summary>Seconds for which a cover shields the player before the detection meter fills.</summary>
    public required Variable<float> playerCoverTime;
    public required Signal targetReceiveHit;

    /// <summary>Carries the mission index.</summary>
    public required Signal<int> levelCreateEvent;
    public required Signal explosionEvent;

    /// <summary>Seconds from the mission's completion to the result screen.</summary>
    public required Variable<float> levelCompleteDelay;
    public required Signal playerHeadshotEvent;
    public required Variable<float> headshotMultiplier;
    public required CameraBlends defaultBlend;
    public required CameraBlends cutBlend;

    public static GlobalBinder Instance => Slot.Value;

    protected override void OnWake()
    {
        Slot.Value = this;
        FramePacing.Current.VerticalSyncCount = 0;
        FramePacing.Current.TargetFrameRate = FrameRate;
    }
}
