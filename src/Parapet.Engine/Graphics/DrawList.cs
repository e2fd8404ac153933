namespace Parapet.Engine.Graphics;

/// <summary>All that the current run would have its host draw. A headless host never looks at it.</summary>
public sealed class DrawList
{
    private static readonly RunLocal<DrawList> Slot = new(() => new());

    public static DrawList Current => Slot.Value;

    /// <summary>Every model that has woken, so that its mesh can be built ahead. Only the live ones show.</summary>
    public Roster<ModelRenderer> Models { get; } = new();

    /// <summary>Every camera that has woken, in the order they were last enabled. Only the live ones draw.</summary>
    public List<Camera> Cameras { get; } = [];

    public Roster<EffectRenderer> Effects { get; } = new();
    public Roster<PointLight> Lights { get; } = new();
    public Roster<Outline> Outlines { get; } = new();
    public Atmosphere? Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1] : null;

    /// <summary>
    /// Set from the start of a mission's load until the mission is left. Its pages show the icons of only what it holds,
    /// so that the others may be let go meanwhile.
    /// </summary>
    public bool HoldsMission { get; set; }

    /// <summary>Icons that a page may show at any moment, such as the next ad's card, kept while a mission is held.</summary>
    public HashSet<Sprite> KeptIcons { get; } = [];

    /// <summary>Icons that pages keep for good beside the registered ones, which a mission may let go as it does those.</summary>
    public HashSet<Sprite> LooseIcons { get; } = [];

    internal List<Atmosphere> Atmospheres { get; } = [];
}
