/*
 * Creates the weapon, soldier, chest, offer and store data of a run and wires it into six systems.
 * The field initialisers run first, so the catalogues, lists and variables exist before the
 * constructor calls the Build methods. Those hand over the objects themselves, so systems given
 * the same variable or list work on one value; the money variable, for example, goes to five of
 * the six. The order of the constructor matters, because later systems take earlier ones from the
 * fields.
 */
namespace Parapet.Content.Scenes.State;

/// <summary>The arsenal's catalogues and systems for one run.</summary>
public sealed class ArsenalAssets
{
    public readonly WeaponModelValueList weaponModels = WeaponCatalogue.Build();
    /// <summary>
    /// Starts empty. The weapon system and the chest system hold this same list, so an entry added
    /// through one is seen by the other.
    /// </summary>
    public readonly WeaponInfoValueList availableWeapons = new();
    public readonly ValueList<int> unlockedWeapons = new();
    public readonly Variable<int> weaponUnlockStep = new(0);
    public readonly Variable<int> weaponUnlockFillRate = new(WeaponCatalogue.UnlockFillRate);
    /// <summary>
    /// The rifle, sniper and machine gun each keep an index of their own, so a change to one leaves
    /// the other two as they were.
    /// </summary>
    public readonly Variable<int> currentRifleIndex = new(0);
    public readonly Variable<int> currentSniperIndex = new(0);
    public readonly Variable<int> currentMachineGunIndex = new(0);
    public readonly Variable<int> upgradeTutorialStartIndex = new(WeaponCatalogue.TutorialMission);
    public readonly Variable<bool> isUpgradeCardsEnabled = new(true);

    public readonly AgentModelValueList agentModels = SoldierCatalogue.Build();
    /// <summary>
    /// The soldier system knows this list as availableSoldiers and the chest system as
    /// availableAgents. It is one list under two names.
    /// </summary>
    public readonly AgentInfoValueList availableSoldiers = new();
    public readonly Variable<int> currentAgentIndex = new(0);
    public readonly Variable<bool> agentOnboarding = new(true);

    public readonly ChestConfig chestConfig = ChestCatalogue.Build();
    public readonly OfferConfig offerConfig = OfferCatalogue.Build();
    public readonly OfferModelValueList availableOffers = new();
    public readonly CurrencyPacketDataValueList coinCurrencyPacketData = ProductCatalogue.MoneyPacks();
    public readonly CurrencyPacketDataValueList goldProductData = ProductCatalogue.GoldPacks();

    /// <summary>
    /// These six fields are null until the constructor reaches them. A Build method that reads one
    /// too early passes on null, and the compiler does not object.
    /// </summary>
    public readonly WeaponSystem weaponSystem;
    public readonly SoldierSystem soldierSystem;
    public readonly ChestSystem chestSystem;
    public readonly OfferSystem offerSystem;
    public readonly StoreSystem storeSystem;
    public readonly TutorialSystem tutorialSystem;

    public ArsenalAssets(SharedState shared)
    {
        // Weapons and soldiers come first because chests, offers and the tutorial take both
        // systems as they stand at that moment. The store comes after the offers for the same
        // reason.
        weaponSystem = BuildWeapons(shared);
        soldierSystem = BuildSoldiers(shared);
        chestSystem = BuildChests(shared);
        offerSystem = BuildOffers(shared);
        storeSystem = BuildStore(shared);
        tutorialSystem = new()
        {
            weaponSystem = weaponSystem,
            upgradeTutorialStartIndex = upgradeTutorialStartIndex,
            soldierSystem = soldierSystem,
            currentLevelIndex = shared.currentMissionIndex,
        };
    }

    /// <summary>
    /// The values made with new here, such as the card counts and prices, are held by no field of
    /// this class, so they are reached through the weapon system alone.
    /// </summary>
    private WeaponSystem BuildWeapons(SharedState shared) =>
        new()
        {
            weaponUnlockStep = weaponUnlockStep,
            weaponModels = weaponModels,
            unlockedWeapons = unlockedWeapons,
            availableWeapons = availableWeapons,
            weaponUnlockFillRate = weaponUnlockFillRate,
            currentRifleIndex = currentRifleIndex,
            currentSniperIndex = currentSniperIndex,
            currentMachineGunIndex = currentMachineGunIndex,
            upgradeStartPriceCards = new(WeaponCatalogue.FirstUpgradePrice),
            weaponUpgradePriceIncrementCards = new(WeaponCatalogue.UpgradePriceStep),
            upgradeCardStartValue = new(WeaponCatalogue.BaseCards),
            upgradeCardIncrementValue = new(WeaponCatalogue.CardsPerLevel),
            money = shared.money,
            skippedWeaponRewardIndexList = new(),
        };

    /// <summary>
    /// The soldier system's currentLevelIndex is the shared currentMissionIndex, so it follows the
    /// mission without being told.
    /// </summary>
    private SoldierSystem BuildSoldiers(SharedState shared) =>
        new()
        {
            agentModels = agentModels,
            availableSoldiers = availableSoldiers,
            currentAgentIndex = currentAgentIndex,
            money = shared.money,
            agentStartLevelIndex = new(SoldierCatalogue.StartMission),
            currentLevelIndex = shared.currentMissionIndex,
            upgradeCardStartValue = new(SoldierCatalogue.BaseCards),
            upgradeCardIncrementValue = new(SoldierCatalogue.CardsPerLevel),
            firstUpgradeInfos = new(SoldierCatalogue.FirstUpgrades),
            agentOnboarding = agentOnboarding,
            agentUpgradePriceIncrement = new(SoldierCatalogue.UpgradePriceStep),
        };

    private ChestSystem BuildChests(SharedState shared) =>
        new()
        {
            chestConfig = chestConfig,
            availableAgents = availableSoldiers,
            soldierSystem = soldierSystem,
            availableWeapons = availableWeapons,
            weaponSystem = weaponSystem,
            money = shared.money,
        };

    /// <summary>
    /// Offers and store refer to each other, so one link has to wait. The lambda reads the
    /// storeSystem field when it is called, not when it is made; a call before the constructor has
    /// assigned the store would return null.
    /// </summary>
    private OfferSystem BuildOffers(SharedState shared) =>
        new()
        {
            availableOffers = availableOffers,
            storeSystem = () => storeSystem,
            money = shared.money,
            gold = shared.goldCurrency,
            currentMissionIndex = shared.currentMissionIndex,
            weaponSystem = weaponSystem,
            soldierSystem = soldierSystem,
            levelCompleteEvent = shared.levelCompletedEvent,
            levelCreateEvent = shared.levelCreateEvent,
            config = offerConfig,
            lastChanceThreshold = OfferCatalogue.LastChanceMinutes,
        };

    /// <summary>
    /// Takes the offer system directly, which closes the circle that BuildOffers leaves open with
    /// its lambda. It therefore has to run after BuildOffers.
    /// </summary>
    private StoreSystem BuildStore(SharedState shared) =>
        new()
        {
            offerSystem = offerSystem,
            noAdsProviderCount = new(0),
            money = shared.money,
            gold = shared.goldCurrency,
            hasNoAds = shared.hasNoAds,
            noAdsProductID = ProductCatalogue.NoAdsID,
            coinCurrencyPacketData = coinCurrencyPacketData,
            goldProductData = goldProductData,
        };
}
