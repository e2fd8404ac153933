/*
 * Keeps at most one spawned soldier model in CurrentAgent and replaces it only when another index
 * is asked for. Init clears out a model already below this object, so that the next Show spawns
 * afresh.
 */
namespace Parapet.Game.Combat.Agent;

/// <summary>Holds one soldier model, under the player or in a preview.</summary>
public sealed class AgentView : Component
{
    public required ValueList<AgentModel> agentModels;

    public AgentItem? CurrentAgent { get; private set; }

    public void Init()
    {
        Object.FindBelow<AgentItem>()?.Object.Destroy();
        CurrentAgent = null;
    }

    public void Show(int index)
    {
        if (CurrentAgent is null || CurrentAgent.Index != index)
        {
            CurrentAgent?.Object.Destroy();
            CurrentAgent = AssetLibrary.Load<Template>(agentModels[index].templatePath).Spawn(Object).Get<AgentItem>();
        }
        CurrentAgent.SetAgentIndex(index);
    }
}
