/*
 * Shares a fixed set of preview stages among the menu's views, with one list for each kind. It
 * must wake before a view asks for a stage, because waking sets Instance and prepares the soldier
 * stages.
 */
namespace Parapet.Game.Arsenal.RenderSource;

/// <summary>The menu's pool of preview stages. It hands out the one that already shows an item, else an idle one, else null.</summary>
public sealed class RenderSourceProvider : Component
{
    private static readonly RunLocal<RenderSourceProvider> Slot = new();

    public required List<WeaponRenderSource> rifleSources;
    public required List<WeaponRenderSource> sniperSources;
    public required List<WeaponRenderSource> machineGunSources;
    public required List<AgentRenderSource> agentSources;

    public static RenderSourceProvider Instance => Slot.Value;

    public WeaponRenderSource? GetRifleSource(int index) => Pick(rifleSources, index);

    public WeaponRenderSource? GetSniperSource(int index) => Pick(sniperSources, index);

    public WeaponRenderSource? GetMachineGunSource(int index) => Pick(machineGunSources, index);

    public AgentRenderSource? GetAgentSource(int index) => Pick(agentSources, index);

    protected override void OnWake()
    {
        Slot.Value = this;
        agentSources.ForEach(source => source.Init());
    }

    /// <summary>
    /// The match comes first, so that two views of one item share a stage. If the second stage
    /// shows item 4, it is returned for 4 even when the first is idle.
    /// </summary>
    private static T? Pick<T>(List<T> sources, int index)
        where T : Component =>
        sources.Find(source => source.Object.Get<RenderTextureSource>().Index == index)
        ?? sources.Find(source => !source.Object.Active);
}
