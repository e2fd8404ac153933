namespace Parapet.Engine.Graphics;

/// <summary>Something that the host draws while it is live.</summary>
public abstract class Renderer : Component;
