namespace Parapet.Engine.Graphics;

/// <summary>Draws unlit, blended triangles over the solid world: flashes, smoke, tracers.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>How far from its object it draws, where that is known: out of view it then costs nothing.</summary>
    public float? Reach { get; init; }

    /// <summary>Called by a host that draws, once for each camera. It must not change the game.</summary>
    public abstract void Draw(EffectBatch batch);

    /// <summary>Overrides must call this one.</summary>
    protected override void OnEnable() => DrawList.Current.Effects.Add(this);

    /// <summary>Overrides must call this one.</summary>
    protected override void OnDisable() => DrawList.Current.Effects.Remove(this);
}
