using Emberlorn.Platform.Routines;
using Emberlorn.Platform.Services;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shell;

/// <summary>Registers with the push service. Its events may come on any thread, so they are only logged.</summary>
sealed class PushMgr : GameComponent
{
    protected override void OnFirstFrame() => Start(Register());

    IEnumerator<Wait> Register()
    {
        var push = Run.Services.Push;
        var request = push.PrepareAsync();
        yield return Wait.For(request);

        var status = request.IsCompletedSuccessfully ? request.Result : PushStatus.Unavailable;
        if (status != PushStatus.Available)
        {
            Run.Log.LogError("Push messaging: {Status}", status);
            yield break;
        }
        push.TokenReceived += OnTokenRecived;
        push.MessageReceived += OnMessageRecived;
    }

    // The token is a secret.
    void OnTokenRecived(string _) => Run.Log.LogDebug("A push registration token arrived.");

    void OnMessageRecived(PushMessage message)
    {
        if (message.Notification is var (title, body))
            Run.Log.LogDebug("Push message from {Sender}: {Title} {Body}", message.Sender, title, body);
    }
}
