namespace Parapet.Publisher.Consent;

/// <summary>The privacy dialog that some regions' laws ask for.</summary>
public interface IPrivacy
{
    bool IsInProtectedRegion { get; }

    void ShowDialog();
}
