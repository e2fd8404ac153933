namespace Parapet.Engine.Graphics;

/// <summary>Anything that an image can show. A sprite holds nothing of a run, and can be shared.</summary>
public abstract class Sprite
{
    /// <summary>Width over height, or null for a sprite that has no shape of its own and fills any box.</summary>
    public virtual float? Aspect => null;
}
