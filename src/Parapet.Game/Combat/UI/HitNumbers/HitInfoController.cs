namespace Parapet.Game.Combat.UI.HitNumbers;

/// <summary>Floats the damage of a run of hits over an enemy, and the words that a good shot earns.</summary>
public sealed class HitInfoController : Component
{
    public const string DamageInfoPath = "HitInfo/DamageInfoCanvas";
    public const string HitInfoPath = "HitInfo/HitInfoCanvas";

    private const float SecondsAfterDeath = 2.5f;

    private static readonly RunLocal<NumberTexts> Damages = new(() => new("{0}"));

    public required Variable<int> health;
    public required SceneObject hitInfoPivot;
    public required SceneObject damageInfoPivot;

    private HitInfoItem? _activeDamageInfoItem;
    private HitInfoItem? _activeHitInfoItem;
    private int _damageSum;
    private Action? _forgetDamage;

    public void ShowHitInfo(string hitText) => (_activeHitInfoItem ??= Create(HitInfoPath, hitInfoPivot))?.Pop(hitText);

    protected override void OnStart() => Listen(health.ChangedFrom, OnHealthChanged);

    private static HitInfoItem? Create(string path, SceneObject pivot) =>
        AssetLibrary.Find<Template>(path)?.Spawn(pivot).GetBelow<HitInfoItem>();

    private void OnHealthChanged(int value, int before)
    {
        if (value >= before)
            return;
        // A blast strikes far harder than anyone can take: what counts is the health that it took.
        _damageSum += before - Math.Max(value, 0);
        _activeDamageInfoItem ??= Create(DamageInfoPath, damageInfoPivot);
        _activeDamageInfoItem?.Pop(Damages.Value.Of(_damageSum), _forgetDamage ??= () => _damageSum = 0);
        if (value > 0)
            return;

        StopListening();
        LeaveBehind(hitInfoPivot);
        LeaveBehind(damageInfoPivot);
    }

    private static void LeaveBehind(SceneObject pivot)
    {
        pivot.SetParent(null);
        Delay.InRealTime(pivot, SecondsAfterDeath, pivot.Destroy);
    }
}
