using System.Text.Json.Nodes;

namespace Parapet.Game.Arsenal.Agent;

// The saved record. What it names that the catalogue lacks is dropped, and the old text is kept aside.
public sealed partial class SoldierSystem
{
    private const int StartingSoldier = 0;

    public const string SaveKey = "agent_data";

    // A record of the old layout counts levels from 0, and lacks what came after it.
    private static readonly SavedRecord<AgentSaveData> Record = new(
        SaveKey,
        ArsenalJson.Default.AgentSaveData,
        isOlderLayout: saved =>
            saved[nameof(AgentSaveData.availableAgentList)] is JsonArray owned
            && owned.Any(info =>
                info?[nameof(AgentInfo.level)] is JsonValue level && level.TryGetValue(out int number) && number == 0
            ),
        writtenShape: ArsenalRecordJson.Default.AgentSaveData
    );

    /// <summary>Filled again at each save, which a win makes in the middle of play.</summary>
    private readonly AgentSaveData _saved = new();

    public void LoadData()
    {
        if (Record.Read() is not { } record)
        {
            SetInitialAgentData();
            return;
        }

        var saved = record.availableAgentList ?? [];
        List<AgentInfo> owned = [.. saved.OfType<AgentInfo>().Where(IsKnown).DistinctBy(info => info.index)];
        // Old records counted levels from 0.
        if (owned.Exists(info => info.level == 0))
            owned.ForEach(info => info.level++);
        bool isBounded = owned
            .Select(info =>
                Standing.Bound(ref info.level, ref info.cardCount, agentModels[info.index].upgradeStats.Count)
            )
            .Aggregate(true, (all, each) => all & each);
        availableSoldiers.Replace(owned);
        agentOnboarding.Value = record.agentOnboarding;

        bool canEquip = IsOwned(record.currentAgentIndex);
        if (owned.Count == 0)
            SetInitialAgentData();
        else
            currentAgentIndex.Value = canEquip ? record.currentAgentIndex : owned[0].index;
        if (!canEquip || !isBounded || owned.Count != saved.Length)
            Record.KeepAside();
    }

    public void SetInitialAgentData()
    {
        availableSoldiers.Replace([new AgentInfo(StartingSoldier)]);
        currentAgentIndex.Value = StartingSoldier;
    }

    public void SaveData(bool saveImmediately)
    {
        SavedArrays.Refill(ref _saved.availableAgentList, availableSoldiers);
        _saved.currentAgentIndex = currentAgentIndex.Value;
        _saved.agentOnboarding = agentOnboarding.Value;
        Record.Write(_saved, saveImmediately);
    }

    private bool IsKnown(AgentInfo info) => info.index >= 0 && info.index < agentModels.Count && info.level >= 0;
}
