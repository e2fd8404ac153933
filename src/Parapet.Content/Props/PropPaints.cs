namespace Parapet.Content.Props;

/// <summary>The paints that reactive props share. Red means that a thing explodes, and acid green that it poisons.</summary>
public static class PropPaints
{
    public static readonly Paint Danger = new(0xE2352A, 0.25f, 0.5f, 0.08f);
    public static readonly Paint Poison = new(0x7CC422, 0.25f, 0.5f, 0.08f);
    public static readonly Paint Warning = new(0xFFCE22, glow: 0.1f);
    public static readonly Paint Cream = new(0xFFF4DC);
    public static readonly Paint Iron = new(0x414651);
    public static readonly Paint Steel = new(0xAEB5BF, 0.5f);
    public static readonly Paint Ink = new(0x22242C);
    public static readonly Paint Rubber = new(0x38373F);
    public static readonly Paint Glass = new(0x2F5878, 0.9f);
    public static readonly Paint Lamp = new(0xFFF2B8, glow: 0.8f);
    public static readonly Paint Wood = new(0xB98048, grain: 0.8f);
    public static readonly Paint Brick = new(0xC9875A, grain: 1);
    public static readonly Paint Olive = new(0x76854A, 0.15f, 0.7f);
}
