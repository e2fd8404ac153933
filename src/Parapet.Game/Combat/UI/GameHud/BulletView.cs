namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The bullets left in the magazine.</summary>
public sealed class BulletView : Component
{
    public required Label valueText;
    public required Variable<int> bulletCount;

    private readonly NumberTexts _counts = new("x{0}");

    protected override void OnStart()
    {
        Listen(bulletCount.Changed, Show);
        Show(bulletCount.Value);
    }

    private void Show(int count) => valueText.Text = _counts.Of(count);
}
