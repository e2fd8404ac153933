using System.Runtime.CompilerServices;

namespace Parapet.Game.Frame.UI.PanelSystem;

/// <summary>Finds the pages of the open scenes by key. A page found by its class is registered under the class's name.</summary>
public static class PanelManager
{
    private static readonly RunLocal<Dictionary<string, PanelView>> PanelViews = new(() => []);

    /// <summary>The first registration of a key wins.</summary>
    public static void Add(PanelView panel)
    {
        PanelViews.Value.TryAdd(panel.key, panel);
        KeepNameOf(panel);
    }

    /// <summary>
    /// Keeps the name of the page's class now, as its scene loads: kept at the first look-up, it would be made in
    /// the middle of the run's first fall, revive or win.
    /// </summary>
    private static void KeepNameOf(PanelView panel)
    {
        foreach (var component in panel.Object.Components)
        {
            var kind = component.GetType();
            if (kind.Name == panel.key)
                RuntimeHelpers.RunClassConstructor(typeof(KeyOf<>).MakeGenericType(kind).TypeHandle);
        }
    }

    public static void Remove(PanelView panel)
    {
        if (Get(panel.key) == panel)
            PanelViews.Value.Remove(panel.key);
    }

    public static PanelView? Get(string key) => PanelViews.Value.GetValueOrDefault(key);

    public static IEnumerable<PanelView> Registered => PanelViews.Value.Values;

    /// <summary>The component of that kind on the registered page, or null.</summary>
    public static T? Get<T>(string? key = null)
        where T : class => Get(string.IsNullOrEmpty(key) ? KeyOf<T>.Name : key)?.Object.Find<T>();

    /// <summary>For callers that cannot go on without the page.</summary>
    public static T Require<T>(string? key = null)
        where T : class =>
        Get<T>(key) ?? throw new InvalidOperationException($"No open scene has the page \"{key ?? KeyOf<T>.Name}\".");

    /// <summary>
    /// A class's name, kept: the runtime's own is built again after a collection, and pages are looked up in the
    /// middle of a fight, at a fall, a revive and a win.
    /// </summary>
    private static class KeyOf<T>
    {
        public static readonly string Name = typeof(T).Name;
    }
}
