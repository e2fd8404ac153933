namespace Parapet.Game.Combat.UI.GameHud;

/// <summary>The bullets left in the magazine.</summary>
public sealed class BulletView : Component
{
    public required Label valueText;
    public required Variable<int> bulletCount;

    private readonly NumberTexts _counts = new("x{0}");
    private int _largestMade = -1;

    protected override void OnStart()
    {
        Listen(bulletCount.Changed, Show);
        Show(bulletCount.Value);
    }

    private void Show(int count)
    {
        // A full magazine is shown as the mission loads: every count down from it is made then, not shot by shot.
        for (; _largestMade < count; _largestMade++)
            _counts.Of(_largestMade + 1);
        valueText.Text = _counts.Of(count);
    }
}
