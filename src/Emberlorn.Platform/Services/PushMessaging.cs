namespace Emberlorn.Platform.Services;

public enum PushStatus
{
    Available,
    Unavailable,
}

public sealed record PushNotification(string Title, string Body);

public sealed record PushMessage(string Sender, PushNotification? Notification);

/// <summary>A push-messaging service. Its events may come on any thread.</summary>
public interface IPushMessaging
{
    event Action<string> TokenReceived;
    event Action<PushMessage> MessageReceived;

    Task<PushStatus> PrepareAsync();
}

/// <summary>Push messaging without a server: it passes on what it is handed.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public Task<PushStatus> PrepareAsync() => Task.FromResult(PushStatus.Available);

    public void Issue(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
