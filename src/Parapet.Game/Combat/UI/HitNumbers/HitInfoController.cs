namespace Parapet.Game.Combat.UI.HitNumbers;

/// <summary>Floats the damage of a run of hits over an enemy, and the words that a good shot earns.</summary>
public sealed class HitInfoController : Component
{
    public const string DamageInfoPath = "HitInfo/DamageInfoCanvas";
    public const string HitInfoPath = "HitInfo/HitInfoCanvas";

    private const float SecondsAfterDeath = 2.5f;

    /// <summary>More than the enemies of a level, who each leave their texts behind.</summary>
    private const int MostResting = 64;

    private static readonly RunLocal<NumberTexts> Damages = new(() => new("{0}"));

    /// <summary>Texts left behind by the dead, switched off, for the next enemy to be hit: a fight hits dozens.</summary>
    private static readonly RunLocal<Shelf<HitInfoItem>> Resting = new(() => new());

    public required Variable<int> health;
    public required SceneObject hitInfoPivot;
    public required SceneObject damageInfoPivot;

    private HitInfoItem? _activeDamageInfoItem;
    private HitInfoItem? _activeHitInfoItem;
    private int _damageSum;
    private HitInfoItem? _leftHitInfo;
    private HitInfoItem? _leftDamageInfo;

    // Made with the level rather than at the hits and the death, which come in the middle of a fight.
    private readonly Action _forgetDamage;
    private Delay? _putAwayHitInfo;
    private Delay? _putAwayDamageInfo;

    public HitInfoController() => _forgetDamage = () => _damageSum = 0;

    public void ShowHitInfo(string hitText) => (_activeHitInfoItem ??= Create(HitInfoPath, hitInfoPivot))?.Pop(hitText);

    protected override void OnStart()
    {
        // The damage shown is the health taken, which is never more than the enemy starts with.
        Damages.Value.MakeUpTo(health.Value);
        (_putAwayHitInfo = Delay.InRealTime(this, 0, PutAwayHitInfo)).Cancel();
        (_putAwayDamageInfo = Delay.InRealTime(this, 0, PutAwayDamageInfo)).Cancel();
        // The texts too are made with the level, switched off until they first pop, in the middle of a fight.
        _activeDamageInfoItem = Ready(DamageInfoPath, damageInfoPivot);
        _activeHitInfoItem = Ready(HitInfoPath, hitInfoPivot);
        // The dead put theirs away in the middle of a fight.
        foreach (var item in (ReadOnlySpan<HitInfoItem?>)[_activeDamageInfoItem, _activeHitInfoItem])
        {
            if (item?.Template is { } template)
                Resting.Value.MakeRoom(template, MostResting);
        }
        Listen(health.ChangedFrom, OnHealthChanged);
    }

    private static HitInfoItem? Ready(string path, SceneObject pivot)
    {
        var item = Create(path, pivot);
        item?.Object.Active = false;
        return item;
    }

    private static HitInfoItem? Create(string path, SceneObject pivot)
    {
        if (AssetLibrary.Find<Template>(path) is not { } template)
            return null;
        if (Resting.Value.Take(template) is { } rested && rested.Scene == pivot.Scene)
        {
            pivot.AddChild(rested.Object);
            rested.Object.Active = true;
            return rested;
        }
        var item = template.Spawn(pivot).GetBelow<HitInfoItem>();
        item.Template = template;
        return item;
    }

    private void OnHealthChanged(int value, int before)
    {
        if (value >= before)
            return;
        // A blast strikes far harder than anyone can take: what counts is the health that it took.
        _damageSum += before - Math.Max(value, 0);
        _activeDamageInfoItem ??= Create(DamageInfoPath, damageInfoPivot);
        _activeDamageInfoItem?.Pop(Damages.Value.Of(_damageSum), _forgetDamage);
        if (value > 0)
            return;

        StopListening();
        (_leftHitInfo, _leftDamageInfo) = (_activeHitInfoItem, _activeDamageInfoItem);
        LeaveBehind(hitInfoPivot, _putAwayHitInfo!);
        LeaveBehind(damageInfoPivot, _putAwayDamageInfo!);
    }

    /// <summary>Leaves the texts where the enemy fell for a while, and then puts them away for the next.</summary>
    private static void LeaveBehind(SceneObject pivot, Delay putAway)
    {
        pivot.SetParent(null);
        putAway.Restart(pivot, SecondsAfterDeath);
    }

    private void PutAwayHitInfo() => PutAway(hitInfoPivot, _leftHitInfo);

    private void PutAwayDamageInfo() => PutAway(damageInfoPivot, _leftDamageInfo);

    private static void PutAway(SceneObject pivot, HitInfoItem? item)
    {
        if (item is { Template: { } template, IsDestroyed: false })
        {
            item.Object.Active = false;
            item.Object.SetParent(null, keepWorldPose: false);
            Resting.Value.Put(template, item);
        }
        pivot.Destroy();
    }
}
