namespace Parapet.Engine.Graphics;

/// <summary>While live, draws a line round the models on its object and below it.</summary>
public sealed class Outline : Component
{
    public Rgba Colour { get; set; } = Rgba.White;

    protected override void OnEnable() => DrawList.Current.Outlines.Add(this);

    protected override void OnDisable() => DrawList.Current.Outlines.Remove(this);
}
