/*
 * Turns a chest key into money and cards that are credited before anything is shown.
 * GetChestReward rolls with GetChestInfo, credits with SaveChestReward and only then describes the
 * tiles, so their card counts include the new cards. A roll picks different kinds among what is
 * owned and below its maximum level, draws a weight for each, and deals the cards one by one
 * according to the weights. A fixed chest skips the roll and may name things that are not owned;
 * those cards are neither credited nor shown.
 */
namespace Parapet.Game.Arsenal.Chest;

/// <summary>Rolls a chest's money and cards, and credits them at once.</summary>
public sealed class ChestSystem
{
    public const string FreeChestKey = "SmallCrate";

    public required ChestConfig chestConfig;
    public required AgentInfoValueList availableAgents;
    public required SoldierSystem soldierSystem;
    public required WeaponInfoValueList availableWeapons;
    public required WeaponSystem weaponSystem;
    public required Variable<int> money;

    /// <summary>Rolls, credits and describes a chest.</summary>
    public ChestReward GetChestReward(string chestKey)
    {
        if (GetChestInfo(chestKey) is not { } chest)
            return ChestReward.Empty;
        SaveChestReward(chest);
        IChestRewardData[] tiles =
        [
            new MoneyRewardData { amount = chest.money },
            .. chest.cards.Where(IsOwned).Select(Describe),
        ];
        return new ChestReward(chestKey, KeptTileIndex(chest, chest.doubleRewardIndex), tiles);
    }

    /// <summary>
    /// Where a tile of the chest lies once the cards for what is not owned are left out. The money keeps the offer
    /// of a card that is left out.
    /// </summary>
    private int KeptTileIndex(ChestInfo chest, int tileIndex)
    {
        // Tile 0 is the money, so tile n is card n - 1. With three cards of which the second is
        // not owned, tile 3 moves to 1 + 1 = 2, and tile 2 falls back to 0, the money.
        if (tileIndex < 1 || tileIndex > chest.cards.Count || !IsOwned(chest.cards[tileIndex - 1]))
            return 0;
        return 1 + chest.cards.Take(tileIndex - 1).Count(IsOwned);
    }

    /// <summary>Rolls without crediting. Null for an unknown key, and for a fixed chest without contents.</summary>
    public ChestInfo? GetChestInfo(string key)
    {
        var model = chestConfig.Find(key);
        // The fixed contents are the configuration's own object, not a copy, so callers must not
        // change them.
        if (model is null || model.useFixResult)
            return model?.fixResult;

        var chest = new ChestInfo { key = key, money = Chance.Rules.Range(model.minMoney, model.maxMoney) };
        var candidates = Candidates();
        // There can be no more kinds than candidates, or the loop below would search forever for
        // another one.
        int kindsLeft = Math.Min(model.cardConfig.Count, candidates.Count);
        // With nothing to upgrade the chest holds money alone. The dealing below needs at least
        // one weight.
        if (kindsLeft == 0)
            return chest;

        List<int> weights = [];
        int totalWeight = 0;
        while (kindsLeft > 0)
        {
            var card = Chance.Rules.Pick(candidates);
            // Picks leave the candidates in place, so one can come up twice. It is then drawn
            // again, and kindsLeft does not fall. Contains compares references here, which works
            // because each candidate is a single object.
            if (chest.cards.Contains(card))
                continue;
            chest.cards.Add(card);
            // The number of weights so far selects the entry: the first card drawn uses
            // cardConfig[0], the second cardConfig[1], whether weapon or soldier.
            CalculateCardWeights(weights, model.cardConfig[weights.Count], ref kindsLeft, ref totalWeight);
        }
        // Each pass deals one card, so the amounts add up to cardCount.
        for (int i = 0; i < model.cardCount; i++)
            chest.cards[PositionOf(Chance.Rules.Range(0, totalWeight), weights)].amount++;
        chest.doubleRewardIndex = Chance.Rules.Range(0, chest.cards.Count);
        return chest;
    }

