namespace Parapet.Publisher.Local;

/// <summary>The means to make each local service slow, unavailable or failing. Left alone, all work at once.</summary>
public sealed class ServiceConditions
{
    /// <summary>Its delay is the time that each ad takes to load.</summary>
    public ServiceCondition Ads { get; } = new();
    public ServiceCondition Store { get; } = new();
    public ServiceCondition Analytics { get; } = new();
    public ServiceCondition RemoteValues { get; } = new();
    public ServiceCondition Privacy { get; } = new();
    public ServiceCondition Review { get; } = new();
    public ServiceCondition Reminders { get; } = new();

    public IReadOnlyList<ServiceCondition> All => [Ads, Store, Analytics, RemoteValues, Privacy, Review, Reminders];
}
