using Emberlorn.Platform.Routines;
using Microsoft.Extensions.Logging;

namespace Emberlorn.Game.Shell;

/// <summary>Signs the player in. It outlives the data scene, so that a late answer is still recorded.</summary>
sealed class GooglePlayCenter : GameComponent
{
    public const string ObjectName = "OnlineServices";

    public IEnumerator<Wait> SignIn()
    {
        var account = Run.Services.SignIn.Current;
        if (account is null)
        {
            var request = Run.Services.SignIn.SignInAsync();
            yield return Wait.For(request);
            account = request.IsCompletedSuccessfully ? request.Result : null;
        }

        Run.Log.LogDebug("Sign-in: {Outcome}", account is null ? "failed" : "succeeded");
        if (account is null)
            Scene.Send(GameDataSceneMgr.ObjectName, nameof(GameDataSceneMgr.GetUserId_Fail));
        else
            AppleGameCenter.SetUserID(account.Id);
    }
}