    public void SaveChestReward(ChestInfo chest)
    {
        // The transaction lasts to the end of the method, so it spans the money, every card and
        // the two signals.
        using var transaction = SaveLoadManager.Transaction();
        money.Credit(chest.money);
        // The filter also protects the GetOwned calls, which are made only for what is owned.
        foreach (var card in chest.cards.Where(IsOwned))
        {
            if (card.type == ChestCardInfo.Type.Weapon)
                weaponSystem.GetOwned(card.index).cardCount = Balances.Sum(
                    weaponSystem.GetOwned(card.index).cardCount,
                    card.amount
                );
            else
                soldierSystem.GetOwned(card.index).cardCount = Balances.Sum(
                    soldierSystem.GetOwned(card.index).cardCount,
                    card.amount
                );
        }
        // Raised once after the loop, so that listeners see the final counts and not each step.
        weaponSystem.OnCardsChanged.Raise();
        soldierSystem.onCardsChanged.Raise();
    }

    /// <summary>Draws the weight of the next kind of card.</summary>
    public static void CalculateCardWeights(
        List<int> cardWeights,
        ChestCardConfig cardConfig,
        ref int itemCount,
        ref int sumWeight
    )
    {
        // The list, the sum and the count change together: the caller uses the list's length to
        // find the next entry and the count to end its loop.
        cardWeights.Add(Chance.Rules.Range(cardConfig.min, cardConfig.max));
        sumWeight += cardWeights[^1];
        itemCount--;
    }

    // A draw that equals a running sum goes to the earlier card, so the first is a little ahead of its weight.
    private static int PositionOf(int draw, List<int> weights)
    {
        int position = 0;
        // Walks up the running sums until one reaches the draw. With weights 3 and 5 the draws run
        // from 0 to 7: 0 to 3 give position 0, and 4 to 7 give position 1. A draw below the total
        // keeps the walk inside the list.
        for (int sum = weights[0]; sum < draw; sum += weights[position])
            position++;
        return position;
    }

    /// <summary>An empty pile for everything owned that can still be upgraded.</summary>
    private List<ChestCardInfo> Candidates() =>
        [
            .. availableWeapons
                .Where(weapon => weapon.level < weaponSystem.GetMaxLevel)
                .Select(weapon => new ChestCardInfo { type = ChestCardInfo.Type.Weapon, index = weapon.index }),
            .. availableAgents
                .Where(agent => soldierSystem.IsActive && agent.level < soldierSystem.GetMaxLevel)
                .Select(agent => new ChestCardInfo { type = ChestCardInfo.Type.Agent, index = agent.index }),
        ];

    /// <summary>
    /// The index alone is not enough, since weapons and soldiers are numbered separately.
    /// </summary>
    private bool IsOwned(ChestCardInfo card) =>
        card.type == ChestCardInfo.Type.Weapon ? weaponSystem.IsOwned(card.index) : soldierSystem.IsOwned(card.index);

    /// <summary>
    /// Needs an owned card, and must run after crediting so that current includes the chest's
    /// cards. The subclass for soldiers differs only in its reward type.
    /// </summary>
    private CardRewardData Describe(ChestCardInfo card) =>
        card.type == ChestCardInfo.Type.Weapon
            ? new CardRewardData
            {
                index = card.index,
                icon = AssetLibrary.Find<Sprite>(weaponSystem.weaponModels[card.index].iconPath),
                key = weaponSystem.weaponModels[card.index].name,
                amount = card.amount,
                current = weaponSystem.GetOwned(card.index).cardCount,
                target = weaponSystem.GetTargetCardCount(card.index),
            }
            : new AgentCardRewardData
            {
                index = card.index,
                icon = AssetLibrary.Find<Sprite>(soldierSystem.agentModels[card.index].iconPath),
                key = soldierSystem.agentModels[card.index].name,
                amount = card.amount,
                current = soldierSystem.GetOwned(card.index).cardCount,
                target = soldierSystem.GetTargetCardCount(card.index),
            };
}
