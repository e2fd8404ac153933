namespace Parapet.Content.Rewards;

/// <summary>The stage on which crates are opened, with its camera, its dust and the light from inside.</summary>
public sealed class CrateRoom
{
    private static readonly Vector3 ViewPoint = new(0, 4.4f, -9f);
    private static readonly Vector3 DrawingBack = new(0, 0.6f, -0.5f);

    private static readonly ParticleLayer Dust = new(ParticleShape.Puff)
    {
        Count = 18,
        Delay = 0.2f + CrateTemplates.Landing,
        Life = (0.5f, 0.8f),
        Direction = Vector3.Up,
        Cone = (82, 90),
        Speed = (6, 8),
        Drag = 4.5f,
        Size = (0.16f, 0.3f),
        Growth = new((0, 0.6f), (0.4f, 1), (1, 0.5f)),
        Colour = Rgba.Hex(0xEAF2FF, 0.9f),
        Edge = Rgba.Hex(0x9DB4E8, 0.9f),
    };

    private static readonly ParticleLayer Coins = new(ParticleShape.Chip)
    {
        Count = 46,
        Life = (0.9f, 1.5f),
        Direction = Vector3.Up,
        Cone = (0, 26),
        Speed = (4, 8.5f),
        Lift = -10,
        Size = (0.05f, 0.1f),
        Colour = ColourRamp.Hex(0xFFF3A0, 0xFFC02A),
    };

    private static readonly ParticleLayer Sparkles = new(ParticleShape.Star)
    {
        Rate = 14,
        Life = (0.9f, 1.5f),
        Scatter = new(0.55f, 0.05f, 0.3f),
        Direction = Vector3.Up,
        Cone = (0, 22),
        Speed = (0.6f, 1.4f),
        Size = (0.06f, 0.14f),
        Growth = new((0, 0), (0.2f, 1), (1, 0)),
        Colour = Rgba.White,
        Edge = Rgba.Hex(0xFFD84A),
    };

    private static readonly ParticleLayer Glow = new(ParticleShape.Glow)
    {
        Rate = 4,
        Life = 1,
        Offset = new(0, 0.2f, 0),
        Size = (0.6f, 0.75f),
        Forward = 0.4f,
        Opacity = new((0, 0), (0.3f, 0.3f), (1, 0)),
        Colour = Rgba.Hex(0xFFE98A),
    };

    public CrateRoom()
    {
        var start = ChestPage.FinalCameraPosition - DrawingBack;
        Root.AddChild("Camera rig", ViewPoint - start).AddChild(Eye);
        (Eye.LocalPosition, Eye.LocalAngles) = (start, new(14.2f, 0, 0));
        Eye.Add(
            new Camera
            {
                FieldOfView = 40,
                Target = Picture,
                Stage = Root,
            }
        );
        Root.AddChild("Shadow").Add(Shadow);
        Root.AddChild("Dust").Add(LandingDust);
        Root.AddChild("Inside light", new(0, 0.75f, 0)).Add(InsideLight);
    }

    public SceneObject Root { get; } = new("Crate room");
    public SceneObject Eye { get; } = new("Camera");
    public RenderTexture Picture { get; } = new((int)Screen.Width, (int)Screen.Height);
    public GroundMark Shadow { get; } =
        new() { Colour = Rgba.Hex(0x0A1030, 0), Rings = [(0, 0.6f), (0.85f, 0.5f), (1.35f, 0)] };
    public ParticleEffect LandingDust { get; } = new() { Layers = [Dust] };
    public ParticleEffect InsideLight { get; } = new() { Layers = [Glow, Coins, Sparkles] };
}
