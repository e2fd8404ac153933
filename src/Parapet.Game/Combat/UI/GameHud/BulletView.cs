namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The bullets left in the magazine.</summary>
public sealed class BulletView : Component
{
    public required Label valueText;
    public required Variable<int> bulletCount;

    protected override void OnStart()
    {
        Listen(bulletCount.Changed, Show);
        Show(bulletCount.Value);
    }

    private void Show(int count) => valueText.Text = string.Format(CultureInfo.CurrentCulture, "x{0}", count);
}
