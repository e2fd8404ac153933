namespace Parapet.Publisher.Local;

/// <summary>Tells every player, wherever they are, what the game keeps about them.</summary>
internal sealed class LocalPrivacy(Template<PrivacySheet> sheet, ServiceCondition condition) : IPrivacy
{
    public bool IsInProtectedRegion => condition.IsAvailable;

    public void ShowDialog() =>
        condition.Answer(() =>
        {
            if (condition.IsWorking && !Sheet.IsAnyOpen)
                sheet.Build().Show();
        });
}
