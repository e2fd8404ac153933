namespace Parapet.Game.Arsenal.Offer;

/// <summary>Opens, saves and drops the time-limited offers, and grants their packs.</summary>
public sealed class OfferSystem
{
    public const string SaveKey = "offer_data";

    private static readonly SavedRecord<List<OfferModel>> Record = new(
        SaveKey,
        ArsenalJson.Default.Offers,
        writtenShape: ArsenalRecordJson.Default.Offers
    );

    public required OfferModelValueList availableOffers;

    /// <summary>Filled again at each save, which a win makes in the middle of play, with room for every offer.</summary>
    private readonly List<OfferModel> _saved = [];

    /// <summary>
    /// The record of the offer that the mission being played opens when it is won, made with its level: the win opens
    /// it in its last frame of play, and only sets its time then.
    /// </summary>
    private OfferModel? _ahead;

    /// <summary>Asked for late, since the store is made from this system.</summary>
    public required Func<StoreSystem> storeSystem;
    public required Variable<int> money;
    public required Variable<int> gold;
    public required Variable<int> currentMissionIndex;
    public required WeaponSystem weaponSystem;
    public required SoldierSystem soldierSystem;

    /// <summary>Raised before the mission index moves on.</summary>
    public required Signal levelCompleteEvent;

    /// <summary>Raised as a mission's level has been made, with its index.</summary>
    public required Signal<int> levelCreateEvent;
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
        if (availableOffers.Count != saved.Count)
            Record.KeepAside();
    }

    public void SaveData(bool saveImmediately)
    {
        SavedArrays.Refill(_saved, availableOffers);
        Record.Write(_saved, saveImmediately);
    }

    public void Init()
    {
        PopupOfferList.Clear();
        // No more can be open, or wait to pop up, than there are offers: a win opens one in the middle of play.
        int offers = config.offers.Count;
        availableOffers.MakeRoom(offers);
        PopupOfferList.EnsureCapacity(offers);
        _saved.EnsureCapacity(offers);
        // The longest record a save can write: every offer open, each until the furthest time there is.
        Record.MakeRoom([
            .. config.offers.Select(offer => new OfferModel
            {
                offerKey = offer.offerKey,
                expireDate = DateTimeOffset.MaxValue,
            }),
        ]);
        levelCompleteEvent.Add(OnLevelComplete);
        levelCreateEvent.Add(MakeAhead);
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
        var model = TakeAhead(offerData.offerKey) ?? new OfferModel { offerKey = offerData.offerKey };
        model.expireDate = Time.WallClockIn(TimeSpan.FromMinutes(offerData.duration));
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

    // By hand: a search with a lambda would build its closure, in a win's last frame of play.
    private OfferModel? FindOpen(string offerKey)
    {
        for (int i = 0; i < availableOffers.Count; i++)
        {
            if (availableOffers[i].offerKey == offerKey)
                return availableOffers[i];
        }
        return null;
    }

    /// <summary>Makes the record of the offer that this mission opens when it is won, as <see cref="OnLevelComplete"/> finds it.</summary>
    private void MakeAhead(int mission)
    {
        foreach (var offer in config.offers)
        {
            if (offer.startIndex != mission)
                continue;
            if (_ahead?.offerKey != offer.offerKey)
                _ahead = new() { offerKey = offer.offerKey };
            return;
        }
    }

    private OfferModel? TakeAhead(string offerKey)
    {
        if (_ahead?.offerKey != offerKey)
            return null;
        var model = _ahead;
        _ahead = null;
        return model;
    }

    private static bool HasExpired(OfferModel model) => model.expireDate <= Time.WallClock;

    private bool IsNeedless(OfferData offer) =>
        offer.offerType switch
        {
            OfferType.Weapon => weaponSystem.IsOwned(offer.weaponIndex),
            OfferType.Agent => soldierSystem.IsOwned(offer.agentIndex),
            _ => false,
        };
}
