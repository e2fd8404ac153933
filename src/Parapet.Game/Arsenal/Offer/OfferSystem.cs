namespace Parapet.Game.Arsenal.Offer;

/// <summary>Opens, saves and drops the time-limited offers, and grants their packs.</summary>
public sealed class OfferSystem
{
    public const string SaveKey = "offer_data";

    private static readonly SavedRecord<OfferModel[]> Record = new(
        SaveKey,
        ArsenalJson.Default.Offers,
        writtenShape: ArsenalRecordJson.Default.Offers
    );

    public required OfferModelValueList availableOffers;

    /// <summary>Filled again at each save, which a win makes in the middle of play.</summary>
    private OfferModel[]? _saved;

    /// <summary>Asked for late, since the store is made from this system.</summary>
    public required Func<StoreSystem> storeSystem;
    public required Variable<int> money;
    public required Variable<int> gold;
    public required Variable<int> currentMissionIndex;
    public required WeaponSystem weaponSystem;
    public required SoldierSystem soldierSystem;

    /// <summary>Raised before the mission index moves on.</summary>
    public required Signal levelCompleteEvent;
    public required OfferConfig config;

    /// <summary>With fewer minutes left than this, an offer is in its last chance.</summary>
    public required int lastChanceThreshold;

    /// <summary>The offers that wait to pop up on the mission page.</summary>
    public List<OfferModel> PopupOfferList { get; } = [];

    public void LoadData()
    {
        var saved = Record.Read() ?? [];
        availableOffers.Replace(
            saved
                .OfType<OfferModel>()
                .Where(model => config.Find(model.offerKey) is not null)
                .DistinctBy(model => model.offerKey)
        );
        if (availableOffers.Count != saved.Length)
            Record.KeepAside();
    }

    public void SaveData(bool saveImmediately) =>
        Record.Write(SavedArrays.Refill(ref _saved, availableOffers), saveImmediately);

    public void Init()
    {
        PopupOfferList.Clear();
        levelCompleteEvent.Add(OnLevelComplete);
        CheckExpireOffer();
        RefreshExpiredOffers();
    }

    /// <summary>No offer value is set remotely.</summary>
    public void LoadRemoteConfig() { }

    /// <summary>Opens the offer that starts with the next mission, if one does. It walks without a closure, in a win's last frame of play.</summary>
    public void OnLevelComplete()
    {
        foreach (var offer in config.offers)
        {
            if (offer.startIndex == currentMissionIndex.Value)
            {
                AddOffer(offer);
                return;
            }
        }
    }

    /// <summary>Drops the offers whose window or time has passed, or whose item is owned.</summary>
    public void CheckExpireOffer()
    {
        foreach (var model in availableOffers.ToArray())
        {
            var offer = config.Get(model.offerKey);
            if (currentMissionIndex.Value >= offer.endIndex || HasExpired(model) || IsNeedless(offer))
                RemoveOffer(model);
        }
    }

    /// <summary>Opens every offer whose window holds the current mission, also one whose time has run out before.</summary>
    public void RefreshExpiredOffers()
    {
        int mission = currentMissionIndex.Value;
        foreach (var offer in config.offers.Where(offer => offer.startIndex < mission && mission <= offer.endIndex))
            AddOffer(offer);
    }

    public void AddOffer(OfferData offer)
    {
        if (!IsNeedless(offer) && GenerateOffer(offer) is { } model)
            PopupOfferList.Add(model);
    }

    /// <summary>Returns null when the offer is open already.</summary>
    public OfferModel? GenerateOffer(OfferData offerData)
    {
        if (FindOpen(offerData.offerKey) is not null)
            return null;
        var model = new OfferModel
        {
            offerKey = offerData.offerKey,
            expireDate = Time.WallClockIn(TimeSpan.FromMinutes(offerData.duration)),
        };
        availableOffers.Add(model);
        SaveData(saveImmediately: true);
        return model;
    }

    /// <summary>An offer that is no longer open does not pop up either.</summary>
    public void RemoveOffer(OfferModel offerModel)
    {
        availableOffers.Remove(offerModel);
        PopupOfferList.RemoveAll(queued => queued == offerModel);
    }

    /// <summary>Queues the expired offers. They stay open until the next launch, and so pop up after every win.</summary>
    public void CheckLastChangeOffers() => PopupOfferList.AddRange(availableOffers.Where(HasExpired));

    /// <summary>Grants a pack, all but its chest, which only a purchase on the offer page brings.</summary>
    public void TakeOfferPacket(string productID, bool withCurrency = true)
    {
        if (config.FindProduct(productID) is not { } offer)
            return;
        storeSystem().ReceiveNoAds();
        if (withCurrency)
        {
            money.Credit(offer.money);
            gold.Credit(offer.gold);
        }
        if (offer.offerType == OfferType.Agent)
            soldierSystem.AddAgent(offer.agentIndex);
        else
            weaponSystem.AddWeapon(offer.weaponIndex);
        if (FindOpen(offer.offerKey) is { } model)
            RemoveOffer(model);
    }

    /// <summary>The time left as hours, minutes and seconds; in the last chance there is no text.</summary>
    public (bool LastChance, string Remaining) GetRemainingTime(string offerKey)
    {
        if (FindOpen(offerKey) is not { } model)
            return (true, "");
        // A clock set back shows no more than the offer's whole time.
        var whole = TimeSpan.FromMinutes(config.Get(offerKey).duration);
        var left = model.expireDate - Time.WallClock;
        left = left > whole ? whole : left;
        return left.TotalMinutes < lastChanceThreshold || currentMissionIndex.Value == config.Get(offerKey).endIndex
            ? (true, "")
            : (false, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    private OfferModel? FindOpen(string offerKey) => availableOffers.Find(model => model.offerKey == offerKey);

    private static bool HasExpired(OfferModel model) => model.expireDate <= Time.WallClock;

    private bool IsNeedless(OfferData offer) =>
        offer.offerType switch
        {
            OfferType.Weapon => weaponSystem.IsOwned(offer.weaponIndex),
            OfferType.Agent => soldierSystem.IsOwned(offer.agentIndex),
            _ => false,
        };
}
