namespace Engine;

/// <summary>Push messaging: the device token the service issues, and messages it delivers.</summary>
public interface IPushService
{
    /// <summary>A device token was issued or refreshed.</summary>
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}
