namespace Parapet.Engine.Graphics;

/// <summary>Anything that an image can show. A sprite holds nothing of a run, and can be shared.</summary>
public abstract class Sprite;
