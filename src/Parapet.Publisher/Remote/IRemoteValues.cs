namespace Parapet.Publisher.Remote;

/// <summary>Settings that can change without a new build. Each holds its default until a value arrives.</summary>
public interface IRemoteValues
{
    bool IsInitialized { get; }
    Signal Initialized { get; }

    Variable<int> Int(string key, int byDefault);
    Variable<bool> Bool(string key, bool byDefault);
    Variable<double> Double(string key, double byDefault);
}
